namespace TubbetShop.Engine.Scene;

/// <summary>
/// A scene object: a named place in the tree that carries behaviours and children. Subclasses draw something.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private Behaviour[] behaviours = [];
    private string name = name;
    private bool active = true;

    public string Name
    {
        get => name;
        set
        {
            World?.Unindex(this);
            name = value;
            World?.Index(this);
        }
    }

    /// <summary>The world whose tree holds this node; none while a template is being built.</summary>
    public World? World { get; private set; }

    public Node? Parent { get; private set; }

    /// <summary>In an initialiser, adds to the children that the node already has.</summary>
    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>The node's own flag. An inactive node and all below it are not called, drawn, touched or found.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            FollowParent();
        }
    }

    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Makes a node this one's last child, keeping its local placement. A new node comes to life here.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        var place = keepWorldPosition ? WorldPosition : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPosition)
            WorldPosition = place;
        FollowParent();
    }

    public void SetSiblingIndex(int index)
    {
        Parent?.children.Remove(this);
        Parent?.children.Insert(index, this);
    }

    public T Attach<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.AttachTo(this);
        behaviours = [.. behaviours, behaviour];
        if (ActiveInTree)
            behaviour.FollowNode();
        return behaviour;
    }

    /// <summary>Destroys the node and everything below it at the end of this frame.</summary>
    public void Destroy() => World?.Doom(this);

    /// <summary>Takes all children out of the tree now, and destroys them at the end of this frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Detach();
            child.Destroy();
        }
    }

    public void SendMessage(string method, object argument)
    {
        foreach (var behaviour in behaviours)
            (behaviour as IMessageReceiver)?.Receive(method, argument);
    }

    public override string ToString() =>
        $"{(Parent?.Parent is null ? "" : $"{Parent}/")}{(Name.Length > 0 ? Name : GetType().Name)}";

    internal void EnterTree(World world, bool parentActive)
    {
        if (World is null)
        {
            World = world;
            world.Index(this);
        }
        ActiveInTree = parentActive && active && !IsDestroyed;
        foreach (var child in children)
            child.EnterTree(world, ActiveInTree);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Detach();
        Dismantle();
    }

    private void Detach()
    {
        Active = false;
        Parent?.children.Remove(this);
        Parent = null;
    }

    // Two passes: a creation call may look for any other node of its template.
    private void FollowParent()
    {
        if (Parent?.World is not { } world)
            return;
        EnterTree(world, Parent.ActiveInTree);
        NotifyBehaviours();
    }

    private void NotifyBehaviours()
    {
        foreach (var behaviour in behaviours)
            behaviour.FollowNode();
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyBehaviours();
    }

    private void Dismantle()
    {
        foreach (var behaviour in behaviours)
            behaviour.Destroy();
        IsDestroyed = true;
        World?.Unindex(this);
        for (var i = 0; i < children.Count; i++)
            children[i].Dismantle();
    }
}
