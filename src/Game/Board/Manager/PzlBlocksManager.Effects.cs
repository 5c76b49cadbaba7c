using static TubbetShop.Game.Framework.DefineValues.PzlBlock;

namespace TubbetShop.Game.Board;

// The show around an erase: bursts, flying goods, the goods number and the harvest banner.
public sealed partial class PzlBlocksManager
{
    /// <summary>Two effects for each cell of a board that is erased whole.</summary>
    public const int PoolSize = 2 * CellCount;

    /// <summary>How far each digit of the goods number lies from the one on its right; a comma takes room too.</summary>
    public static readonly IReadOnlyList<int> adjustPos = [0, 53, 53, 76, 53, 53, 76, 53, 53, 76, 53];

    private const float FrontBurstZ = -22;
    private const float BackBurstZ = -20;
    private const float BurstGrowthPerTier = 0.25f;

    // A flight takes 0.5 to 0.9 seconds.
    private const float ShortestFlight = 0.5f;
    private const int FlightLengths = 5;
    private const float FlightHop = 56;

    private const float HalfDigit = 26.5f;
    private const float NumberBelowBlock = 60;
    private const float LowestNumberY = -180;
    private const float BannerAboveBlock = 70;

    private DamageDigit? damage;
    private ClipPlayer Shukaku = null!;
    private float burstZoom = 1;

    public enum EraseEffectAnimeId
    {
        Orderd,
        Orderd2,
        Other,
    }

    public enum ShukakuAnimeId
    {
        Moke,
        OoMoke,
        MouretsuMoke,
    }

    /// <summary>The clips of the shake root.</summary>
    public enum Jolt
    {
        Soft,
        Hard,
    }

    /// <summary>The holder of the harvest banner.</summary>
    public required Node ShukakuParent { get; init; }

    public EraseEffectData[] EraseEraseEffects { get; private set; } = [];
    public FlyingBlocksData[] FlyingBlocks { get; private set; } = [];

    /// <summary>Pops a number up under a block, kept on the screen and clear of the order.</summary>
    public void dispDamage(PzlBlock bl, BigInteger num)
    {
        damage ??= World.Resources.Instantiate(BoardResources.GoodsNumber, PzlScene.DamageParent).Get<DamageDigit>();
        // Hiding it first ends the timers of the number before, which would cut this one short.
        damage.Node.Active = false;
        damage.Node.Active = true;
        damage.SetNumber(BigInteger.Min(num, DamageDigit.Largest));

        var (block, width) = (bl.Node.WorldPosition, adjustPos.Take(damage.GetDigitNum()).Sum());
        var onesX = Math.Min(block.X + width / 2f, SysScene.Border.Right - HalfDigit);
        onesX = Math.Max(onesX, SysScene.Border.Left + width + HalfDigit);
        damage.Node.WorldPosition = new Vector2(onesX, Math.Max(block.Y - NumberBelowBlock, LowestNumberY));
    }

    private void fillPools()
    {
        EraseEraseEffects = [.. hidden<ClipPlayer>("EraseEffects").Select(player => new EraseEffectData(player))];
        FlyingBlocks = [.. hidden<Picture>("FlyingBlocks").Select(sprite => new FlyingBlocksData(sprite))];

        List<T> hidden<T>(string parent)
            where T : Node
        {
            var nodes = part(parent).AllBelow<T>();
            nodes.ForEach(static node => node.Active = false);
            return nodes;
        }
    }

    /// <summary>Makes a big erase feel bigger than a small one.</summary>
    private void setImpact(int groupSize)
    {
        burstZoom = 1 + BurstGrowthPerTier * tierOf(groupSize);
        if (groupSize >= KokokaraRocket)
            jolt(groupSize >= KokokaraStar ? Jolt.Hard : Jolt.Soft);
    }

    private void jolt(Jolt strength) => allBlocksParentForShake.Play((int)strength);

