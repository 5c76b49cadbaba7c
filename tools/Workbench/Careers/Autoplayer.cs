namespace TubbetShop.Workbench;

/// <summary>
/// Plays the whole game by taps, one move at a time. It looks at the screen afresh for every move, so it can take over
/// a game in any state.
/// </summary>
public sealed partial class Autoplayer(
    GameDriver game,
    Autoplayer.Style style = Autoplayer.Style.Sensible,
    int seed = 0
)
{
    private const int ThinkingFrames = 60;
    private const int GlanceFrames = 20;

    /// <summary>After this many glances with nothing to do, Escape is worth a try.</summary>
    private const int PatientGlances = 90;

    /// <summary>A day that takes more moves than this is a dead end.</summary>
    private const int MovesPerDayMax = 4000;

    /// <summary>What is tapped whenever it is in reach, the most pressing first.</summary>
    private static readonly string[] Obvious =
    [
        "StoreCancel",
        "VideoClose",
        "OKButton",
        "AcceptButton",
        "GoalButton",
        ResultDriving.OkButton,
        "VoiceOkButton",
        "Rank75Button",
        "Rank50Button",
        "Rank25Button",
        "Rank1Button",
        "KavruDecideButton",
        "TakeButton0",
    ];

    private readonly Random dice = new(seed);
    private int idleGlances;

    /// <summary>The last tap asked for something whose confirmation should get a Yes.</summary>
    private bool meansIt;

    public enum Style
    {
        /// <summary>Takes special blocks and big groups of what is ordered.</summary>
        Sensible,

        /// <summary>Takes any group.</summary>
        Random,
    }

    public int BoardTaps { get; private set; }

    /// <summary>Upgrades, qualifications and job changes.</summary>
    public int Purchases { get; private set; }

    private UserData Player => game.Player;

    public void PlayUntil(Func<bool> done)
    {
        for (var moves = 0; !done(); moves++)
        {
            if (moves == MovesPerDayMax)
                throw new GameStuckException(
                    $"Got nowhere in {moves} moves. Controls in reach: {string.Join(", ", game.ControlsInReach())}"
                );
            Move();
        }
    }

    /// <summary>Plays until the current or, from the title, the first day has given way to another.</summary>
    public void FinishDay(Action? betweenMoves = null)
    {
        PlayUntil(() => PuzzleScene.Find() is not null);
        var today = game.Stage;
        PlayUntil(() =>
        {
            if (today.IsAlive())
                betweenMoves?.Invoke();
            return !today.IsAlive();
        });
    }

    public void Move()
    {
        game.RestartIfQuit();
        game.World.MakeCurrent();
        var reach = game.ControlsInReach().ToHashSet();
        var moved =
            TapAny(reach, Obvious)
            || AnswerQuestion(reach)
            || (PuzzleScene.Find() is { } stage ? Work(stage, reach) : TapAny(reach, "YameruButton", "StartButton"));
        idleGlances = moved ? 0 : idleGlances + 1;
        if (idleGlances > 0 && idleGlances % PatientGlances == 0 && !Player.GetIsTutorial())
            game.Back();
        if (!moved)
            game.Step(GlanceFrames);
    }

    private bool Work(PuzzleScene stage, HashSet<string> reach)
    {
        if (
            ChooseJob(reach)
            || Shop(reach)
            || FollowUp(stage, reach)
            || RunMenu(stage, reach)
            || UseSkills(reach)
            || Close(reach)
            || PlayBoard(stage)
        )
            return true;
        // A tap that hurries the result on is no move: the player still waits for it.
        SkipResult(stage);
        return false;
    }

    private bool AnswerQuestion(HashSet<string> reach) =>
        reach.Contains("HaiButton") && (meansIt ? TapAny(reach, "HaiButton") : TapAny(reach, "IieButton", "HaiButton"));

    private bool Close(HashSet<string> reach) => TapAny(reach, "OmiseTojiruButton", "ZukanBackButton", "TojiruButton");

    private bool UseSkills(HashSet<string> reach)
    {
        var skills = Enumerable.Range(0, (int)UserData.SkillId.Num);
        return TapAny(reach, [.. skills.Select(skill => $"Skill{skill}Button")])
            || (skills.Any(IsReady) && TapAny(reach, "PauseMenuButton"));

        bool IsReady(int skill) =>
            Player.GetIsOwningAndActiveShikaku(UserData.ShikakuId.YobikomiJouzuShi + skill)
            && Player.GetSkillStock((UserData.SkillId)skill) > 0
            && !Player.GetActiveSkillFlagList((UserData.SkillId)skill)
            && game.Stage.LocalStageState == PuzzleScene.StageState.Morning;
    }

    private bool PlayBoard(PuzzleScene stage)
    {
        var waitsForOrder =
            stage.LocalStageState != PuzzleScene.StageState.Morning
            || (!Player.GetIsTutorial() && !StageDriving.IsOrdering(stage));
        if (waitsForOrder || SystemScene.GetIsPause(SystemScene.PauseFlgId.Game))
            return false;
        var cell = style == Style.Sensible ? game.BestCell() : game.TappableCells().MaxBy(_ => dice.Next());
        if (cell is null)
            return false;
        BoardTaps++;
        game.TapAt(cell.Node.WorldPosition);
        game.Step(ThinkingFrames);
        return true;
    }

    private void SkipResult(PuzzleScene stage)
    {
        if (stage.RMManager is { Node.Active: true, Skippable: true, SkipFlg: false })
            game.TapToSkip();
    }

    private bool TapAny(HashSet<string> reach, params string[] names)
    {
        if (Array.Find(names, reach.Contains) is not { } name)
            return false;
        meansIt &= name == "HaiButton";
        game.TapAt(game.World.FindAll(name).First(game.CanReach).WorldBounds.Centre);
        game.Step(GlanceFrames);
        return true;
    }
}
