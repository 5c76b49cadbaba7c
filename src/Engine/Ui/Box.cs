/*
 * Paints a box in layers from back to front, each leaving an edge of the one before in view; the
 * outline comes last so that no fill covers it.
 */
namespace TubbetShop.Engine.Ui;

/// <summary>A rounded rectangle of the node's size.</summary>
public class Box(BoxStyle style, string name = "") : Graphic(name)
{
    public BoxStyle Style { get; set; } = style;

    protected internal override void Draw(Painter painter)
    {
        var (area, radius) = (Bounds, Style.Radius);
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return;
        painter.Fill(area.Moved(new Vector2(0, -Style.ShadowDrop)), radius, Style.Shadow);
        painter.Fill(area, radius, Style.Lip);
        // Only the bottom edge moves up, which leaves the lip showing below.
        painter.Fill(area with { Min = area.Min + new Vector2(0, Style.LipHeight) }, radius, Style.Fill);
        if (Style.OutlineWidth > 0)
            painter.Stroke(area, radius, Style.Outline, Style.OutlineWidth);
    }
}
