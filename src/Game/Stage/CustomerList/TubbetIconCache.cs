namespace TubbetShop.Game.Stage;

/// <summary>The customers' faces by kind number, kept while a list shows them.</summary>
public sealed class TubbetIconCache
{
    private readonly Dictionary<int, Sprite?> cache = [];

    public void Load(params IEnumerable<int> ids)
    {
        foreach (var id in ids)
            if (!cache.ContainsKey(id))
                cache[id] = World.Current.Resources.TryLoad<Sprite>($"Images/icon/tubbet_icon_{id:00}");
    }

    public Sprite? GetCachedSprite(int id) => cache[id];

    public void Unload() => cache.Clear();
}