    private void playEraseEffects(PzlBlock b)
    {
        if (b.Pattern == OrderPattern)
        {
            playEraseEffect(b, EraseEffectAnimeId.Orderd, FrontBurstZ, Color.White);
            playEraseEffect(b, EraseEffectAnimeId.Orderd2, BackBurstZ, ConnectorColors[(int)b.Color]);
        }
        else
            playEraseEffect(
                b,
                EraseEffectAnimeId.Other,
                FrontBurstZ,
                b.IsObstacle ? Palette.Wood : ConnectorColors[(int)b.Color]
            );
    }

    private void playEraseEffect(PzlBlock b, EraseEffectAnimeId clip, float z, Color tint)
    {
        if (Array.Find(EraseEraseEffects, static slot => !slot.IsUsing) is not { Eff: var effect } slot)
            return;
        slot.IsUsing = effect.Active = true;
        (effect.Position, effect.Z, effect.Tint, effect.Zoom) = (b.Node.Position, z, tint, burstZoom);
        // Neighbours are turned differently, so that a group does not burst as a grid of stamps.
        effect.Rotation = 47 * b.BX + 113 * b.BY;
        this.SetSsaeAnime(effect, (int)clip, 1, GamePause, () => slot.IsUsing = effect.Active = false);
    }

    private void flyToGuest(PzlBlock b)
    {
        if (Array.Find(FlyingBlocks, static slot => !slot.IsUsing) is not { Sprite: var goods } slot)
            return;
        var seconds = ShortestFlight + 0.1f * RandomUtil.GetMTRandomInt(FlightLengths);
        slot.IsUsing = goods.Active = true;
        (goods.Sprite, goods.Z) = (FlyingBlocksSpriteList[(int)b.Pattern], FlyingBlockToGuestPos.Z);

        // The pool's holder lies at the world's origin.
        var (from, to) = (b.Node.WorldPosition, FlyingBlockToGuestPos);
        ObjectMotionHelper.startMoveAnimationXY(
            goods,
            this,
            to.X - from.X,
            to.Y - from.Y,
            to.Z,
            new AnimationNumber(from.X, to.X, seconds),
            new AnimationNumber(from.Y, to.Y, seconds),
            () =>
            {
                slot.IsUsing = goods.Active = false;
                playSe(Se.GoodsArrive);
            },
            ObjectMotionHelper.MotionType.EaseIn
        );
        StartRoutine(tumble(goods, seconds, (b.BX + b.BY) % 2 * 2 - 1));
    }

    // The flight starts slowly; a hop and a spin keep the goods from being taken for blocks meanwhile.
    private static IEnumerator<Wait> tumble(Picture goods, float seconds, int direction)
    {
        var frames = (int)(seconds * Clock.FramesPerSecond);
        for (var frame = 0; frame < frames; frame++)
        {
            var t = (float)frame / frames;
            var hop = MathF.Sin(MathF.PI * MathF.Sqrt(t));
            goods.Pose.Offset = new Vector2(direction * FlightHop / 4, FlightHop) * hop;
            goods.Pose.Rotation = direction * 360 * t;
            yield return Wait.NextFrame;
        }
    }

    private void showShukaku(PzlBlock bl, ShukakuAnimeId tier, int sound)
    {
        playSe(sound);
        var place = bl.Node.WorldPosition + new Vector2(0, BannerAboveBlock);
        var reach = Math.Max(0, SysScene.Border.Right - HarvestTemplate.Width(tier) / 2);
        ShukakuParent.WorldPosition = place;
        (Shukaku.X, Shukaku.Active) = (Math.Clamp(place.X, -reach, reach) - place.X, true);
        this.SetSsaeAnime(Shukaku, (int)tier, 1, GamePause);
    }

    /// <summary>A slot of the pool of bursts.</summary>
    public sealed class EraseEffectData(ClipPlayer eff)
    {
        public bool IsUsing { get; set; }
        public ClipPlayer Eff => eff;
    }

    /// <summary>A slot of the pool of flying goods.</summary>
    public sealed class FlyingBlocksData(Picture sprite)
    {
        public bool IsUsing { get; set; }
        public Picture Sprite => sprite;
    }
}
