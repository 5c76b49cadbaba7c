using System.Runtime.Versioning;
using TubbetShop.Desktop;

namespace TubbetShop.Tests;

// The launchers are shell scripts.
[UnsupportedOSPlatform("windows")]
public sealed class BrowserTests : IDisposable
{
    // Characters that a shell would take for its own.
    private static readonly Uri Page = new("https://example.com/gorumi/app/?a=1&b=$HOME;echo");

    private readonly string folder = Directory.CreateTempSubdirectory("tubbet-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task ALauncherThatSaysNoOrIsMissingFailsThePage()
    {
        var arguments = Path.Combine(folder, "arguments");
        // Records the argument count and the first argument. A count of 1 with the unchanged
        // address shows that no shell split it at & or ; or expanded $HOME.
        WriteLauncher($"printf '%s\\n' \"$#\" \"$1\" > '{arguments}'; exit 3");
        var refusal = await Assert.ThrowsAsync<IOException>(() => Launch(folder));
        Assert.Contains("status 3", refusal.Message);
        Assert.Equal(["1", Page.AbsoluteUri], File.ReadAllLines(arguments));

        await Assert.ThrowsAsync<FileNotFoundException>(() => Launch(Path.Combine(folder, "nowhere")));
    }

    /// <summary>
    /// The second script outlives the 500 ms that Launch is given, so its later status 3 no longer
    /// counts as a failure.
    /// </summary>
    [Theory]
    [InlineData("exit 0")]
    [InlineData("sleep 10; exit 3")]
    public async Task ALauncherThatExitsWellOrStaysWithItsBrowserOpensThePage(string script)
    {
        WriteLauncher(script);
        await Launch(folder);
    }

    private static Task Launch(string searchPath) =>
        Browser.Launch("xdg-open", Page, searchPath, TimeSpan.FromMilliseconds(500));

    private void WriteLauncher(string script)
    {
        var path = Path.Combine(folder, "xdg-open");
        File.WriteAllText(path, $"#!/bin/sh\n{script}\n");
        // Without the execute bit the script could not be started as a program.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
    }
}
