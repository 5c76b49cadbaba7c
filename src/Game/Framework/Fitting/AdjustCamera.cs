namespace TubbetShop.Game.Framework;

/// <summary>Makes a camera see exactly the game's width on a narrow screen.</summary>
public sealed class AdjustCamera : Behaviour
{
    public const float DefaultOrthographicSize = 508;
    public const float DevelopCameraHeight = 2 * DefaultOrthographicSize;
    public const float DevelopCameraWidth = 800;

    private const float NarrowAspect = 0.6f;
    private const float NarrowViewWidth = 640;

    /// <summary>The screen's width over its height. The window letterboxes, so it never changes.</summary>
    public static float GetDeviceAspect() => Screen.Width / (float)Screen.Height;

    protected override void OnFirstFrame()
    {
        var deviceAspect = GetDeviceAspect();
        Log.Write($"deviceAspect = {deviceAspect}");
        if (deviceAspect < NarrowAspect)
            Node.Get<Camera>().OrthographicSize = NarrowViewWidth / 2 * Screen.Height / Screen.Width;
    }
}
