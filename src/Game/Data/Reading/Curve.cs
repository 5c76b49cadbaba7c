namespace TubbetShop.Game.Data;

/// <summary>A number that changes with rank, level or count, given by a few points such as { "1": 4, "10": 14 }.</summary>
/// <remarks>
/// Between two points it grows by the same percentage at every step, or in a straight line where one of them is zero.
/// Outside the points it stays level.
/// </remarks>
internal sealed class Curve
{
    private readonly TableNode source;
    private readonly (int X, double Y)[] points;

    public Curve(TableNode source)
    {
        this.source = source;
        points = [.. source.Fields.Select(point => (point.NumberedName, point.Number))];
        if (points.Length == 0 || points.Zip(points.Skip(1)).Any(pair => pair.First.X >= pair.Second.X))
            throw source.Error("needs points in rising order");
    }

    public int Last => points[^1].X;

    public double At(int x)
    {
        if (x <= points[0].X)
            return points[0].Y;
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (x >= to.X)
                continue;
            var share = (double)(x - from.X) / (to.X - from.X);
            return from.Y > 0 && to.Y > 0 ? from.Y * Math.Pow(to.Y / from.Y, share) : double.Lerp(from.Y, to.Y, share);
        }
        return points[^1].Y;
    }

    public int Whole(int x, double scale = 1) => ToInt(At(x) * scale, x);

    /// <summary>Rounded to three leading digits, as prices and goals look best.</summary>
    public int Price(int x, double scale = 1)
    {
        var value = At(x) * scale;
        var unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(value)) - 2));
        return ToInt(Math.Round(value / unit) * unit, x);
    }

    /// <summary>As the decimal text of a factor.</summary>
    public string Factor(int x, double scale = 1) => (At(x) * scale).ToString("F2");

    private int ToInt(double value, int x) =>
        value is >= 0 and <= int.MaxValue ? (int)Math.Round(value) : throw source.Error($"is out of range at {x}");
}
