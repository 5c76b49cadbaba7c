/*
 * Tests the mixer by its samples alone, without a sound device. Each test plays one or more
 * Playbacks and pulls the sound through Mix, where every call continues from where the last one
 * stopped.
 */
using TubbetShop.Engine.Sound;

namespace TubbetShop.Tests;

public class MixerTests
{
    // A low, smooth note whose tail crosses the end of the score: any click stands out from it.
    private static readonly Score Hum = Score.Parse("beat 333\ntrack strings room=0 A2");

    private readonly Mixer mixer = new();

    [Fact]
    public void NotesSoundAtTheirPitch()
    {
        // At tempo 30 a beat lasts two seconds, so the note fills the whole second that is
        // measured.
        mixer.Play(new Playback(Score.Parse("tempo 30\ntrack musicbox room=0 A4")));

        var left = Mix(1).Where((_, i) => i % Mixer.Channels == 0).ToArray();

        // A4 is 440 Hz, so the wave rises through zero 440 times, give or take one at the ends.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair is (< 0, >= 0)), 439, 441);
    }

    [Fact]
    public void LoopingVolumeChangesAndStoppingDoNotClick()
    {
        var playback = new Playback(Hum, loop: true);
        mixer.Play(playback);

        var loud = Mix(3.1f);
        playback.Volume = 0.25f;
        var soft = Mix(1);
        playback.Stopped = true;
        var ending = Mix(0.2f);

        float[] all = [.. loud, .. soft, .. ending];
        // Each sample is compared with the next of its own channel, across the seams between the
        // three parts too.
        Assert.True(all.Zip(all.Skip(Mixer.Channels), (a, b) => Math.Abs(a - b)).Max() < Peak(loud) / 10);
        // Only the end of the soft part is measured, when the change of volume is over.
        Assert.InRange(Peak(soft[^Mixer.SampleRate..]) / Peak(loud), 0.15f, 0.3f);
        Assert.Equal(0, Peak(Mix(0.1f)), tolerance: 1e-6f);
    }

    [Fact]
    public void APileUpOfSoundsDoesNotClip()
    {
        for (var i = 0; i < 40; i++)
            mixer.Play(new Playback(Hum));

        // Full scale is 1. The lower bound makes sure that the pile is held just under it, not
        // turned down to a murmur.
        Assert.InRange(Peak(Mix(1)), 0.8f, 0.9f);
    }

    [Fact]
    public void TheSizeOfTheDevicesBufferMakesNoDifference()
    {
        mixer.Play(new Playback(Hum));
        var inPieces = Enumerable.Range(0, 100).SelectMany(_ => Mix(0.001f)).ToArray();

        // Mix rounds each piece down to whole frames, so the recording is cut to the length that
        // came out.
        Assert.Equal(Recording.Of(Hum, loop: false)[..inPieces.Length], inPieces);
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private float[] Mix(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(samples);
        return samples;
    }
}
