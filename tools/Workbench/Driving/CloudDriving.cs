namespace TubbetShop.Workbench;

/// <summary>The title's backup and restore.</summary>
public static class CloudDriving
{
    public const string BackUpButton = "SakuseiButton";
    public const string RestoreButton = "FukugenButton";

    /// <summary>Where a restore puts the backup that it has fetched, until its success message is closed.</summary>
    public static string DownloadPath(this GameDriver game) =>
        Path.Combine(game.Platform.TemporaryCachePath, TitleScene.DownloadName);

    /// <summary>Agrees to everything in a flow, closes its last dialog and gives what that said.</summary>
    public static string RunCloudFlow(this GameDriver game, string button)
    {
        var outcome = game.AwaitCloudOutcome(button);
        game.Answer();
        game.UntilScene(SystemScene.TitleSceneName);
        return outcome;
    }

    /// <summary>Agrees to everything in a flow and gives what its last dialog says, leaving that open.</summary>
    public static string AwaitCloudOutcome(this GameDriver game, string button)
    {
        game.Tap(button);
        game.Answer();
        game.Answer("HaiButton");
        return game.Await<SystemTextWindowComponent>().Description.Text;
    }
}
