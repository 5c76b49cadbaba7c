using SkiaSharp;

namespace TubbetShop.Engine.Drawing;

/// <summary>A chain of copies that reworks a camera's finished picture; the last one is copied back over it.</summary>
public sealed class CommandList(Material? finalMaterial, params CommandList.Pass[] passes)
{
    /// <summary>A copy into a temporary target, which is read with <paramref name="Filter"/>.</summary>
    public sealed record Pass(string Target, SKSizeI Size, SKFilterMode Filter, Material? Material = null);

    public IReadOnlyList<Pass> Passes => passes;

    internal void Run(SKCanvas canvas, SKRect viewport)
    {
        var picture = canvas.Surface!.Snapshot(SKRectI.Round(viewport)).ToRasterImage();
        var filter = SKFilterMode.Linear;
        foreach (var pass in passes)
        {
            using var target = SKSurface.Create(new SKImageInfo(pass.Size.Width, pass.Size.Height));
            CopyAndRelease(picture, filter, target.Canvas, SKRect.Create(pass.Size), pass.Material);
            (picture, filter) = (target.Snapshot(), pass.Filter);
        }
        canvas.ResetMatrix();
        CopyAndRelease(picture, filter, canvas, viewport, finalMaterial);
    }

    private static void CopyAndRelease(
        SKImage picture,
        SKFilterMode filter,
        SKCanvas to,
        SKRect area,
        Material? material
    )
    {
        var radius = material?.Blur ?? 0;
        using var source = picture;
        using var blur = SKImageFilter.CreateBlur(radius, radius, SKShaderTileMode.Clamp, null, area);
        using var paint = new SKPaint { ImageFilter = blur };
        to.DrawImage(source, area, new SKSamplingOptions(filter), paint);
    }
}
