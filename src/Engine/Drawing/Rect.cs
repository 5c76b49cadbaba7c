/*
 * Holds a rectangle as two corners and derives the rest from them. Each operation returns a new
 * value, and y stays up until ToSkia flips it.
 */
namespace TubbetShop.Engine.Drawing;

/// <summary>An upright rectangle; y is up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// Large but finite, reaching 500,000 units each way from the origin. The renderer compares
    /// clips with it to tell when no clipping is needed.
    /// </summary>
    public static Rect Everything => Around(Vector2.Zero, new Vector2(1e6f));

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>
    /// The lower edges count as inside and the upper ones do not, so a point on the border of two
    /// adjoining rectangles belongs to one only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// Rectangles that lie apart give a Min beyond Max, which contains no point.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Rect Transformed(Matrix3x2 matrix) =>
        Around(
            Vector2.Transform(Centre, matrix),
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X)
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y)
        );

    /// <summary>The same rectangle with y down, as Skia wants it.</summary>
    public SkiaSharp.SKRect ToSkia() => new(Min.X, -Max.Y, Max.X, -Min.Y);
}
