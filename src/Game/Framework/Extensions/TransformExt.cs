/*
 * Looks descendants up through the engine's tree searches, and sets one coordinate at a time,
 * returning a node so that placements can be chained.
 */
namespace TubbetShop.Game.Framework;

/// <summary>Finds a node's descendants by name, and places nodes on a screen taken to be 960 high.</summary>
public static class TransformExt
{
    /// <summary>
    /// Turns screen pixels into units of the 960-high space: at a screen height of 1920 it is 0.5,
    /// so 100 becomes 50.
    /// </summary>
    private const float HeightScale = 960f / Screen.Height;

    public static Node? GetObjectFromChildren(this Node node, string name) => node.FindBelow(name);

    public static List<Node> GetObjectsFromChildren(this Node node, string name) =>
        node.AllBelow<Node>().FindAll(found => found != node && found.Name == name);

    public static T? GetComponentFromChildren<T>(this Node node, string name)
        where T : class => node.FindBelow(name)?.TryGet<T>();

    public static Node SetLocalPosX(this Node node, float x) => node.At(x * HeightScale, node.Y);

    public static Node SetLocalPosY(this Node node, float y) => node.At(node.X, y * HeightScale);

    public static Node SetLocalPosZ(this Node node, float z)
    {
        node.Z = z * HeightScale;
        return node;
    }
}
