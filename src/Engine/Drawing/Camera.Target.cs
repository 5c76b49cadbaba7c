using SkiaSharp;

namespace TubbetShop.Engine.Drawing;

public partial class Camera
{
    /// <summary>A camera with a target draws nothing on the screen; <see cref="Render"/> draws into the target.</summary>
    public Texture? TargetTexture { get; init; }

    /// <summary>Another camera whose nodes this one also sees when it renders into its target.</summary>
    public Camera? AlsoSees { get; init; }

    /// <summary>Run on the picture after all that this camera draws.</summary>
    public List<CommandList> CommandLists { get; } = [];

    public SKSizeI PixelSize => new(TargetTexture?.Width ?? Screen.Width, TargetTexture?.Height ?? Screen.Height);

    public void Render()
    {
        using var renderer = new Renderer();
        TargetTexture?.Paint(canvas => renderer.Draw(World!, canvas, SKRect.Create(PixelSize), this));
    }
}
