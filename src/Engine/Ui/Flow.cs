namespace TubbetShop.Engine.Ui;

/// <summary>
/// Lines up its active, visible children by their sizes, from the top left, and takes the size of the result. The
/// flow's pivot therefore says how they are aligned as a whole.
/// </summary>
public class Flow(int columns, string name = "") : Node(name)
{
    /// <summary>Children side by side.</summary>
    public const int Row = int.MaxValue;

    /// <summary>Children one under the other.</summary>
    public const int Column = 1;

    public Vector2 Spacing { get; init; }

    /// <summary>Sets both axes of <see cref="Spacing"/>.</summary>
    public float Gap
    {
        init => Spacing = new Vector2(value);
    }

    /// <summary>Where a short row lies across the flow, and a low child within its row.</summary>
    public Vector2 ItemAlign { get; init; } = Anchors.Centre;

    /// <summary>A flow that would be wider than this scales itself down.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    protected internal override void Arrange()
    {
        var total = new Vector2(0, -Spacing.Y);
        for (var next = 0; MeasureRow(ref next) is { } row; )
            total = new Vector2(Math.Max(total.X, row.X), total.Y + row.Y + Spacing.Y);
        Size = Vector2.Max(total, Vector2.Zero);
        if (float.IsFinite(MaxWidth))
            Zoom = Math.Min(1, MaxWidth / Size.X);

        var top = Bounds.Max.Y;
        for (int first = 0, next = 0; MeasureRow(ref next) is { } row; top -= row.Y + Spacing.Y)
        {
            var left = Bounds.Min.X + (total.X - row.X) * ItemAlign.X;
            for (; first < next; first++)
            {
                if (Children[first] is not { Active: true, Visible: true } child)
                    continue;
                var size = Room(child);
                child.Position = new Vector2(left, top - row.Y + (row.Y - size.Y) * ItemAlign.Y) + child.Pivot * size;
                left += size.X + Spacing.X;
            }
        }
    }

    private static Vector2 Room(Node child) => child.Size * Vector2.Abs(child.Scale);

    /// <summary>The size of the row that starts at a child, moving the index past it; none after the last.</summary>
    private Vector2? MeasureRow(ref int index)
    {
        var (size, count) = (new Vector2(-Spacing.X, 0), 0);
        for (; index < Children.Count && count < columns; index++)
        {
            if (Children[index] is not { Active: true, Visible: true } child)
                continue;
            child.Arrange();
            var room = Room(child);
            size = new Vector2(size.X + Spacing.X + room.X, Math.Max(size.Y, room.Y));
            count++;
        }
        return count > 0 ? size : null;
    }
}
