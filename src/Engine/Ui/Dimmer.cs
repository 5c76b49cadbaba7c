using SkiaSharp;

namespace TubbetShop.Engine.Ui;

/// <summary>A flat layer over the screen with holes in it. If it is touchable, the pointer passes through the holes.</summary>
public class Dimmer : Graphic
{
    public Dimmer(Color color, string name = "")
        : base(name) => (Color, Size) = (color, Screen.Size);

    public Color Color { get; set; }

    /// <summary>The holes may be anywhere in the tree; the active ones count.</summary>
    public IReadOnlyList<MaskHole> Holes { get; set; } = [];

    internal bool HasHoleAt(Vector2 point) => Holes.Any(hole => hole.ActiveInTree && hole.WorldBounds.Contains(point));

    protected internal override void Draw(Painter painter)
    {
        painter.Canvas.Save();
        for (var i = 0; i < Holes.Count; i++)
        {
            if (Holes[i] is not { ActiveInTree: true } hole)
                continue;
            var area = hole.WorldBounds;
            using var shape = new SKRoundRect(new Rect(ToLocal(area.Min), ToLocal(area.Max)).ToSkia(), hole.Radius);
            painter.Canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
        }
        painter.Fill(Bounds, 0, Color);
        painter.Canvas.Restore();
    }
}
