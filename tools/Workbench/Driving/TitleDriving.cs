namespace TubbetShop.Workbench;

/// <summary>The way from the title into the game.</summary>
public static class TitleDriving
{
    /// <summary>Taps start and waits for the stage. The save must have accepted the terms.</summary>
    public static void StartDay(this GameDriver game)
    {
        game.Tap("StartButton");
        game.UntilScene(SystemScene.PuzzleSceneName);
    }
}
