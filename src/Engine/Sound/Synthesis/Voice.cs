/*
 * Synthesises a note block by block. Performance calls Start, then Render until it returns false,
 * and then keeps the voice for another note, so Start must reset whatever the last note left
 * behind. Render finds the current pitch, sums overtones and noise into a mono block, and adds
 * that to the outputs under a moving gain. Phases, levels and envelope carry over between blocks
 * to keep the wave unbroken.
 */
namespace TubbetShop.Engine.Sound;

/// <summary>One sounding note. Voices are reused, so that music allocates nothing while it plays.</summary>
internal sealed class Voice
{
    private const int MaxOvertones = 12;
    private const int TableBits = 14;
    /// <summary>
    /// A full turn is 2^32, so a uint phase wraps by overflow without a test.
    /// </summary>
    private const float PhasePerHertz = 4294967296f / Mixer.SampleRate;
    private const float HighestHertz = 14000;
    private const float Inaudible = 0.0005f;
    private const float Headroom = 0.25f;
    private const float VibratoHertz = 5.3f;
    private const float VibratoOnsetSeconds = 0.35f;

    private static readonly float[] Sine =
    [
        .. Enumerable.Range(0, 1 << TableBits).Select(i => MathF.Sin(MathF.Tau * i / (1 << TableBits))),
    ];

    private readonly uint[] phases = new uint[MaxOvertones];
    private readonly float[] levels = new float[MaxOvertones];
    private readonly float[] decays = new float[MaxOvertones];
    private NoiseBand noise;
    private Note note;
    private float pitch;
    private float age;
    private float envelope;
    private float left;
    private float right;

    public void Start(in Note note, float pitch)
    {
        this.note = note;
        this.pitch = pitch;
        // Panning keeps the power even: -1 is all left, and 0 gives both sides 0.707.
        age = envelope = 0;
        (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        // Seeded from the note, so that it sounds the same at each replay.
        noise = new NoiseBand(note.Instrument.Noise.Level, seed: (uint)(note.Start * 7919 + note.Key));

        var overtones = note.Instrument.Overtones;
        for (int i = 0; i < overtones.Length; i++)
        {
            // Scattered phases keep the overtones from adding up to one sharp peak.
            phases[i] = (uint)(i * i) * 0x3C6EF372;
            levels[i] = overtones[i].Level;
            // The fading over one block; an infinite decay gives 1.
            decays[i] = MathF.Exp(-Mixer.BlockSeconds / overtones[i].Decay);
        }
    }

    /// <summary>Adds one block, while the volume moves between two values. False once the note has died away.</summary>
    public bool Render(Span<float> stereo, Span<float> reverbSend, float volumeFrom, float volumeTo)
    {
        Span<float> mono = stackalloc float[Mixer.BlockFrames];
        float hertz = Keys.Frequency(CurrentKey()) * pitch;
        var (ratio, resonance, _, decay) = note.Instrument.Noise;
        float strength = AddOvertones(mono, hertz);
        if (noise.Level > Inaudible)
            strength += noise.Add(mono, Math.Min(hertz * ratio, HighestHertz), resonance, decay);

        // Starts from the envelope that the previous block ended on, so the gain has no step
        // between blocks.
        float gain = envelope * volumeFrom * note.Level * Headroom;
        age += Mixer.BlockSeconds;
        envelope = CurrentEnvelope();
        float gainStep = (envelope * volumeTo * note.Level * Headroom - gain) / mono.Length;
        for (int i = 0; i < mono.Length; i++, gain += gainStep)
        {
            float sample = mono[i] * gain;
            stereo[2 * i] += sample * left;
            stereo[2 * i + 1] += sample * right;
            reverbSend[i] += sample * note.Room;
        }
        // The attack begins near silence, which must not be taken for the end.
        return age < note.Instrument.Attack || strength * envelope > Inaudible;
    }

    private float CurrentKey()
    {
        var instrument = note.Instrument;
        // The clamp holds the end key once it is reached, where Lerp would glide past it.
        float glided = float.Lerp(note.Key, note.EndKey, Math.Min(1, age / note.Length));
        float bend = instrument.Bend.Semitones * MathF.Exp(-age / instrument.Bend.Decay);
        float depth = instrument.Vibrato * Math.Min(1, age / VibratoOnsetSeconds);
        return glided + bend + depth * MathF.Sin(MathF.Tau * VibratoHertz * age);
    }

    /// <summary>
    /// Length is in score time, which passes pitch times as fast: at pitch 2, a one-second note is
    /// let go after 0.5 s.
    /// </summary>
    private float CurrentEnvelope() =>
        Math.Min(1, age / note.Instrument.Attack)
        * MathF.Exp(-Math.Max(0, age - note.Length / pitch) / note.Instrument.Release);

    private float AddOvertones(Span<float> mono, float hertz)
    {
        var overtones = note.Instrument.Overtones;
        float[] sine = Sine;
        float strength = 0;
        for (int n = 0; n < overtones.Length; n++)
        {
            float level = levels[n];
            float overtoneHertz = hertz * overtones[n].Ratio;
            // Faded even when skipped below, so an overtone that glides back under the limit does
            // not return too loud.
            levels[n] *= decays[n];
            if (level < Inaudible || overtoneHertz > HighestHertz)
                continue;

            strength += level;
            float levelStep = (levels[n] - level) / mono.Length;
            uint phase = phases[n];
            uint phaseStep = (uint)(overtoneHertz * PhasePerHertz);
            // The top 14 bits of the phase pick one of the 16384 table entries.
            for (int i = 0; i < mono.Length; i++, phase += phaseStep, level += levelStep)
                mono[i] += sine[phase >> (32 - TableBits)] * level;
            phases[n] = phase;
        }
        return strength;
    }
}
