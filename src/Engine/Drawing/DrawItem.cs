namespace TubbetShop.Engine.Drawing;

/// <summary>A node that is drawn or touched in this frame, with all that it inherits from its ancestors.</summary>
public struct DrawItem
{
    public Node Node;
    public Camera? Camera;
    public Matrix3x2 Matrix;
    public Rect Clip;
    public Color Color;

    /// <summary>The node's scale without the poses of clips: what its picture is rasterised for.</summary>
    public float RestScale;

    internal int CameraDepth;
    internal int Order;
    internal float Z;
    internal int Sequence;

    /// <summary>Negative when this item is drawn before the other.</summary>
    internal readonly int CompareTo(in DrawItem other) =>
        CameraDepth != other.CameraDepth ? CameraDepth.CompareTo(other.CameraDepth)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Z != other.Z ? other.Z.CompareTo(Z)
        : Sequence.CompareTo(other.Sequence);
}
