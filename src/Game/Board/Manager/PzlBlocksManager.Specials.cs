/*
 * Sets off special blocks and carries their hits across the board, and lets mould creep onto a
 * neighbour. A shot starts in fire, which marks the block, picks one pattern to paint and hands
 * both to the rocket, bomb or star. Their target cells go through hitAround to
 * affectedBySpecialBlock, which repaints goods, breaks obstacles or touches a further special
 * block. Sweeps, stars and breaking obstacles raise invokeAnimeCount when they begin and lower it
 * when they end, so each rise needs its fall or the turn would not end.
 */
using static TubbetShop.Game.Board.PzlBlock;
using static TubbetShop.Game.Framework.DefineValues.PzlBlock;

namespace TubbetShop.Game.Board;

// Rockets and bombs, what the hit of any special block does, and the spread of mould.
public sealed partial class PzlBlocksManager
{
    private const float RocketStepSeconds = 0.06f;

    // csharpier-ignore
    private static readonly (int X, int Y)[] BombBlast =
    [
        (0, 1), (0, -1), (1, 0), (-1, 0),
        (1, 1), (-1, -1), (1, -1), (-1, 1),
        (0, 2), (0, -2), (2, 0), (-2, 0),
    ];

    /// <summary>How many effects of special blocks are running; the turn lasts until there is none.</summary>
    private int invokeAnimeCount;

    public int GetInvokeAnimeCount() => invokeAnimeCount;

    public void ResetInvokeAnimeCount()
    {
        invokeAnimeCount = 0;
        SysScene.DbgDisp.ClearDisplaySceneCounterList();
    }

    /// <summary>The pattern that a special block paints: the ordered one, or any between two orders.</summary>
    public BlockPattern GetNewBlockPattern() =>
        OrderPattern != BlockPattern.None ? OrderPattern : (BlockPattern)GetNormalBlockRandom();

    /// <summary>One mould, if any has room, takes over one neighbour.</summary>
    public void infectKabi()
    {
        // FindAll returns a new array, so shuffling it leaves the order of cells alone.
        var moulds = Array.FindAll(cells, static cell => cell.Pattern == BlockPattern.Kabi);
        World.Random.Shuffle(moulds);
        Span<(int X, int Y)> directions = [(0, -1), (1, 0), (0, 1), (-1, 0)];
        foreach (var mould in moulds)
        {
            World.Random.Shuffle(directions);
            foreach (var direction in directions)
            {
                // A mould with nothing but edges and other moulds around it is passed over for the
                // next. Obstacles and special blocks can be taken as well as goods.
                if (neighbour(mould, direction) is not { Pattern: not BlockPattern.Kabi } victim)
                    continue;
                victim.ResetRateElem();
                victim.GrowKabi(KabiAnimeId.Appear);
                playSe(Se.MouldSpread);
                return;
            }
        }
    }

    private static bool isSpecial(BlockPattern ptn) =>
        ptn is BlockPattern.RocketYoko or BlockPattern.RocketTate or BlockPattern.Bomb or BlockPattern.Star;

    /// <summary>
    /// Whatever is neither star nor bomb is handled as a rocket, so pass special blocks only.
    /// </summary>
    private void fire(PzlBlock bl, bool subTurnFlg)
    {
        if (subTurnFlg)
            PzlScene.SubTurn();
        if (bl.IsInvoked)
            return;
        // Marked before the effect starts, so that a second call for the same block stops at the
        // test above.
        bl.IsInvoked = true;
        (state, waitInvokeMax) = (State.WaitInvokeAnime, 0);
        // Drawn once per shot: a rocket or star still under way keeps its pattern even if the
        // order changes meanwhile.
        var ptn = GetNewBlockPattern();
        if (bl.Pattern == BlockPattern.Star)
            fireStar(bl, ptn);
        else if (bl.Pattern == BlockPattern.Bomb)
            fireBomb(bl, ptn);
        else
            fireRocket(bl, ptn);
    }

    private void fireRocket(PzlBlock bl, BlockPattern ptn)
    {
        playSe(Se.Rocket);
        clearSameCheck();
        // The overlay and the direction both depend on bl.Pattern, which sweep overwrites, so they
        // are settled before the routine runs.
        playInvokeAnimeAsEffect(bl, BoardResources.PathOf(bl.Pattern), (int)RocketAnimeId.Invoke);
        StartRoutine(
            bl.Pattern == BlockPattern.RocketYoko ? animeProcRocketYoko(bl, ptn) : animeProcRocketTate(bl, ptn)
        );
    }

