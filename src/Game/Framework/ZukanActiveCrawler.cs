namespace TubbetShop.Game.Framework;

/// <summary>Remembers which nodes of a tree are active, to switch them together.</summary>
public sealed class ZukanActiveCrawler
{
    private readonly List<Node> activeList = [];

    /// <summary>Skips whatever lies below an inactive node.</summary>
    public void Scan(Node node)
    {
        if (!node.Active)
            return;
        activeList.Add(node);
        foreach (var child in node.Children)
            Scan(child);
    }

    public void ScanFull(Node node) => activeList.AddRange(node.AllBelow<Node>().Where(found => found.Active));

    public void Clear() => activeList.Clear();

    public void SetActive(bool b) => activeList.ForEach(node => node.Active = b);
}
