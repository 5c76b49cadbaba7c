namespace TubbetShop.Game.Data;

/// <summary>The JSON files that the master tables are made from, each parsed once.</summary>
internal sealed class TableFiles(Func<string, string> readAsset)
{
    private readonly Dictionary<string, TableNode> parsed = [];

    public TableNode Table(string name) => File($"tables/{name}.json");

    public TableNode File(string path)
    {
        if (!parsed.TryGetValue(path, out var root))
            parsed[path] = root = TableNode.Parse(path, readAsset(path));
        return root;
    }
}
