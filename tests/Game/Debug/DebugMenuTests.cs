/*
 * Drives the debug menu through the game's own buttons, lists and text fields and checks what it
 * does to the player and the day. OpenMenu starts a development build from an established save and
 * opens the menu during a day, and Enter types a value and taps its command. The tests cover
 * access, pausing, the lifetime of the switches, rejected input, resetting the save, leaving the
 * tutorial and the on-screen log. Several go on playing or restart the game afterwards, because a
 * command may only do harm later.
 */
namespace TubbetShop.Tests;

public sealed class DebugMenuTests
{
    private const int Debt = 400_000;

    [Fact]
    public void AReleaseBuildHasNoWayInAndIgnoresTheSwitches()
    {
        using var game = new GameDriver(Saves.Established);
        game.StartDay();
        game.UntilOrder();
        var menu = game.Stage.DbgManager!;
        // Called directly, since a release build shows no button to tap. Five kinds still falling
        // proves that the switch was ignored.
        menu.OpenDebugMenu();
        menu.DebugBlockKindCut();

        Assert.False(menu.DebugButton.Active || menu.Panel.Active);
        Assert.Equal(5, KindsThatFallIn(game));
    }

    [Fact]
    public void TheMenuPausesTheDayAndItsSwitchesLastUntilTheNight()
    {
        using var game = OpenMenu();
        Assert.True(SystemScene.GetIsPause(SystemScene.PauseFlgId.Game));
        game.Tap("DebugBlockKindCut");
        game.Tap("DebugKantanOrderClear");
        game.Tap("ChangeLogEnabled");
        Assert.True(Log.Enabled && Shows(game, "ChangeLogEnabled", true) && Shows(game, "DebugBlockKindCut", true));

        game.Back();
        game.Back();
        game.UntilOrder();
        Assert.False(SystemScene.GetIsPause(SystemScene.PauseFlgId.Game));
        // The switch cuts the kinds of block from five to three and stays in force after the menu
        // has closed.
        Assert.Equal(3, KindsThatFallIn(game));

        game.SkipToMenu();
        Assert.False(game.CanReach("DebugButton"));
        game.NextDay();
        // The pattern also fails when there is no manager, so a missing menu cannot pass for
        // switches that are off.
        Assert.True(game.Stage.DbgManager is { DebugBlockKindCutFlg: false, DebugKantanOrderClearFlg: false });
        Assert.False(Log.Enabled);
    }

    [Fact]
    public void CommandsChangeThePlayerAndTheDayPlaysOn()
    {
        using var game = OpenMenu();
        game.Choose("JobDrop", (int)UserData.JobId.NinjaYa);
        game.Tap("Kavru");
        Enter(game, "RankInput", "SetRank", "40");
        Enter(game, "Keta", "SetRzKeta", "6");
        // A negative count within the int range is accepted and ends up as 1 guest, unlike the
        // values far out of range tested further down.
        Enter(game, "KyakuCountInput", "SetKyakuCount", "-5");
        game.Choose("ShikakuDrop", 3);
        // Picked after the qualification, because choosing a qualification loads its current level
        // into this list, as the assertion on entry 2 shows.
        game.Choose("ShikakuLvDrop", 4);
        game.Choose("ShikakuOnOffDrop", 1);
        game.Tap("ApplyShikaku");
        game.Choose("ShikakuDrop", 2);

        var player = game.Player;
        Assert.Equal((UserData.JobId.NinjaYa, 40, 40), (player.GetJob(), player.Rank, player.GetMaxRank()));
        Assert.Equal((1_000_000, 1), ((int)player.Rz, player.guestCount));
        Assert.Equal((4, false), (player.GetShikakuLevel(3), player.GetIsShikakuActive(3)));
        Assert.Equal(player.GetShikakuLevel(2), game.Stage.DbgManager!.ShikakuLvDrop.Value);

        // 308 is the highest digit count the command takes; 309 is refused in another test. The
        // check against 10^307 leaves room for what the day adds or takes.
        Enter(game, "Keta", "SetRzKeta", "308");
        game.Tap("DebugKantanOrderClear");
        game.CloseDebugMenu();
        game.PlayDay();
        game.Restart();
        Assert.True(game.Player.Rz > BigInteger.Pow(10, 307));
    }

    [Fact]
    public void EscapeClosesAnOpenListBeforeTheMenu()
    {
        using var game = OpenMenu();
        var menu = game.Stage.DbgManager!;
        game.Tap("JobDrop");
        game.Back();
        // Gives a menu that was wrongly told to close time to do so before the check.
        game.StepSeconds(1);
        Assert.True(menu.Panel.Active && game.CanReach("Kavru"));

        game.Back();
        game.Until(() => !menu.Panel.Active);
        game.OpenDebugMenu();
        // Reaching a command after reopening shows that no open list was left lying over the menu.
        Assert.True(game.CanReach("Kavru"));
    }

