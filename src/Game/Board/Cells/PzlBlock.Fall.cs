namespace TubbetShop.Game.Board;

// Falling, and the drop of a new block from behind the top of the frame.
public sealed partial class PzlBlock
{
    // In units a frame. A new block arrives about as fast as those that have just landed below it.
    private const float DropStartSpeed = 14;
    private const float DropAcceleration = 4;

    private float fallingGoalY;
    private float lift;
    private float dropSpeed;

    /// <summary>How many rows the block drops in the coming fall.</summary>
    public int FallCount { get; set; }

    /// <summary>This frame's step of the fall; negative.</summary>
    public float FallingParam { get; set; }
    public DateTime DateStartFalling { get; private set; }
    public bool isFalling { get; private set; }

    /// <summary>The block is in play already, but is still drawn above its cell.</summary>
    public bool IsDropping => lift > 0;

    /// <summary>Starts the fall; false when there is nowhere to fall.</summary>
    public bool Fall()
    {
        if (FallCount == 0)
            return false;
        fallingGoalY = DefineValues.PzlBlock.GetDefaultPzlBlockPos(BX, BY + FallCount).Y;
        (FallingParam, isFalling, DateStartFalling) = (0, true, World.Clock.UtcNow);
        return true;
    }

    public void Gravity()
    {
        if (fallingGoalY < Node.Y + FallingParam)
        {
            Node.Y += FallingParam;
            return;
        }
        Node.Y = fallingGoalY;
        Manager.FallenBlockNum[BX]++;
        PlayLanding();
        isFalling = false;
    }

    /// <summary>Takes over the block that has fallen to this cell, with its multiplier and coat.</summary>
    public void TakeOver(PzlBlock source)
    {
        SetPattern(source.Pattern);
        Erased = false;
        SetRateElem(source.RateElem);
        source.ResetRateElem();
        SetMucin(source.IsMucin);
        source.SetMucin(false);
        SetVisible(true);
        if (Pattern == BlockPattern.Kabi)
            SetAnimeSpecialBlock((int)KabiAnimeId.Wait);
        else if (Pattern == BlockPattern.Angel)
            SetAnimeSpecialBlock((int)AngelAnimeId.Wait, ClipPlayer.Endless);
    }

    public void PlayLanding()
    {
        if (ControlObject.Active)
            SetNormalBlockAnime((int)NormalAnimeId.Landing);
    }

    public void SetDefaultPosition()
    {
        var home = DefineValues.PzlBlock.GetDefaultPzlBlockPos(BX, BY);
        Node.Position = new Vector2(home.X, home.Y);
        Lift(0);
    }

    /// <summary>Draws the block so many rows higher, from where <see cref="StepDrop"/> brings it down.</summary>
    public void StartDrop(int rows)
    {
        dropSpeed = DropStartSpeed;
        Lift(rows * DefineValues.PzlBlock.PzlBlockSize);
    }

    public void StepDrop()
    {
        if (!IsDropping)
            return;
        Lift(Math.Max(0, lift - dropSpeed));
        dropSpeed += DropAcceleration;
        // A block that was erased or hit on its way down has a clip to finish.
        if (!IsDropping && (NormalAnimeId)Ssae.ClipNumber is NormalAnimeId.In or NormalAnimeId.Landing)
            PlayLanding();
    }

    // Only the children move, so that the cell takes taps where the block is going to be.
    private void Lift(float height)
    {
        lift = height;
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Y = height;
    }
}
