namespace TubbetShop.Engine.Resources;

/// <summary>A world's resources by path: templates, sheets, sprites and tables, each made when first asked for.</summary>
public sealed class ResourceCatalog
{
    private readonly Dictionary<string, Func<object>> makers = [];
    private readonly Dictionary<string, object> loaded = [];

    public IEnumerable<string> Paths => makers.Keys;

    public void Add(string path, Func<object> make) => makers.Add(path, make);

    public void AddTemplate(string path, Func<Node> build) =>
        Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public T Load<T>(string path)
        where T : class => TryLoad<T>(path) ?? throw new MissingResourceException(path);

    /// <summary>None when the path names nothing, or something of another type.</summary>
    public T? TryLoad<T>(string path)
        where T : class
    {
        if (!loaded.TryGetValue(path, out var resource) && makers.TryGetValue(path, out var make))
            loaded[path] = resource = make();
        return resource as T;
    }

    public Node Instantiate(string path, Node? parent = null) => Load<Template>(path).Instantiate(parent);

    /// <summary>Forgets what has been loaded; whatever nobody else holds can then be collected.</summary>
    public void ReleaseUnused() => loaded.Clear();
}
