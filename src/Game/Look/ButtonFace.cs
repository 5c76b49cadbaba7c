/*
 * Paints a dark slab, a lighter one on top, an ink outline and a gleam, all from one paint whose
 * settings carry over from step to step. Instances come only from Of, which shares one face per
 * hue and size.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace TubbetShop.Game.Look;

/// <summary>The glossy slab of a button, in any hue and size.</summary>
public sealed class ButtonFace : Sprite
{
    public const float LipHeight = 10;

    private const float OutlineWidth = 4;
    private static readonly ConcurrentDictionary<(Hue, Vector2), ButtonFace> Faces = new();

    private readonly Hue hue;
    private readonly Vector2 size;

    private ButtonFace(Hue hue, Vector2 size) => (this.hue, this.size) = (hue, size);

    /// <summary>
    /// Half of the outline, 2, falls outside the slab; with 1 more the bounds grow by 3.
    /// </summary>
    public override Rect Bounds => Rect.Around(Vector2.Zero, size).Grown(OutlineWidth / 2 + 1);

    public static ButtonFace Of(Hue hue, Vector2 size) => Faces.GetOrAdd((hue, size), _ => new ButtonFace(hue, size));

    /// <summary>
    /// A 220×76 button gets 76 / 2.6, about 29; the cap of 36 applies from a short side of about
    /// 94.
    /// </summary>
    public static float RadiusFor(Vector2 size) => Math.Min(36, Math.Min(size.X, size.Y) / 2.6f);

    public override void Paint(SKCanvas canvas)
    {
        var (area, radius) = (Rect.Around(Vector2.Zero, size).ToSkia(), RadiusFor(size));
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = OutlineWidth,
            StrokeCap = SKStrokeCap.Round,
        };
        paint.Color = hue.Dark.ToSkia();
        canvas.DrawRoundRect(area, radius, radius, paint);
        paint.Color = hue.Light.ToSkia();
        // Stops 10 short of the bottom, where the dark slab stays visible as the lip.
        canvas.DrawRoundRect(area with { Bottom = area.Bottom - LipHeight }, radius, radius, paint);

        (paint.IsStroke, paint.Color) = (true, Palette.Ink.ToSkia());
        canvas.DrawRoundRect(area, radius, radius, paint);
        paint.Color = Color.White.WithAlpha(0.7f).ToSkia();
        var gleam = SKRect.Create(area.Left + radius * 0.45f, area.Top + radius * 0.36f, radius * 1.3f, radius * 1.1f);
        // Runs clockwise from just above the left to just before the top, along the upper left
        // corner.
        canvas.DrawArc(gleam, 195, 65, useCenter: false, paint);
    }
}
