namespace TubbetShop.Engine.Sound;

/// <summary>Plays one assigned clip. Its state follows the world's clock, with or without a sound device.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Behaviour
{
    private Playback? playback;
    private double startedAt;

    public AudioClip? Clip { get; } = clip;
    public bool Loop { get; set; }
    public bool PlayOnCreate { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            playback?.Volume = field;
        }
    } = 1;

    /// <summary>A factor on both speed and frequency.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            playback?.Pitch = value;
        }
    } = 1;

    public bool IsPlaying =>
        playback is not null && (playback.Loop || (World.Clock.Seconds - startedAt) * Pitch < playback.Score.Seconds);

    /// <summary>Plays the clip from its start, in place of a running play.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        playback = Begin(Clip, Loop, Volume);
        startedAt = World.Clock.Seconds;
    }

    /// <summary>Plays a clip to its end, on top of whatever this source is playing.</summary>
    public void PlayOnce(AudioClip other, float volume) => Begin(other, loop: false, volume * Volume);

    public void Stop()
    {
        playback?.Stopped = true;
        playback = null;
    }

    protected override void OnCreate()
    {
        if (PlayOnCreate)
            Play();
    }

    protected override void OnDeactivate() => Stop();

    private Playback Begin(AudioClip sound, bool loop, float volume)
    {
        var begun = new Playback(sound.Score, loop) { Volume = volume, Pitch = Pitch };
        World.Local<Mixer>().Play(begun);
        return begun;
    }
}
