using System.Collections.Concurrent;

namespace TubbetShop.Engine.Sound;

/// <summary>A packaged score. It is read in the background, so that neither start-up nor its first play waits.</summary>
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();

    private readonly Lazy<Score> score;

    private AudioClip(string path)
    {
        score = new Lazy<Score>(() => Score.Parse(Assets.ReadText(path), path));
        // A mistake in the file is kept by the lazy value and thrown at whoever plays the clip.
        _ = Task.Run(() => score.Value);
    }

    public Score Score => score.Value;

    /// <summary>The written length in seconds.</summary>
    public float Length => Score.Seconds;

    /// <summary>The clip at an asset path. Scores never change, so all worlds share them.</summary>
    public static AudioClip Load(string path) => Loaded.GetOrAdd(path, static path => new AudioClip(path));
}
