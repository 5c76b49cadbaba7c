namespace TubbetShop.Engine.Sound;

/// <summary>Renders a score without a sound device.</summary>
public static class Recording
{
    private const float TailSeconds = 3;

    /// <summary>The whole score and its tail. A loop goes on into its second round, so the seam can be heard.</summary>
    public static float[] Of(Score score, bool loop)
    {
        var mixer = new Mixer();
        mixer.Play(new Playback(score, loop));
        var samples = new float[(int)((score.Seconds + TailSeconds) * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(samples);
        return samples;
    }
}
