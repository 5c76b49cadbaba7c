namespace TubbetShop.Engine.Sound;

/// <summary>One play of a score: the controls that the game may move while the mixer's thread reads them.</summary>
public sealed class Playback(Score score, bool loop = false)
{
    public volatile float Volume = 1;
    public volatile float Pitch = 1;
    public volatile bool Stopped;

    public Score Score { get; } = score;
    public bool Loop { get; } = loop;
}
