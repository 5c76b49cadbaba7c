namespace TubbetShop.Game.Framework;

/// <summary>Puts the canvas that it sits on in front of the interface camera, above all that the main camera draws.</summary>
public sealed class CameraAttacherOnUiCanvas : CameraAttacher
{
    protected override string CameraName => UiCameraName;
}
