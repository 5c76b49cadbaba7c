namespace TubbetShop.Game.Framework;

/// <summary>Puts the canvas that it sits on in front of the main camera.</summary>
public class CameraAttacher : Behaviour
{
    public const string MainCameraName = "Camera2D Pixel";
    public const string UiCameraName = "Camera2D Pixel OnUiCanvas";

    public int PlaneDistance { get; init; } = 100;

    protected virtual string CameraName => MainCameraName;

    protected override void OnFirstFrame()
    {
        var cv = Node.Get<Canvas>();
        (cv.Camera, cv.PlaneDistance) = (World.Find(CameraName) as Camera, PlaneDistance);
    }
}
