/*
 * Forwards name searches to the behaviour's node, and can apply one material to several named
 * descendants at once.
 */
namespace TubbetShop.Game.Framework;

/// <summary>Finds descendants by name, starting at a behaviour's node.</summary>
public static class BehaviourExt
{
    public static Node? GetObjectFromChildren(this Behaviour behaviour, string name) => behaviour.Node.FindBelow(name);

    public static T? GetComponentFromChildren<T>(this Behaviour behaviour, string name)
        where T : class => behaviour.Node.GetComponentFromChildren<T>(name);

    public static void FindAndSetMaterial(this Behaviour behaviour, Sprite material, string[] objectNames)
    {
        // OfType drops the nulls of names that were not found, so a missing object is skipped
        // without an error.
        foreach (var found in objectNames.Select(behaviour.Node.FindBelow).OfType<Node>())
            ObjectMotionHelper.ChangeAllMaterials(found, material);
    }
}
