namespace TubbetShop.Game.Native;

/// <summary>The store behind the purchase service.</summary>
public enum AppStore
{
    Other,
    Windows,
    Apple,
    Samsung,
    GooglePlay,
}
