/*
 * Shows the title screen, the popups opened from its buttons and a shared dialog. Settled builds
 * each scenario by running its action and then half a second of game time. Most pass no save, and
 * only title-veteran prepares a player.
 */
namespace TubbetShop.Workbench;

/// <summary>The title, its popups and the shared dialogs.</summary>
public static class TitleScenarios
{
    /// <summary>
    /// The title-page-failed entry copies its settled scenario and replaces Setup alone. Its
    /// OpenBrowser returns a task that has already failed, so the error surfaces when the task is
    /// awaited and not from the call itself.
    /// </summary>
    public static IEnumerable<Scenario> All =>
        [
            Settled("title", null, _ => { }),
            Settled(
                "title-veteran",
                Saves.AfterTutorial + (player => player.ChangeJob(UserData.JobId.NinjaYa)) + Saves.Rank(50),
                _ => { }
            ),
            Settled("title-terms", null, game => game.Tap("StartButton")),
            Settled("title-language", null, game => game.Tap("LangButton")),
            Settled("title-backup", null, game => game.Tap("SakuseiButton")),
            Settled("title-restore", null, game => game.Tap("FukugenButton")),
            Settled("title-restore-lost", null, LoseTheDownload),
            Settled("title-page-failed", null, game => game.Tap("AsobikataButton")) with
            {
                Setup = new GameSetup { OpenBrowser = _ => Task.FromException(new IOException("no browser")) },
            },
            Settled("title-quit", null, game => game.Back()),
            Settled("dialog-tip", null, game => game.Root.CreateImageWindowOkOnly(10, 47, null)),
        ];

    /// <summary>The backup fetched for a restore is gone by the time its success message is closed.</summary>
    private static void LoseTheDownload(GameDriver game)
    {
        // A backup is made first so that the restore has something to fetch.
        game.RunCloudFlow(CloudDriving.BackUpButton);
        game.AwaitCloudOutcome(CloudDriving.RestoreButton);
        // The deletion must fall between the outcome message and the answer that closes it.
        // File.Delete is silent when the file is missing, so a wrong path here would go unnoticed.
        File.Delete(game.DownloadPath());
        game.Answer();
    }

    private static Scenario Settled(string name, Action<UserData>? save, Action<GameDriver> play) =>
        new(name, save, play + (game => game.StepSeconds(0.5)));
}
