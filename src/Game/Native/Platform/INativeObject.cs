namespace TubbetShop.Game.Native;

/// <summary>A handle of an object on the platform's side, called by method name and released after use.</summary>
public interface INativeObject : IDisposable
{
    T Call<T>(string method, params object?[] arguments);
}
