namespace TubbetShop.Game.Native;

/// <summary>A handle of the game's activity class, which hosts adverts, analytics, cloud storage and toasts.</summary>
/// <remarks>An unknown method, or wrong arguments, throws <see cref="MissingMethodException"/>.</remarks>
public interface IActivity : IDisposable
{
    void CallStatic(string method, params object?[] arguments);

    T CallStatic<T>(string method, params object?[] arguments);
}
