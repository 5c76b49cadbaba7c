/*
 * Paints its layers in array order, later ones over earlier ones, each within its own saved canvas
 * state.
 */
using SkiaSharp;

namespace TubbetShop.Engine.Drawing;

/// <summary>Several sprites drawn as one.</summary>
internal sealed class LayeredSprite(SpriteLayer[] layers, Rect? bounds) : Sprite
{
    public override Rect Bounds { get; } =
        bounds ?? layers.Select(layer => layer.Bounds).Aggregate((a, b) => a.Union(b));

    public override void Paint(SKCanvas canvas)
    {
        foreach (var layer in layers)
        {
            canvas.Save();
            // Offset and angle are negated because the canvas has y down. A layer is scaled first,
            // then turned, then moved.
            canvas.Translate(layer.Position.X, -layer.Position.Y);
            canvas.RotateDegrees(-layer.Rotation);
            canvas.Scale(layer.Scale.X, layer.Scale.Y);
            layer.Sprite.Paint(canvas);
            canvas.Restore();
        }
    }
}
