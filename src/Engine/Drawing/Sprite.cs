using SkiaSharp;

namespace TubbetShop.Engine.Drawing;

/// <summary>An immutable vector picture. A renderer turns it into pixels when it is first drawn.</summary>
public abstract class Sprite
{
    public virtual string Name => "";

    /// <summary>The picture's rectangle around its pivot, in units.</summary>
    public abstract Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>Sprites drawn one over the other, the first at the bottom.</summary>
    public static Sprite Compose(params IEnumerable<SpriteLayer> layers) => new LayeredSprite([.. layers], null);

    /// <summary>The same, cut or padded to a given rectangle.</summary>
    public static Sprite Compose(Rect bounds, params IEnumerable<SpriteLayer> layers) =>
        new LayeredSprite([.. layers], bounds);

    /// <summary>This sprite as a layer of a composition.</summary>
    public SpriteLayer At(float x, float y, float scale = 1, float rotation = 0) =>
        new(this, new Vector2(x, y), new Vector2(scale), rotation);

    /// <summary>The sprite's shape in one flat colour.</summary>
    public Sprite Silhouette(Color color) => new RecolouredSprite(this, color);

    /// <summary>Draws in units with the pivot at the origin and y down.</summary>
    public abstract void Paint(SKCanvas canvas);
}
