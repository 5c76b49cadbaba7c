namespace TubbetShop.Engine.Scene;

public partial class Node
{
    /// <summary>What clips lay over the node's own placement and colour; code and clips never fight over a value.</summary>
    public Pose Pose = Pose.Neutral;

    /// <summary>From the parent's origin, or from <see cref="Anchor"/> if there is one; y is up.</summary>
    public Vector2 Position
    {
        get => new(X, Y);
        set => (X, Y) = (value.X, value.Y);
    }

    public float X { get; set; }
    public float Y { get; set; }

    /// <summary>Depth, added to the parent's. Lower is nearer; at equal depth later nodes cover earlier ones.</summary>
    public float Z { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Sets both axes of <see cref="Scale"/>.</summary>
    public float Zoom
    {
        get => Scale.X;
        set => Scale = new Vector2(value);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public virtual Vector2 Size { get; set; }

    /// <summary>The point of the node's own rectangle that is its origin (see <see cref="Anchors"/>).</summary>
    public virtual Vector2 Pivot { get; set; } = Anchors.Centre;

    /// <summary>The point of the parent's rectangle that <see cref="Position"/> is measured from.</summary>
    public Vector2? Anchor { get; set; }

    /// <summary>Sets both anchor and pivot: the node lies against that side or corner of its parent.</summary>
    public Vector2 Align
    {
        init => (Anchor, Pivot) = (value, value);
    }

    /// <summary>Opacity of the node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the node and everything below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the node's own picture is drawn and touched; its children and behaviours go on.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Whether the node's rectangle stops the pointer. The event goes to the nearest handler above it.</summary>
    public bool Touchable { get; set; }

    /// <summary>Whether everything below the node is cut to its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>A part that is transparent except while a clip gives it an alpha.</summary>
    public bool ShownByClips
    {
        get;
        init => (field, Pose.Alpha) = (value, value ? 0 : 1);
    }

    /// <summary>The node's rectangle around its own origin.</summary>
    public Rect Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            Parent?.Arrange();
            return LocalMatrix * (Parent?.WorldMatrix ?? Matrix3x2.Identity);
        }
    }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorOffset - Pose.Offset;
    }

    public float WorldZ => Z + (Parent?.WorldZ ?? 0);

    public Rect WorldBounds
    {
        get
        {
            Arrange();
            return Bounds.Transformed(WorldMatrix);
        }
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (scale, place) = (Scale * Pose.Scale, Position + AnchorOffset + Pose.Offset);
            var degrees = Rotation + Pose.Rotation;
            var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
            return new Matrix3x2(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, place.X, place.Y);
        }
    }

    private Vector2 AnchorOffset =>
        Anchor is { } anchor && Parent is not null ? (anchor - Parent.Pivot) * Parent.Size : Vector2.Zero;

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Lets a container place its children just before their places are needed.</summary>
    protected internal virtual void Arrange() { }
}
