using static TubbetShop.Game.Board.PzlBlock;
using static TubbetShop.Game.Framework.DefineValues.PzlBlock;

namespace TubbetShop.Game.Board;

/// <summary>The board of one day: its grid of cells, and the state machine that takes it from tap to tap.</summary>
public sealed partial class PzlBlocksManager : LocalMono
{
    private const SystemScene.PauseFlgId GamePause = SystemScene.PauseFlgId.Game;
    private const int CellCount = PzlFieldW * PzlFieldH;

    // Frames without progress after which a wait on animations is given up.
    private const int EraseWatchdogFrames = 30;
    private const int InvokeWatchdogFrames = 1000;

    /// <summary>The cells in reading order.</summary>
    private readonly PzlBlock[] cells = new PzlBlock[CellCount];

    private int waitFallMax;
    private int prevEndAnimeNum = -1;
    private int waitInvokeMax;
    private int prevInvokedAnimeNum = -1;

    public enum State
    {
        None,
        NoneTuto,

        /// <summary>Waiting for a tap; no other state takes one.</summary>
        Update,
        UpdateTuto,
        Erase,
        Fall,
        ShuffleInit,
        ShuffleTuto,
        Shuffle,
        WaitInvokeAnime,
    }

    public SystemScene SysScene => field ??= SystemScene.Instance;

    /// <summary>The stage that the board is part of.</summary>
    public PuzzleScene PzlScene => field ??= Node.TryGetAbove<PuzzleScene>() ?? PuzzleScene.Live;

    public bool Initialized { get; private set; }
    public State state { get; set; }

    /// <summary>By column from the left, then row from the top.</summary>
    public PzlBlock[,] Blocks { get; } = new PzlBlock[PzlFieldW, PzlFieldH];

    /// <summary>The cells in reading order.</summary>
    public IReadOnlyList<PzlBlock> Cells => cells;

    /// <summary>How often a wait on animations had to be given up; in a healthy game, never.</summary>
    public int WatchdogCount { get; private set; }

    private static UserData User => AppHelper.GetUserData();

    private BlockPattern OrderPattern => PzlScene.GOManager.OrderPattern;

    public State GetState() => state;

    public void SetState(State s) => state = s;

    /// <summary>Whether the board takes a tap. Once the shop is closing, early or after its last customer, it takes none.</summary>
    public bool GetIsCanErase() =>
        state == State.Update && PzlScene.LocalStageState != PuzzleScene.StageState.WaitNight;

    /// <summary>Whether a tap on the block would do something, tutorial masks aside.</summary>
    public bool IsPlayable(PzlBlock bl) => isSpecial(bl.Pattern) || (!bl.IsMucin && GroupOf(bl).Count >= SmallestGroup);

    public PzlBlock? getBlock(int x, int y) =>
        x is >= 0 and < PzlFieldW && y is >= 0 and < PzlFieldH ? Blocks[x, y] : null;

    public void Initialize()
    {
        if (Initialized)
            return;
        Initialized = true;
        setUpScenery();
        UpdateBlockMaterial();
        UpdateShouhinSprites();
        raitenBombFlag = getIsRaitenBombActive();
        state = User.GetIsTutorial() ? State.ShuffleTuto : State.ShuffleInit;
        foreach (var cell in part("blocks0").AllBelow<PzlBlock>())
        {
            Blocks[cell.BX, cell.BY] = cells[cell.BX + PzlFieldW * cell.BY] = cell;
            cell.Manager = this;
        }
        fillPools();
        registerConnectors();
        ResetIgnoreBlock();
    }

    /// <summary>Whether every erase animation of the turn has ended. Each call counts as a frame of waiting.</summary>
    public bool ifEraseEnd()
    {
        if (ErasedBlockCount >= playingEraseEffentBlcCount && !isTransforming)
            return true;
        waitFallMax = ErasedBlockCount == prevEndAnimeNum ? waitFallMax + 1 : 0;
        if (waitFallMax > EraseWatchdogFrames)
        {
            (waitFallMax, isTransforming) = (0, false);
            WatchdogCount++;
            return true;
        }
        prevEndAnimeNum = ErasedBlockCount;
        return false;
    }

    protected override void OnFirstFrame() => Initialize();

    protected override void OnFrame()
    {
        if (SystemScene.GetIsPause(GamePause))
            return;
        switch (state)
        {
            case State.Update:
                updateConnector();
                break;
            case State.Erase when ifEraseEnd():
                startFall();
                break;
            case State.Fall:
                updateFall();
                break;
            case State.ShuffleInit:
                shuffleBlocks();
                finishFill(State.None);
                break;
            case State.Shuffle:
                replaceAllBlocks();
                finishFill(State.Update);
                break;
            case State.ShuffleTuto:
                shuffleBlocksTuto();
                IgnoreAllBlocks();
                finishFill(State.Update);
                break;
            case State.WaitInvokeAnime when ifInvokeEnd():
                closeSpecialTurn();
                break;
        }
        updateDrops();
    }

    private static void playSe(int number) => SystemScene.Aamc.PlaySE(number);

    private Node part(string name) =>
        Node.FindBelow(name) ?? throw new InvalidOperationException($"The board has no \"{name}\".");

    private PzlBlock? neighbour(PzlBlock bl, (int X, int Y) offset) => getBlock(bl.BX + offset.X, bl.BY + offset.Y);

    private void finishFill(State next)
    {
        sameCheckAll();
        setBlockAnimeAll((int)NormalAnimeId.Wait);
        state = next;
    }

    private bool ifInvokeEnd()
    {
        waitInvokeMax = invokeAnimeCount == prevInvokedAnimeNum ? waitInvokeMax + 1 : 0;
        if (waitInvokeMax > InvokeWatchdogFrames)
        {
            invokeAnimeCount = 0;
            WatchdogCount++;
        }
        prevInvokedAnimeNum = invokeAnimeCount;
        return invokeAnimeCount == 0;
    }

    // Special blocks only repaint, so no fall follows them.
    private void closeSpecialTurn()
    {
        waitInvokeMax = 0;
        if (User.GetTutoState() is UserData.TutoState.PuzzleKuroya or UserData.TutoState.PuzzleDay2)
            PzlScene.TutoManager?.AddPhaseState();
        if (!kabiErasedFlag)
            infectKabi();
        sameCheckAll();
        openForTaps();
    }

    // Once in a long while mould leaves nothing to tap, and the day could never end.
    private void openForTaps() => state = Array.Exists(cells, IsPlayable) ? State.Update : State.Shuffle;
}
