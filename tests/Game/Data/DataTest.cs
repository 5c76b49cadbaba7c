namespace TubbetShop.Tests;

/// <summary>Gives each test a <see cref="DataBench"/> and removes its folder afterwards.</summary>
public abstract class DataTest : IDisposable
{
    private DataBench? bench;

    /// <summary>Made on first use, since a world belongs to the thread that makes it.</summary>
    protected DataBench Bench => bench ??= new DataBench();

    public void Dispose()
    {
        bench?.CleanUp();
        GC.SuppressFinalize(this);
    }

    protected static void Pass(double seconds) => World.Current.Clock.Skip(TimeSpan.FromSeconds(seconds));

    protected static string Item(string name) => $"{AppHelper.AppIdentifier}.{name}";

    protected static byte[] FileOf(byte[] payload)
    {
        var storage = new ByteStorage();
        storage.Store(payload);
        using var file = new MemoryStream();
        storage.Write(file);
        return file.ToArray();
    }

    protected static ByteStorage Opened(byte[] file)
    {
        var storage = new ByteStorage();
        storage.Read(new MemoryStream(file));
        return storage;
    }
}
