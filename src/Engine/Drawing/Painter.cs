/*
 * Turns a graphic's drawing calls into Skia calls. Begin must come before each item's drawing: it
 * sets the canvas, matrix, colour and raster scale that the other methods read. Sprites are drawn
 * from rasters kept in the cache, while shapes are drawn directly. Methods that change the canvas
 * matrix put the item's own back afterwards, so calls can follow each other in any order.
 */
using SkiaSharp;

namespace TubbetShop.Engine.Drawing;

/// <summary>What a graphic draws with. Rectangles are in the node's own units, y up.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>
    /// Tint channels are rounded to this many steps, so that a fading colour reuses a limited set
    /// of filters, which are kept until Dispose: 0.51 becomes 16/32, or 0.5.
    /// </summary>
    private const int TintSteps = 32;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private readonly SKPaint imagePaint = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private SKMatrix matrix;
    private float rasterScale;

    /// <summary>For what the methods here cannot draw; y is down on it.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The tint and opacity that the node inherits.</summary>
    public Color Color { get; private set; }

    internal RasterCache Rasters { get; } = new();

    /// <summary>While set, sprites are only asked for, and their pixels are left to be painted later.</summary>
    internal bool IsPlanning { get; set; }

    /// <summary>Draws a sprite with its pivot at <paramref name="origin"/>.</summary>
    public void DrawSprite(Sprite sprite, Vector2 origin, Vector2 scale)
    {
        // Asked for even when planning, since this request is what leaves the raster in the cache
        // to be painted later.
        var raster = Rasters.Get(sprite, rasterScale * Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y)));
        if (IsPlanning)
            return;
        var placed = matrix.PreConcat(SKMatrix.CreateScaleTranslation(scale.X, scale.Y, origin.X, -origin.Y));
        // Text whose raster is within 0.1% of its size on screen is moved to whole pixels, so that
        // its pixels are copied one to one and not blurred between neighbours. Skewed or mirrored
        // text is left where it falls.
        if (sprite is TextSprite && placed.SkewX == 0 && Math.Abs(placed.ScaleX / raster.Scale - 1) < 0.001f)
            (placed.TransX, placed.TransY) = (MathF.Round(placed.TransX), MathF.Round(placed.TransY));
        Canvas.SetMatrix(placed);
        Canvas.DrawImage(raster.Image, raster.Area, Smooth, imagePaint);
        Canvas.SetMatrix(matrix);
    }

    /// <summary>Stretches a sprite over an area while a border of its edge keeps its size.</summary>
    public void DrawSliced(Sprite sprite, Rect area, float border)
    {
        var raster = Rasters.Get(sprite, rasterScale);
        if (IsPlanning)
            return;
        // The border in raster pixels, rounded up: 10 units at a scale of 1.25 give 13.
        var inset = (int)MathF.Ceiling(border * raster.Scale);
        var middle = new SKRectI(inset, inset, raster.PixelSize.Width - inset, raster.PixelSize.Height - inset);
        var pixels = new Rect(area.Min * raster.Scale, area.Max * raster.Scale);
        // Makes one canvas unit one raster pixel, so the corners, which a nine-patch leaves
        // unstretched, come out at the border's size in the node's units.
        Canvas.Scale(1 / raster.Scale);
        Canvas.DrawImageNinePatch(raster.Image, middle, pixels.ToSkia(), SKFilterMode.Linear, imagePaint);
        Canvas.SetMatrix(matrix);
    }

    public void Fill(Rect area, float radius, Color color) => DrawShape(area, radius, color, 0);

    public void Stroke(Rect area, float radius, Color color, float width) => DrawShape(area, radius, color, width);

    public void Dispose()
    {
        shapePaint.Dispose();
        imagePaint.Dispose();
        Rasters.Dispose();
        foreach (var filter in tints.Values)
            filter.Dispose();
    }

    internal void Begin(SKCanvas canvas, in SKMatrix view, in DrawItem item)
    {
        var m = item.Matrix;
        // Changes a y-up matrix into a y-down one by negating the terms that mix x with y and the
        // vertical offset. An offset of 5 up puts the point 1 above the origin at -6.
        matrix = view.PreConcat(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1));
        (Canvas, Color, rasterScale) = (canvas, item.Color, view.ScaleX * item.RestScale);
        canvas.SetMatrix(matrix);
        // Opacity goes through the paint's alpha unrounded; only the colour goes through the
        // stepped filter.
        imagePaint.Color = Color.White.WithAlpha(Color.A).ToSkia();
        imagePaint.ColorFilter = FindTint(Color);
    }

    private void DrawShape(Rect area, float radius, Color color, float strokeWidth)
    {
        if (color.A <= 0)
            return;
        shapePaint.Color = (color * Color).ToSkia();
        (shapePaint.IsStroke, shapePaint.StrokeWidth) = (strokeWidth > 0, strokeWidth);
        // Square-cornered shapes that are not skewed get hard edges, without half-covered pixels
        // along their sides.
        shapePaint.IsAntialias = radius > 0 || matrix.SkewX != 0;
        // The radius is held to half the shorter side: 8 on a 40 by 10 area becomes 5.
        radius = Math.Min(radius, Math.Min(area.Size.X, area.Size.Y) / 2);
        Canvas.DrawRoundRect(area.ToSkia(), radius, radius, shapePaint);
    }

    private SKColorFilter? FindTint(Color color)
    {
        var key = new Color(Step(color.R), Step(color.G), Step(color.B)).ToSkia();
        // A tint that rounds to white changes nothing, so no filter is made for it.
        if (key == SKColors.White)
            return null;
        if (!tints.TryGetValue(key, out var filter))
            tints[key] = filter = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
        return filter;

        static float Step(float channel) => MathF.Round(channel * TintSteps) / TintSteps;
    }
}
