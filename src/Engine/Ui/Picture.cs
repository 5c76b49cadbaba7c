namespace TubbetShop.Engine.Ui;

/// <summary>A node that shows a sprite: at the sprite's own size and pivot, or fitted into a size that it is given.</summary>
public class Picture(Sprite? sprite = null, string name = "") : Graphic(name)
{
    private Vector2? size;
    private Vector2? pivot;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fills the given size whatever the sprite's proportions.</summary>
    public bool Stretches { get; init; }

    /// <summary>Makes a nine-slice: this much of the sprite's edge keeps its size, and the middle stretches.</summary>
    public float SliceBorder { get; init; }

    public override Vector2 Size
    {
        get => size ?? Sprite?.Size ?? Vector2.Zero;
        set => size = value;
    }

    public override Vector2 Pivot
    {
        get => pivot ?? (size is null && Sprite is not null ? -Sprite.Bounds.Min / Sprite.Size : Anchors.Centre);
        set => pivot = value;
    }

    public void SetNativeSize() => size = null;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        if (SliceBorder > 0)
        {
            painter.DrawSliced(Sprite, Bounds, SliceBorder);
            return;
        }
        var scale = Size / Sprite.Size;
        if (!Stretches)
            scale = new Vector2(Math.Min(scale.X, scale.Y));
        painter.DrawSprite(Sprite, Bounds.Centre - Sprite.Bounds.Centre * scale, scale);
    }
}
