namespace TubbetShop.Services;

/// <summary>A directory as the activity hands it out.</summary>
internal sealed class NativeFolder(string path) : INativeObject
{
    public T Call<T>(string method, params object?[] arguments) =>
        method == "getCanonicalPath" ? (T)(object)path : throw new MissingMethodException(nameof(NativeFolder), method);

    public void Dispose() { }
}
