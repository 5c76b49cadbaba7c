using System.Threading.Channels;

namespace TubbetShop.Engine.Sound;

/// <summary>Synthesises everything that is playing into one stereo stream, on the thread of whoever pulls it.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>Sound is made in blocks of this many frames; envelopes and pitches move once a block.</summary>
    internal const int BlockFrames = 64;
    internal const float BlockSeconds = BlockFrames / (float)SampleRate;

    private const int MaxWaiting = 256;
    private const float Ceiling = 0.89f;
    private const float LimiterRecoveryPerFrame = 4f / SampleRate;

    // The only link between the two threads. Without a sound device nobody reads it, so it forgets the oldest.
    private readonly Channel<Playback> waiting = Channel.CreateBounded<Playback>(
        new BoundedChannelOptions(MaxWaiting) { FullMode = BoundedChannelFullMode.DropOldest }
    );
    private readonly List<Performance> performances = [];
    private readonly Stack<Voice> idleVoices = [];
    private readonly float[] block = new float[BlockFrames * Channels];
    private readonly float[] reverbSend = new float[BlockFrames];
    private Reverb? reverb;
    private int blockRead = BlockFrames * Channels;
    private float limiterGain = 1;

    /// <summary>Starts a playback with the next block. Safe from any thread.</summary>
    public void Play(Playback playback) => waiting.Writer.TryWrite(playback);

    /// <summary>Overwrites <paramref name="output"/> with the next interleaved samples. One thread at a time.</summary>
    public void Mix(Span<float> output)
    {
        while (!output.IsEmpty)
        {
            if (blockRead == block.Length)
                RenderBlock();
            int count = Math.Min(output.Length, block.Length - blockRead);
            block.AsSpan(blockRead, count).CopyTo(output);
            blockRead += count;
            output = output[count..];
        }
    }

    private void RenderBlock()
    {
        while (waiting.Reader.TryRead(out var playback))
            performances.Add(new Performance(playback, idleVoices));

        blockRead = 0;
        Array.Clear(block);
        Array.Clear(reverbSend);
        for (int i = performances.Count - 1; i >= 0; i--)
        {
            if (!performances[i].Render(block, reverbSend))
                performances.RemoveAt(i);
        }
        (reverb ??= new Reverb()).Render(reverbSend, block);
        Limit();
    }

    /// <summary>Turns a pile-up of sounds down as a whole, where it would otherwise clip.</summary>
    private void Limit()
    {
        for (int i = 0; i < block.Length; i += Channels)
        {
            float peak = Math.Max(Math.Abs(block[i]), Math.Abs(block[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecoveryPerFrame;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            block[i] *= limiterGain;
            block[i + 1] *= limiterGain;
        }
    }
}
