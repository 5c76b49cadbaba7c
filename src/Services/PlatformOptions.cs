namespace TubbetShop.Services;

/// <summary>What the host of a game decides about its platform.</summary>
public sealed record PlatformOptions(string DataDirectory)
{
    public PlatformId Id { get; init; } = PlatformId.Android;

    /// <summary>False plays a phone without a network: no store, no video, no cloud.</summary>
    public bool IsNetworkReachable { get; init; } = true;

    /// <summary>
    /// Shows an address in the browser. The task fails if no browser took it, which may be known only a while later, on
    /// another thread. A windowless run has no browser.
    /// </summary>
    public Func<Uri, Task> OpenBrowser { get; init; } = _ => Task.CompletedTask;
}
