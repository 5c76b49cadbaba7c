using SkiaSharp;

namespace TubbetShop.Game.Framework;

/// <summary>Blurs what a camera renders, in one pass at full size.</summary>
public class ImageEffect : Behaviour
{
    public Camera? TargetCamera;
    public Material? mat;

    /// <summary>Switches the blur on and off, from the first frame on.</summary>
    public bool Bluring;

    private CommandList? simple_blur;
    private bool isBlured;

    protected virtual CommandList.Pass[] Passes(SKSizeI cameraSize) => [new("_temp", cameraSize, SKFilterMode.Linear)];

    protected override void OnFirstFrame()
    {
        if (TargetCamera is null || mat is null)
            return;
        simple_blur = new CommandList(mat, Passes(TargetCamera.PixelSize));
        Bluring = true;
        FollowSwitch();
    }

    protected override void OnFrame() => FollowSwitch();

    private void FollowSwitch()
    {
        if (simple_blur is null || isBlured == Bluring)
            return;
        isBlured = Bluring;
        if (isBlured)
            TargetCamera?.CommandLists.Add(simple_blur);
        else
            TargetCamera?.CommandLists.Remove(simple_blur);
    }
}
