namespace TubbetShop.Engine.Sound;

/// <summary>Fading noise through a band-pass (state-variable) filter whose centre may move.</summary>
internal struct NoiseBand(float level, uint seed)
{
    private uint random = (seed * 0x9E3779B9) | 1;
    private float bandState;
    private float lowState;
    private float smoothed;

    public float Level { get; private set; } = level;

    /// <summary>Adds one block and returns the level left.</summary>
    public float Add(Span<float> mono, float hertz, float resonance, float decay)
    {
        float tuning = MathF.Tan(MathF.PI * hertz / Mixer.SampleRate);
        float feedback = 1 / (1 + tuning * (tuning + 1 / resonance));
        // A narrow or low band passes less of the noise; this makes every band about as loud.
        float gain = Level * MathF.Sqrt(1 / (tuning * resonance));
        // The band's upper skirt would hiss, so it is rolled off as well.
        float smoothing = Math.Min(1, 3 * tuning / (1 + 2 * tuning));
        for (int i = 0; i < mono.Length; i++)
        {
            random ^= random << 13;
            random ^= random >> 17;
            random ^= random << 5;
            float white = (int)random / (float)int.MaxValue;
            float band = feedback * (bandState + tuning * (white - lowState));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            smoothed += (band - smoothed) * smoothing;
            mono[i] += smoothed * gain;
        }
        return Level *= MathF.Exp(-Mixer.BlockSeconds / decay);
    }
}
