namespace TubbetShop.Workbench;

/// <summary>Browsing the encyclopedias by taps.</summary>
public static class ZukanDriving
{
    /// <summary>Gets through a short day from the title, and opens the encyclopedia from the menu.</summary>
    public static void JumpToZukan(this GameDriver game)
    {
        game.StartDay();
        game.JumpToNight(new Sale(100));
        game.FinishResult();
        game.OpenZukan();
    }

    public static void OpenZukan(this GameDriver game)
    {
        game.Tap("ZukanButton");
        game.Await<ZukanScene>();
    }

    public static ShokugyouRootComponent OpenJobPage(this GameDriver game, UserData.JobId job)
    {
        game.Tap($"Zukan{job}");
        return game.Await<ShokugyouRootComponent>();
    }
}
