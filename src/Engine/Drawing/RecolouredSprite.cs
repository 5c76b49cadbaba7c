/*
 * Paints the source into a layer and recolours that layer as a whole.
 */
using SkiaSharp;

namespace TubbetShop.Engine.Drawing;

/// <summary>Another sprite's shape filled with one colour.</summary>
internal sealed class RecolouredSprite(Sprite source, Color color) : Sprite
{
    public override Rect Bounds => source.Bounds;

    public override void Paint(SKCanvas canvas)
    {
        // SrcIn keeps the source's alpha and replaces its colours, so soft edges stay soft.
        using var filter = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(Bounds.ToSkia(), paint);
        source.Paint(canvas);
        canvas.Restore();
    }
}
