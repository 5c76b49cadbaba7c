using System.Diagnostics;

namespace TubbetShop.Desktop;

/// <summary>Hands a page to the system's browser; the task fails if none took it.</summary>
public static class Browser
{
    /// <summary>A launcher still running after this long has found a browser: some stay as long as the browser.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    // SDL's opener hears the system's answer on Windows and macOS. Elsewhere it forks and says yes before xdg-open has
    // even run, so we start that ourselves, away from the game's thread, and listen.
    public static Task Open(Uri address) =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? GameWindow.OpenBrowser(address)
            : Task.Run(() => Launch("xdg-open", address, Environment.GetEnvironmentVariable("PATH"), Patience));

    /// <summary>Starts a launcher found on the search path, and fails if it cannot start or says no.</summary>
    public static async Task Launch(string program, Uri address, string? searchPath, TimeSpan patience)
    {
        var file =
            Find(program, searchPath)
            ?? throw new FileNotFoundException($"There is no {program} on the PATH.", program);
        // The address is one argument, and no shell ever reads it.
        using var launcher = new Process
        {
            StartInfo = new ProcessStartInfo(file) { ArgumentList = { address.AbsoluteUri } },
        };
        launcher.Start();
        using var waiting = new CancellationTokenSource(patience);
        try
        {
            await launcher.WaitForExitAsync(waiting.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        if (launcher.ExitCode != 0)
            throw new IOException($"{program} exited with status {launcher.ExitCode}.");
    }

    private static string? Find(string program, string? searchPath) =>
        (searchPath ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
}
