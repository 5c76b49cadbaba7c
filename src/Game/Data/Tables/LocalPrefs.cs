/*
 * Answers lookups by key, with the caller's fallback for whatever is missing. The static methods
 * go through GetInstance, which caches the loaded resource with the current World and has
 * Initialize index its entries; before that, an instance acts as if it were empty.
 */
namespace TubbetShop.Game.Data;

/// <summary>Developer settings packaged with the game.</summary>
public sealed class LocalPrefs
{
    public List<LocalPrefEntry> Entries = [];
    private Dictionary<string, LocalPrefEntry>? _theDic;

    public static string ReadString(string resourceName, string key, string ifNotExists) =>
        GetInstance(resourceName)?.GetString(key, ifNotExists) ?? ifNotExists;

    public static bool CheckEntry(string resourceName, string key) =>
        GetInstance(resourceName)?.ExistEntry(key) ?? false;

    /// <summary>The first resource found is kept, whatever name is asked for later.</summary>
    public static LocalPrefs? GetInstance(string resourceName)
    {
        var cache = World.Current.Local<Cache>();
        if (cache._theInstance is null)
        {
            // A failed load leaves null in the cache, so the next call tries again.
            cache._theInstance = World.Current.Resources.TryLoad<LocalPrefs>(resourceName);
            cache._theInstance?.Initialize();
        }
        return cache._theInstance;
    }

    public void Initialize()
    {
        // Disabled entries are left out, and of several with one key the last wins.
        _theDic = [];
        foreach (var entry in Entries.Where(entry => entry.Enabled))
            _theDic[entry.Key] = entry;
    }

    /// <summary>
    /// True even for an entry without a StringValue, for which GetString returns the fallback.
    /// </summary>
    public bool ExistEntry(string key) => _theDic?.ContainsKey(key) ?? false;

    public string GetString(string key, string ifNotExists) =>
        _theDic?.GetValueOrDefault(key)?.StringValue ?? ifNotExists;

    private sealed class Cache
    {
        public LocalPrefs? _theInstance;
    }
}
