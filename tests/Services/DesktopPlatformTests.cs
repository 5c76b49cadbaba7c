/*
 * Exercises the desktop side of the platform: settings, web pages, the account backup and the
 * capped log. Most tests work in a temporary folder, which xUnit makes afresh for each case
 * because it creates a new instance, and Dispose removes it. The page failure instead runs a whole
 * game, as it needs frames to pass.
 */
using TubbetShop.Services;

namespace TubbetShop.Tests;

public sealed class DesktopPlatformTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tubbet-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Broken JSON, a null document, a null site, a scheme other than https and an unknown key must
    /// each stop the start with an error that names the file.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("null")]
    [InlineData("""{ "gameSite": null }""")]
    [InlineData("""{ "gameSite": "http://example.com" }""")]
    [InlineData("""{ "publisherSite": "file:///etc" }""")]
    [InlineData("""{ "acountFolder": "misspelt" }""")]
    public void BadSettingsAreRefusedByName(string settings) =>
        Assert.Contains("settings.json", Assert.Throws<StartupException>(() => Install(settings)).Message);

    [Fact]
    public void APageComesFromItsSiteIfThatIsSetAndFromThePackageIfNot()
    {
        var platform = Install("""{ "gameSite": "https://example.com/" }""");
        platform.OpenPage(WebSite.Game, "/gorumi/app/");
        // The slash that ends the site and the one that begins the path become one.
        Assert.Equal("https://example.com/gorumi/app/", platform.LastPage!.AbsoluteUri);
        platform.OpenPage(WebSite.Publisher, "/zh-TW/term/");
        // No publisher site is set, so the page is a local file; the zh-TW path leads to the page
        // marked zh-Hant.
        Assert.Contains("zh-Hant", File.ReadAllText(platform.LastPage.LocalPath));
    }

    [Fact]
    public async Task APageThatNoBrowserTookIsToastedOnALaterFrameAndLogged()
    {
        // Keeps the launch undecided until the test fails it.
        var opening = new TaskCompletionSource();
        using var game = new GameDriver(new GameSetup { OpenBrowser = _ => opening.Task });
        game.Tap("AsobikataButton");
        game.StepSeconds(1);
        Assert.Null(game.Platform.Toast.Text);

        // The launcher gives up a while later, on a thread of its own.
        await Task.Run(() => opening.SetException(new IOException("xdg-open exited with status 3.")));
        // The failure came from another thread, and the toast has to wait for the game's own next
        // step.
        Assert.Null(game.Platform.Toast.Text);
        game.Step();
        Assert.Equal(Texts.Get("services.page.failed"), game.Platform.Toast.Text);
        var log = File.ReadAllText(Path.Combine(game.DataDirectory, "errors.log"));
        Assert.Contains(game.Platform.LastPage!.AbsoluteUri, log);
        Assert.Contains("status 3", log);
    }

    [Fact]
    public void AFailedUploadLeavesTheEarlierBackupWhole()
    {
        var (account, save) = (Install("{}").Account, Path.Combine(folder, "save"));
        File.WriteAllText(save, "earlier");
        account.Upload(save);
        File.WriteAllText(save, "later");
        // A folder with this name blocks the write that an upload makes before it touches the
        // backup.
        Directory.CreateDirectory(account.BackupPath + ".new");
        Assert.True(DiskFile.IsFailure(Record.Exception(() => account.Upload(save))));
        Assert.Equal("earlier", File.ReadAllText(account.BackupPath));
    }

    [Fact]
    public void ALogKeepsItsNewestWholeLinesWithinItsCap()
    {
        var log = new CappedLog(Path.Combine(folder, "log"), maxBytes: 500);
        for (var i = 0; i < 100; i++)
            log.Append(DateTime.UnixEpoch, $"記録 {i}");
        // The lower bound shows that trimming keeps a good part of the log and does not empty it.
        Assert.InRange(new FileInfo(log.Path).Length, 200, 500);
        // Each entry begins with its date, so a line cut in the middle would fail here.
        Assert.All(File.ReadLines(log.Path), line => Assert.StartsWith("1970", line));
        Assert.EndsWith("記録 99", File.ReadLines(log.Path).Last());
    }

    private DesktopPlatform Install(string settings)
    {
        // Written first, because the settings are read during the install.
        File.WriteAllText(Path.Combine(folder, HostSettings.FileName), settings);
        return DesktopPlatform.Install(new World(), new PlatformOptions(folder));
    }
}
