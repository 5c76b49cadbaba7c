namespace TubbetShop.Engine.Scene;

/// <summary>One running game: its object tree, clock, randomness, resources and platform services.</summary>
public sealed partial class World
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> parts = [];
    private readonly Dictionary<string, List<Node>> nodesByName = [];
    private readonly Action<Exception>? onError;

    /// <summary>Makes an empty world, which becomes this thread's current one.</summary>
    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        current = this;
        onError = options.OnError;
        Clock = new Clock(options.UtcStart, options.TimeZone);
        Random = new Random(options.Seed);
        IsDevelopmentBuild = options.IsDevelopmentBuild;
        Input = new Input(this);
        Root.EnterTree(this, parentActive: true);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public Node Root { get; } = new() { Size = Screen.Size };
    public Clock Clock { get; }
    public Random Random { get; }
    public Input Input { get; }
    public ResourceCatalog Resources { get; } = new();
    public bool IsDevelopmentBuild { get; }

    /// <summary>Draws whatever is not on a canvas with a camera of its own.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>Says which writing system new text is set in.</summary>
    public Func<Script> TextScript { get; set; } = () => Script.Japanese;

    /// <summary>Set by <see cref="Quit"/>; the host then calls <see cref="NotifyQuit"/> and stops stepping.</summary>
    public bool QuitRequested { get; private set; }

    public void MakeCurrent() => current = this;

    public void Quit() => QuitRequested = true;

    /// <summary>This world's one instance of a type, made on first use: the home of what would be static state.</summary>
    public T Local<T>()
        where T : class, new()
    {
        if (!parts.TryGetValue(typeof(T), out var part))
            parts[typeof(T)] = part = new T();
        return (T)part;
    }

    public void Provide<T>(T service)
        where T : class => parts[typeof(T)] = service;

    public T Require<T>()
        where T : class =>
        Optional<T>() ?? throw new InvalidOperationException($"This world was given no {typeof(T).Name}.");

    public T? Optional<T>()
        where T : class => (T?)parts.GetValueOrDefault(typeof(T));

    /// <summary>The oldest active node of that name.</summary>
    public Node? Find(string name)
    {
        if (nodesByName.TryGetValue(name, out var nodes))
            foreach (var node in nodes)
                if (node.ActiveInTree)
                    return node;
        return null;
    }

    /// <summary>Every active node of that name, oldest first.</summary>
    public IEnumerable<Node> FindAll(string name) =>
        nodesByName.GetValueOrDefault(name)?.Where(node => node.ActiveInTree) ?? [];

    /// <summary>The behaviour on the active node of that name, which must exist.</summary>
    public T Find<T>(string name)
        where T : class =>
        Find(name)?.Get<T>() ?? throw new InvalidOperationException($"No active node is named \"{name}\".");

    /// <summary>Delivers a message to the active node of that name at the start of the next frame.</summary>
    public void SendMessage(string nodeName, string method, string argument) =>
        Post(() => Find(nodeName)?.SendMessage(method, argument));

    internal void Index(Node node)
    {
        if (node.Name.Length == 0)
            return;
        if (!nodesByName.TryGetValue(node.Name, out var nodes))
            nodesByName[node.Name] = nodes = [];
        nodes.Add(node);
    }

    internal void Unindex(Node node) => nodesByName.GetValueOrDefault(node.Name)?.Remove(node);
}
