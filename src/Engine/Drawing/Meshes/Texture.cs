using SkiaSharp;

namespace TubbetShop.Engine.Drawing;

/// <summary>Pixels that a mesh can show and a camera can render into.</summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;

    /// <summary>None until something has been rendered.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>Replaces the pixels by a new drawing.</summary>
    public void Paint(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        Image?.Dispose();
        Image = surface.Snapshot();
    }
}
