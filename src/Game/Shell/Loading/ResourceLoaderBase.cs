namespace TubbetShop.Game.Shell;

/// <summary>The progress of one load, whatever it loads.</summary>
public abstract class ResourceLoaderBase
{
    public bool IsDone;
    public bool IsLoading;
    public bool HasError;
    public bool IsCanceled;

    public abstract void UnLoadAsset();
}
