using SkiaSharp;

namespace TubbetShop.Engine.Drawing;

/// <summary>Text as a picture, pivoted on the middle of its box. It is laid out when first needed.</summary>
public sealed class TextSprite(string text, TextStyle style, Vector2 box = default, Script? script = null) : Sprite
{
    private readonly Script script = script ?? World.Current.TextScript();

    public string Text => text;

    public override string Name => text;

    public TextLayout Layout => field ??= new TextLayout(text, style, script, box);

    /// <summary>The text with room for its edge, and always centred on the pivot so that a picture can fit it.</summary>
    public override Rect Bounds =>
        Rect.Around(Vector2.Zero, 2 * Vector2.Max(Layout.Bounds.Max, -Layout.Bounds.Min))
            .Grown(MathF.Ceiling(Layout.FontSize * (style.EdgeWidth + 0.12f)));

    public override void Paint(SKCanvas canvas) => Layout.Paint(canvas);
}
