using static TubbetShop.Game.Framework.DefineValues.PzlBlock;

namespace TubbetShop.Game.Board;

// After an erase: the fall, the hand-down of fallen blocks to their new cells, the refill and the end of the turn.
public sealed partial class PzlBlocksManager
{
    /// <summary>A frame's step of a fall, in units for each second that the block has been falling.</summary>
    private const float FallStepPerSecond = 180;

    private readonly int[] FallingBlockNum = new int[PzlFieldW];
    private readonly bool[] FallenCheckedFlg = new bool[PzlFieldW];
    private bool isDropping;

    /// <summary>By column, how many blocks have landed.</summary>
    public int[] FallenBlockNum { get; } = new int[PzlFieldW];

    public bool ifFallEnd(int x) => FallenBlockNum[x] == FallingBlockNum[x];

    public bool ifFallEnd() => FallenBlockNum.AsSpan().SequenceEqual(FallingBlockNum);

    /// <summary>Hands the fallen blocks of a column to the cells that they lie on, and refills the cells above.</summary>
    public void UpdateBlockArrayAfterFall(int x)
    {
        var newBlocks = Blocks[x, 0].FallCount + (Blocks[x, 0].Erased ? 1 : 0);
        for (var y = PzlFieldH - 1; y >= 0; y--)
        {
            var source = Blocks[x, y];
            if (source.FallCount > 0)
                handDown(source, Blocks[x, y + source.FallCount]);
            else if (y == 0 && source.Erased)
                refill(source);
        }
        for (var y = 0; y < newBlocks; y++)
            Blocks[x, y].StartDrop(newBlocks);
        isDropping |= newBlocks > 0;
    }

    private void startFall()
    {
        ErasedBlockCount = 0;
        Array.Clear(FallingBlockNum);
        Array.Clear(FallenCheckedFlg);
        foreach (var cell in cells)
            if (!cell.Erased && cell.Fall())
                FallingBlockNum[cell.BX]++;
        state = State.Fall;
    }

    private void updateFall()
    {
        var now = World.Clock.UtcNow;
        foreach (var cell in cells)
        {
            if (!cell.isFalling)
                continue;
            // The distance, so that a clock set back cannot send the blocks upwards for good.
            cell.FallingParam = -FallStepPerSecond * (float)(now - cell.DateStartFalling).Duration().TotalSeconds;
            cell.Gravity();
        }
        for (var x = 0; x < PzlFieldW; x++)
        {
            if (FallenCheckedFlg[x] || !ifFallEnd(x))
                continue;
            FallenCheckedFlg[x] = true;
            UpdateBlockArrayAfterFall(x);
        }
        if (ifFallEnd())
            closeEraseTurn();
    }

    private void handDown(PzlBlock source, PzlBlock target)
    {
        if (source.Erased)
            refill(target);
        else
            target.TakeOver(source);
        refill(source);
        target.PlayLanding();

        if (source.SpecialBlockAppearEffect is { IsDestroyed: false } birth)
        {
            adoptBirthEffect(target, birth);
            source.SpecialBlockAppearEffect = null;
        }
    }

    private void refill(PzlBlock bl)
    {
        bl.CreateBlock(bl.BX, bl.BY);
        chooseBlock(bl);
    }

    private void closeEraseTurn()
    {
        playSe(Se.BlocksLand);
        Array.Clear(FallenBlockNum);
        if (!kabiErasedFlag)
            infectKabi();
        if (raitenBombFlag && RaitenFlag)
            raitenBomb();
        RaitenFlag = false;
        sameCheckAll();
        if (
            User.GetTutoState()
            is UserData.TutoState.PuzzleKuroya
                or UserData.TutoState.PuzzleDay2
                or UserData.TutoState.PuzzleDay3
        )
            PzlScene.TutoManager?.AddPhaseState();
        openForTaps();
    }

    // The morning's gifts, a present among them, are not given again.
    private void replaceAllBlocks()
    {
        foreach (var cell in cells)
        {
            cell.SetMucin(false);
            cell.ResetRateElem();
            cell.StartDrop(PzlFieldH);
        }
        isDropping = true;
        dealGoods();
    }

    // Only the picture: the board takes taps while its newest blocks are still coming down.
    private void updateDrops()
    {
        if (!isDropping)
            return;
        isDropping = false;
        foreach (var cell in cells)
        {
            cell.StepDrop();
            isDropping |= cell.IsDropping;
        }
        foreach (var connector in connectors)
            connector.FollowDrop();
    }
}
