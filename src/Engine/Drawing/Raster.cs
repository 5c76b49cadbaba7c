using SkiaSharp;

namespace TubbetShop.Engine.Drawing;

/// <summary>
/// A sprite's pixels at one scale, painted when first asked for; <see cref="Area"/> is what they cover, in units with
/// y down.
/// </summary>
internal sealed class Raster : IDisposable
{
    private readonly Sprite sprite;
    private readonly SKRectI pixels;
    private SKImage? image;

    private Raster(Sprite sprite, SKRectI pixels, float scale)
    {
        (this.sprite, this.pixels, Scale) = (sprite, pixels, scale);
        Area = SKMatrix.CreateScale(1 / scale, 1 / scale).MapRect(pixels);
    }

    public SKImage Image => image ??= Paint();

    public SKRect Area { get; }

    /// <summary>Pixels to the unit.</summary>
    public float Scale { get; }

    public SKSizeI PixelSize => new(Math.Max(1, pixels.Width), Math.Max(1, pixels.Height));

    /// <summary>What the pixels take, painted or not.</summary>
    public long Bytes => 4L * PixelSize.Width * PixelSize.Height;

    public bool IsPainted => image is not null;

    /// <summary>Whether the pixels have been offered to the GPU, which may have refused them.</summary>
    public bool IsUploaded { get; private set; }

    public long LastUsed { get; set; }

    public static Raster Of(Sprite sprite, float scale)
    {
        // Whole pixels on each side of the pivot, so a sprite on a pixel boundary is drawn pixel for pixel.
        var bounds = sprite.Bounds.ToSkia();
        return new Raster(
            sprite,
            SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(bounds), outwards: true),
            scale
        );
    }

    /// <summary>Moves the pixels into the GPU's memory, painting them first if need be.</summary>
    // Left to itself Skia would keep the pixels twice, and its copy long after the sprite has gone.
    public void Upload(GRContext gpu)
    {
        IsUploaded = true;
        if (Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return;
        image?.Dispose();
        image = texture;
    }

    public void Dispose() => image?.Dispose();

    private SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(PixelSize.Width, PixelSize.Height));
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(Scale);
        sprite.Paint(surface.Canvas);
        return surface.Snapshot();
    }
}