    private IEnumerator<Wait> animeProcRocketYoko(PzlBlock bl, BlockPattern ptn) =>
        sweep(bl, ptn, BlockPattern.RocketYoko, 1, 0);

    private IEnumerator<Wait> animeProcRocketTate(PzlBlock bl, BlockPattern ptn) =>
        sweep(bl, ptn, BlockPattern.RocketTate, 0, 1);

    /// <summary>
    /// Works outwards from the rocket, two opposite cells per step. In a row of 9 a rocket in
    /// column 2 hits columns 1 and 3, then 0 and 4, then only 5 to 8 one by one. The last two steps
    /// hit nothing but still wait, so a sweep takes 8 x 0.06 = 0.48 seconds wherever it starts.
    /// </summary>
    private IEnumerator<Wait> sweep(PzlBlock bl, BlockPattern ptn, BlockPattern rocket, int dx, int dy)
    {
        invokeAnimeCount++;
        bl.SetPattern(ptn);
        for (var step = 1; step < PzlFieldW; step++)
        {
            hitAround(bl, bl, [(dx * step, dy * step), (-dx * step, -dy * step)], ptn, rocket);
            yield return Wait.Seconds(RocketStepSeconds);
        }
        invokeAnimeCount--;
    }

    private void fireBomb(PzlBlock bl, BlockPattern ptn)
    {
        playInvokeAnimeAsEffect(bl, BoardResources.PathOf(BlockPattern.Bomb), (int)BombAnimeId.Invoke);
        // BombBlast leaves out its centre, so the bomb's own cell is painted here.
        bl.SetPattern(ptn);
        hitAround(bl, bl, BombBlast, ptn, BlockPattern.Bomb);
        playSe(Se.Bomb);
        jolt(Jolt.Hard);
        clearSameCheck();
    }

    /// <summary>
    /// The clip plays on an overlay of its own, which lets the block beneath change its pattern at
    /// once. It is not counted in invokeAnimeCount.
    /// </summary>
    private void playInvokeAnimeAsEffect(PzlBlock bl, string effPath, int animeId)
    {
        var effect = bl.AddOverlay(effPath);
        this.SetSsaeAnime(effect, animeId, 1, GamePause, effect.Destroy);
    }

    private void hitAround(
        PzlBlock origin,
        PzlBlock centre,
        ReadOnlySpan<(int X, int Y)> offsets,
        BlockPattern ptn,
        BlockPattern spBlcPtn
    )
    {
        // Offsets without a cell are skipped: a bomb in the corner (0, 0) reaches 5 of its 12.
        foreach (var offset in offsets)
            if (neighbour(centre, offset) is { } target)
                affectedBySpecialBlock(origin, target, ptn, spBlcPtn);
    }

    /// <summary>A special block of the kind <paramref name="spBlcPtn"/>, painting <paramref name="ptn"/>, hits a cell.</summary>
    private void affectedBySpecialBlock(PzlBlock origin, PzlBlock target, BlockPattern ptn, BlockPattern spBlcPtn)
    {
        // Reached only by a star, when a little star bursts on or beside the cell it was fired
        // from; that cell earns no rate element.
        if (target == origin)
            target.SetPattern(ptn);
        else if (IsNormalBlock(target.Pattern))
        {
            // Goods that already show the pattern gain a rate element instead, so where blasts
            // overlap the first hit repaints and the next one adds.
            if (target.Pattern == ptn)
                target.AddRateElem(spBlcPtn);
            else
                target.SetPattern(ptn);
            setBlockWhiteAnime(target.Ssae);
        }
        else if (target.IsObstacle)
            breakInto(target, ptn);
        else if (isSpecial(target.Pattern))
            OnBlockTouched(target, false);
        target.SetMucin(false);
    }

    private void breakInto(PzlBlock obstacle, BlockPattern ptn)
    {
        var isMould = obstacle.Pattern == BlockPattern.Kabi;
        kabiErasedFlag |= isMould;
        // Blasts overlap, but an obstacle breaks, and is counted, only once.
        if (obstacle.IsBreaking)
            return;
        invokeAnimeCount++;
        // The count is held until the obstacle has broken and its cell has been painted, so the
        // turn cannot end with the cell half changed.
        obstacle.BreakObstacle(() =>
        {
            obstacle.SetPattern(ptn);
            invokeAnimeCount--;
        });
        playSe(isMould ? Se.MouldErased : Se.CardboardBreak);
        User.AddRirekiCount(UserData.RirekiId.TokushuPieceDeKeshitaOjamanoKazu, 1);
    }
}
