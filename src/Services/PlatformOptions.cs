namespace TubbetShop.Services;

/// <summary>What the host of a game decides about its platform.</summary>
public sealed record PlatformOptions(string DataDirectory)
{
    public PlatformId Id { get; init; } = PlatformId.Android;

    /// <summary>False plays a phone without a network: no store, no video, no cloud.</summary>
    public bool IsNetworkReachable { get; init; } = true;

    /// <summary>Shows an address in the browser and tells whether that worked. A windowless run has no browser.</summary>
    public Func<Uri, bool> OpenBrowser { get; init; } = _ => true;
}
