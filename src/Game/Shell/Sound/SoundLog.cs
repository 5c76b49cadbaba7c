namespace TubbetShop.Game.Shell;

/// <summary>The numbers that the sound manager has played, in order. Nothing is kept until someone listens.</summary>
public sealed class SoundLog
{
    public List<int> Effects { get; } = [];
    public List<int> Jingles { get; } = [];
    public List<int> Music { get; } = [];

    /// <summary>Starts a fresh log in the current world.</summary>
    public static SoundLog Listen()
    {
        var log = new SoundLog();
        World.Current.Provide(log);
        return log;
    }
}
