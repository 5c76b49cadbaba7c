namespace TubbetShop.Game.Native;

/// <summary>The kind of device that the game believes it is running on.</summary>
public enum PlatformId
{
    Android,
    IOS,
    MacOS,
    Windows,
}
