using SkiaSharp;

namespace TubbetShop.Workbench;

/// <summary>
/// Drawings side by side, each fitted into a square cell above its name. Any public static property of the workbench
/// that lists contact sheets is found by itself.
/// </summary>
public sealed record ContactSheet(
    string Name,
    int Columns,
    float Cell,
    Func<IEnumerable<(string Caption, Sprite Sprite)>> Drawings
)
{
    private const float CaptionHeight = 24;
    private const float Gap = 8;

    /// <summary>Needs a running game, whose texts name the drawings.</summary>
    public void Save(string path)
    {
        var drawings = Drawings().ToList();
        var pitch = new Vector2(Cell + Gap, Cell + CaptionHeight + Gap);
        var rows = (drawings.Count + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo((int)(pitch.X * Columns), (int)(pitch.Y * rows)));
        surface.Canvas.Clear(Palette.Cream.ToSkia());
        foreach (var (index, (caption, sprite)) in drawings.Index())
        {
            var centre = pitch * new Vector2(index % Columns, -(index / Columns)) + new Vector2(pitch.X, -pitch.X) / 2;
            var scale = Cell / Math.Max(sprite.Size.X, sprite.Size.Y);
            var pivot = centre - sprite.Bounds.Centre * scale;
            var name = new TextSprite(caption, TextStyles.Plain.Sized(14), new Vector2(Cell, CaptionHeight));
            Sprite
                .Compose(sprite.At(pivot.X, pivot.Y, scale), name.At(centre.X, centre.Y - (Cell + CaptionHeight) / 2))
                .Paint(surface.Canvas);
        }
        using var image = surface.Snapshot();
        Png.Save(image, path);
    }
}
