namespace TubbetShop.Workbench;

/// <summary>The title's backup and restore.</summary>
public static class CloudDriving
{
    public const string BackUpButton = "SakuseiButton";
    public const string RestoreButton = "FukugenButton";

    /// <summary>Agrees to everything in a flow, closes its last dialog and gives what that said.</summary>
    public static string RunCloudFlow(this GameDriver game, string button)
    {
        game.Tap(button);
        game.Answer();
        game.Answer("HaiButton");
        var outcome = game.Await<SystemTextWindowComponent>().Description.Text;
        game.Answer();
        game.UntilScene(SystemScene.TitleSceneName);
        return outcome;
    }
}
