/*
 * Wraps one catalog lookup in flags that others can poll and in callbacks. The overloads of
 * StartLoading all lead to the longest one, which resets the flags and then either finishes at
 * once or leaves it to a routine. Both ways end in Finish, which stores the resource, sets the
 * flags and runs one of the two callbacks.
 */
namespace TubbetShop.Game.Shell;

/// <summary>Loads one packaged resource by its path and reports how that went.</summary>
public sealed class ResourceLoader<T> : ResourceLoaderBase
    where T : class
{
    private bool isInnerResource;
    private string path = "";

    public T? Resource { get; private set; }

    /// <summary>
    /// Without an isInner argument the load counts as packaged.
    /// </summary>
    public void StartLoading(Behaviour? host, string pathStr, bool isAsync) =>
        StartLoading(host, pathStr, true, null, null, isAsync);

    public void StartLoading(Behaviour? host, string pathStr, bool isInner, bool isAsync) =>
        StartLoading(host, pathStr, isInner, null, null, isAsync);

    public void StartLoading(Behaviour? host, string pathStr, Action<T>? onFinish, bool isAsync) =>
        StartLoading(host, pathStr, true, onFinish, null, isAsync);

    public void StartLoading(Behaviour? host, string pathStr, bool isInner, Action<T>? onFinish, bool isAsync) =>
        StartLoading(host, pathStr, isInner, onFinish, null, isAsync);

    /// <summary>Only packaged ("inner") resources exist; any other load stays pending.</summary>
    public void StartLoading(
        Behaviour? host,
        string pathStr,
        bool isInner,
        Action<T>? onFinish,
        Action? onError,
        bool isAsync
    )
    {
        IsCanceled = IsDone = HasError = false;
        IsLoading = true;
        isInnerResource = isInner;
        // Leaves IsLoading true and IsDone false, and neither callback runs.
        if (!isInner)
            return;
        path = pathStr;
        // The routine runs on the shared host object and not on the host passed in. In the other
        // branch the callback has already run when StartLoading returns.
        if (isAsync)
            SystemScene.RoutineHostObj.StartRoutine(LoadAsyncRoutine(path, onFinish, onError));
        else
            Finish(path, onFinish, onError);
    }

    public IEnumerator<Wait> LoadAsyncRoutine(string path, Action<T>? onFinish, Action? onError = null)
    {
        // Only the start is put off by a frame; the lookup itself is the same as in the
        // synchronous case.
        yield return Wait.NextFrame;
        Log.Write("AsyncEnd : " + path);
        Finish(path, onFinish, onError);
    }

    /// <summary>
    /// Lowers only the loading flag of a packaged load. Resource and IsDone keep their values.
    /// </summary>
    public override void UnLoadAsset()
    {
        if (isInnerResource)
            IsLoading = false;
    }

    private void Finish(string path, Action<T>? onFinish, Action? onError)
    {
        // A missing resource still counts as done, with HasError set. The flags are written before
        // the callbacks, so a callback sees the final state.
        Resource = World.Current.Resources.TryLoad<T>(path);
        (IsDone, IsLoading, HasError) = (true, false, Resource is null);
        if (Resource is null)
            onError?.Invoke();
        else
            onFinish?.Invoke(Resource);
    }
}
