using TubbetShop.Services;

namespace TubbetShop.Tests;

public sealed class DesktopPlatformTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tubbet-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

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
        Assert.Equal("https://example.com/gorumi/app/", platform.LastPage!.AbsoluteUri);
        platform.OpenPage(WebSite.Publisher, "/zh-TW/term/");
        Assert.Contains("zh-Hant", File.ReadAllText(platform.LastPage.LocalPath));
    }

    [Fact]
    public void AFailedUploadLeavesTheEarlierBackupWhole()
    {
        var (account, save) = (Install("{}").Account, Path.Combine(folder, "save"));
        File.WriteAllText(save, "earlier");
        account.Upload(save);
        File.WriteAllText(save, "later");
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
        Assert.InRange(new FileInfo(log.Path).Length, 200, 500);
        Assert.All(File.ReadLines(log.Path), line => Assert.StartsWith("1970", line));
        Assert.EndsWith("記録 99", File.ReadLines(log.Path).Last());
    }

    private DesktopPlatform Install(string settings)
    {
        File.WriteAllText(Path.Combine(folder, HostSettings.FileName), settings);
        return DesktopPlatform.Install(new World(), new PlatformOptions(folder));
    }
}
