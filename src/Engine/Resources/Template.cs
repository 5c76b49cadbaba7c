namespace TubbetShop.Engine.Resources;

/// <summary>A recipe for a tree of nodes, built and wired whole for each instance.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>Builds an instance, named after the template, under a parent or at the top of the tree.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var instance = build();
        instance.Name = $"{name}(Clone)";
        return (parent ?? World.Current.Root).Add(instance);
    }
}
