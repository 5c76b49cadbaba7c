/*
 * Walks the node tree and lists what can be seen or touched, each item carrying the matrix, tint,
 * clip, depth and camera it inherits. Collect refills the same two lists on each call: Visit
 * recurses from the root, Add stores the items in visiting order, and a separate list of indexes
 * is then sorted, so the items themselves stay put. The indexer and Count read the result of the
 * last Collect.
 */
using System.Runtime.InteropServices;

namespace TubbetShop.Engine.Drawing;

/// <summary>A world's visible nodes from back to front. Drawing and hit-testing both go by it.</summary>
public sealed class DrawList
{
    private const float Invisible = 1 / 255f;

    private readonly List<DrawItem> items = [];
    private readonly List<int> order = [];
    private readonly Comparison<int> byDrawingOrder;

    public DrawList() => byDrawingOrder = (a, b) => Unsorted[a].CompareTo(Unsorted[b]);

    public int Count => items.Count;

    private Span<DrawItem> Unsorted => CollectionsMarshal.AsSpan(items);

    /// <summary>
    /// The reference points into the list's own storage, so it must not be kept across another
    /// Collect.
    /// </summary>
    public ref readonly DrawItem this[int index] => ref Unsorted[order[index]];

    /// <summary>Lists what the world draws now or, with <paramref name="touchable"/>, what stops the pointer.</summary>
    public DrawList Collect(World world, bool touchable = false)
    {
        items.Clear();
        order.Clear();
        var root = new DrawItem
        {
            Camera = world.MainCamera,
            CameraDepth = world.MainCamera?.Depth ?? 0,
            Matrix = Matrix3x2.Identity,
            Clip = Rect.Everything,
            Color = Color.White,
            RestScale = 1,
        };
        Visit(world.Root, root, touchable);
        order.Sort(byDrawingOrder);
        return this;
    }

    private void Visit(Node node, in DrawItem parent, bool touchable)
    {
        var alpha = node.Alpha * node.Pose.Alpha;
        // Opacity multiplies down the tree, so children can't be more visible than this and the
        // whole branch is dropped. At 0.05 under 0.05 the product is 0.0025, below 1/255 (about
        // 0.0039).
        if (alpha * parent.Color.A < Invisible)
            return;

        node.Arrange();
        var item = parent;
        item.Node = node;
        item.Matrix = node.LocalMatrix * parent.Matrix;
        item.Color = parent.Color * (node.Tint * node.Pose.Tint).WithAlpha(alpha);
        item.RestScale *= Math.Max(Math.Abs(node.Scale.X), Math.Abs(node.Scale.Y));
        item.Z += node.Z;
        if (node is Canvas canvas)
        {
            item.Camera = canvas.Camera ?? node.World!.MainCamera;
            (item.CameraDepth, item.Order) = (item.Camera?.Depth ?? 0, canvas.Order);
            // Depth starts afresh at a canvas: what its ancestors added to Z is overwritten, and
            // its descendants add to this value.
            item.Z = Camera.EyeZ + canvas.PlaneDistance;
        }

        if (
            node.Visible
            && (touchable ? node.Touchable : node is Graphic)
            && item.Camera is not { ActiveInTree: false }
        )
            Add(item);

        // Narrowed only after the node itself was added, so a node clips its children but not
        // itself.
        if (node.ClipsChildren)
            item.Clip = item.Clip.Intersect(node.Bounds.Transformed(item.Matrix));
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { Active: true } child)
                Visit(child, item, touchable);
    }

    private void Add(DrawItem item)
    {
        // Only the stored copy is magnified. Children inherit the plain matrix and are magnified
        // in their own turn, so the factor is not applied twice.
        if (item.Camera is { Magnification: not 1 and var magnification })
            item.Matrix *= Matrix3x2.CreateScale(magnification);
        item.Sequence = items.Count;
        order.Add(items.Count);
        items.Add(item);
    }
}