    [Theory]
    [InlineData("Keta", "SetRzKeta", "-1", "309")]
    [InlineData("RankInput", "SetRank", "0", "1000")]
    [InlineData("MokuhyoLv", "SetMokuhyoLv", "-1", "1000")]
    [InlineData("KyakuCountInput", "SetKyakuCount", "-99999999999", "100000")]
    public void WhatIsNoNumberOrOutOfRangeChangesNothing(string field, string command, string low, string high)
    {
        using var game = OpenMenu();
        var before = State();
        // 99999999999 exceeds the int maximum of 2,147,483,647, while low and high are numbers
        // that the command itself has to refuse.
        foreach (var text in (string[])["", "abc", "1.5", "99999999999", low, high])
        {
            Enter(game, field, command, text);
            Assert.Equal(before, State());
        }

        // The tuple compares by value and holds all four numbers, so a command that changes the
        // wrong one is noticed too.
        object State() => (game.Player.Rz, game.Player.Rank, game.Player.mokuhyoLv, game.Player.guestCount);
    }

    [Theory]
    [InlineData("SetZandaka1", 14, 1)]
    [InlineData("SetMokuhyoLv", 20, Debt)]
    public void RightAfterALoadAGoalCommandKeepsWhatItDoesNotSet(string command, int level, int debt)
    {
        using var game = OpenMenu(player => player.kariirezandaka = Debt);
        var toNextGoal = game.Player.tsuginoMokuhyo;
        // 20 is typed in both cases, but SetZandaka1 ignores it: the level stays 14 and only the
        // debt becomes 1.
        Enter(game, "MokuhyoLv", command, "20");

        var player = game.Player;
        Assert.Equal((level, debt, toNextGoal), (player.mokuhyoLv, (int)player.kariirezandaka, player.tsuginoMokuhyo));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterAResetTheNextStartIsANewGame(bool quitsCleanly)
    {
        using var game = OpenMenu();
        game.Tap("ResetSaveData");
        Assert.True(game.World.QuitRequested);
        // The reset has to hold both when the quit is announced and when the game is killed
        // without notice. A save written on quitting must not bring the old player back.
        if (quitsCleanly)
            game.World.NotifyQuit();
        Assert.Null(game.Platform.Toast.Text);
        game.Kill();

        Assert.Equal((0, 1, 0), ((int)game.Player.Rz, game.Player.Rank, game.Player.mokuhyoLv));
        Assert.False(game.Player.GetRiyoukiyakuDouiFlg());
    }

    [Theory]
    [InlineData(UserData.TutorialFlagForSave.Default)]
    [InlineData(UserData.TutorialFlagForSave.FinishedDay1)]
    public void EndingTheTutorialInALessonLeavesAnOrdinaryDay(UserData.TutorialFlagForSave progress)
    {
        var save = progress == UserData.TutorialFlagForSave.Default ? Saves.NewGame : Saves.TutorialAt(progress);
        // Combined delegates run in order, so NoTips is applied to the state that the chosen save
        // has already set up.
        using var game = new GameDriver(DebugScenarios.Development with { Save = save + Saves.NoTips });
        game.Tap("StartButton");
        game.Until(() => game.CanReach("DebugButton"), patience: 120);
        // Lets a lesson get under way, so the tutorial ends in the middle of one and not before
        // it.
        game.StepSeconds(5);
        game.OpenDebugMenu();
        game.Tap("EndTutorial");
        game.CloseDebugMenu();

        game.PlayDay();
        game.FinishResult();
        game.UntilMenu();
        game.NextDay();
        Assert.False(game.Player.GetIsTutorial());
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesAndTheFrameRateIsRead()
    {
        using var game = new GameDriver();
        DebugDisplay.PrintMessage(new string('a', 2000));
        DebugDisplay.PrintMessage(new string('b', 100));
        DebugDisplay.isFreezing = true;
        DebugDisplay.PrintMessage("c");
        game.StepSeconds(1);

        // New lines go on top and the text is cut at 2048 characters: 100 + 1 line break + 1947.
        // The "c" is missing because it was printed while the display was frozen.
        Assert.Equal($"{new string('b', 100)}\n{new string('a', 1947)}", DebugDisplay.log);
        Assert.Equal("60fps", game.Root.DbgDisp.CommonValues["fps"]);
    }

    private static bool Shows(GameDriver game, string command, bool on) =>
        game.Shows(DebugMenuManager.SwitchText(command, on));

    private static GameDriver OpenMenu(Action<UserData>? save = null)
    {
        // Adding a null delegate changes nothing, so without an argument the save is simply the
        // established one.
        var game = new GameDriver(DebugScenarios.Development with { Save = Saves.Established + save });
        game.StartDay();
        game.OpenDebugMenu();
        return game;
    }

    private static void Enter(GameDriver game, string field, string command, string text)
    {
        game.TypeInto(field, text);
        game.Tap(command);
    }

    // Both picks: the one that refills the board and the one that a special block paints with.
    private static int KindsThatFallIn(GameDriver game)
    {
        // 200 rounds with two picks each make 400 draws, enough that with fairly even odds no
        // allowed kind is missed.
        var board = game.Stage.PBManager;
        return Enumerable
            .Range(0, 200)
            .SelectMany(_ => (int[])[board.GetNormalBlockRandomTegokoro(), board.GetNormalBlockRandom()])
            .Distinct()
            .Count();
    }
}
