namespace TubbetShop.Engine.Scene;

public partial class Node
{
    /// <summary>This node, or one of its behaviours, as that type; it must be there.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        if (this is T self)
            return self;
        foreach (var behaviour in behaviours)
            if (behaviour is T match)
                return match;
        return null;
    }

    /// <summary>The first node or behaviour of that type on or below this node, active or not; it must be there.</summary>
    public T GetBelow<T>()
        where T : class =>
        AllBelow<T>().FirstOrDefault() ?? throw new InvalidOperationException($"{this} holds no {typeof(T).Name}.");

    /// <summary>Every node and behaviour of that type on or below this node, active or not, parents first.</summary>
    public List<T> AllBelow<T>()
        where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>The nearest node or behaviour of that type on or above this node.</summary>
    public T? TryGetAbove<T>()
        where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>The first descendant of that name, active or not, depth first.</summary>
    public Node? FindBelow(string descendant)
    {
        foreach (var child in children)
            if ((child.Name == descendant ? child : child.FindBelow(descendant)) is { } found)
                return found;
        return null;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    private void Collect<T>(List<T> found)
    {
        if (this is T self)
            found.Add(self);
        foreach (var behaviour in behaviours)
            if (behaviour is T match)
                found.Add(match);
        foreach (var child in children)
            child.Collect(found);
    }
}
