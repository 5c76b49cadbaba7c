namespace TubbetShop.Game.Native;

/// <summary>What the activity knows about the display.</summary>
public static class NativeDisplayInfo
{
    /// <summary>Pixels per density-independent pixel.</summary>
    public static float GetDisplayScale() =>
        NativeUtility.CreateInterfaceForMainActivity().CallStatic<float>("getScreenScale");
}
