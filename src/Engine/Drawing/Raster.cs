using SkiaSharp;

namespace TubbetShop.Engine.Drawing;

/// <summary>A sprite's pixels at one scale; <paramref name="area"/> is what they cover, in units with y down.</summary>
internal sealed class Raster(SKImage image, SKRect area, float scale)
{
    public SKImage Image => image;
    public SKRect Area => area;

    /// <summary>Pixels to the unit.</summary>
    public float Scale => scale;

    public long LastUsed { get; set; }

    public static Raster Of(Sprite sprite, float scale, GRContext? gpu)
    {
        // Whole pixels on each side of the pivot, so a sprite on a pixel boundary is drawn pixel for pixel.
        var bounds = sprite.Bounds.ToSkia();
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(bounds), outwards: true);
        var info = new SKImageInfo(Math.Max(1, pixels.Width), Math.Max(1, pixels.Height));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(scale);
        sprite.Paint(surface.Canvas);
        return new Raster(
            Upload(surface.Snapshot(), gpu),
            SKMatrix.CreateScale(1 / scale, 1 / scale).MapRect(pixels),
            scale
        );
    }

    // Left to itself Skia would keep the pixels twice, and its copy long after the sprite has gone.
    private static SKImage Upload(SKImage pixels, GRContext? gpu)
    {
        if (gpu is null || pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return pixels;
        pixels.Dispose();
        return texture;
    }
}
