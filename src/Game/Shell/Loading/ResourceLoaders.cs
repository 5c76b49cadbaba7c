/*
 * Collects loaders so that a caller can ask after them or unload them together. AddLoader loads
 * synchronously, so onFinish runs before the loader is in the list.
 */
namespace TubbetShop.Game.Shell;

/// <summary>Loads resources at once and keeps their loaders.</summary>
public sealed class ResourceLoaders : List<ResourceLoaderBase>
{
    public ResourceLoader<T> AddLoader<T>(Behaviour? host, string pathStr, bool isInner, Action<T> onFinish)
        where T : class
    {
        var loader = new ResourceLoader<T>();
        loader.StartLoading(host, pathStr, isInner, onFinish, isAsync: false);
        Add(loader);
        return loader;
    }

    /// <summary>
    /// True for an empty list, and a failed load counts as done. A load that is not packaged stays
    /// pending and keeps this false.
    /// </summary>
    public bool IsAllDone() => TrueForAll(loader => loader.IsDone);

    public void UnloadAll() => ForEach(loader => loader.UnLoadAsset());
}
