namespace TubbetShop.Workbench;

/// <summary>The ways into and out of the menu between two days, and the pause menu.</summary>
public static class MenuDriving
{
    /// <summary>From the title: starts a day, ends it unserved, and stops when the menu or its first tip wants a tap.</summary>
    public static void JumpToMenu(this GameDriver game)
    {
        game.StartDay();
        game.SkipToMenu();
    }

    /// <summary>The same from a running day. Nothing is earned, so the money and the goals stay as they were.</summary>
    public static void SkipToMenu(this GameDriver game)
    {
        game.JumpToNight();
        game.FinishResult();
        game.UntilMenu();
    }

    /// <summary>Steps until the menu's buttons answer, or a dialog or a walkthrough is in their way.</summary>
    public static void UntilMenu(this GameDriver game) =>
        game.Until(
            () =>
                game.Stage.MWManager.state == MenuWindowManager.LocalState.Opened
                && (
                    game.CanReach("NextDayButton") || game.CanReach("OKButton") || game.Find<Walkthrough>() is not null
                ),
            what: "the menu"
        );

    /// <summary>Taps a colour's upgrade button once.</summary>
    public static void Upgrade(this GameDriver game, PzlBlock.BlockColor colour) => game.Tap($"GradeUp{colour}");

    /// <summary>Taps the menu's next-day button, and waits for the new stage.</summary>
    public static void NextDay(this GameDriver game)
    {
        var yesterday = game.Stage;
        game.Tap("NextDayButton");
        game.Until(() => !yesterday.IsAlive(), what: "the night to end");
        game.UntilScene(SystemScene.PuzzleSceneName);
    }

    /// <summary>Opens the pause menu of a running day, and stops when it or its first tip wants a tap.</summary>
    public static void OpenPause(this GameDriver game)
    {
        game.UntilOrder();
        game.Tap("PauseMenuButton");
        game.Until(() => game.CanReach("RetireButton") || game.CanReach("OKButton"), what: "the pause menu");
    }
}
