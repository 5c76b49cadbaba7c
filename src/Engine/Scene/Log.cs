namespace TubbetShop.Engine.Scene;

/// <summary>The current world's debug log.</summary>
public sealed class Log
{
    private bool enabled = true;
    private Action<string>? sink;

    public static bool Enabled
    {
        get => Current.enabled;
        set => Current.enabled = value;
    }

    /// <summary>Where lines go; nowhere until the host says so.</summary>
    public static Action<string>? Sink
    {
        get => Current.sink;
        set => Current.sink = value;
    }

    private static Log Current => World.Current.Local<Log>();

    public static void Write(string line)
    {
        if (Enabled)
            Sink?.Invoke(line);
    }
}
