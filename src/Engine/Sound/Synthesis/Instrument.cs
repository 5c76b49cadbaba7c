namespace TubbetShop.Engine.Sound;

/// <summary>A timbre: sine overtones that each fade at their own rate, and a band of noise. Times are seconds.</summary>
public sealed record Instrument
{
    /// <summary>The decay of something blown or bowed, which lasts while the note is held.</summary>
    public const float Sustained = float.PositiveInfinity;

    /// <summary>Frequency relative to the note, level, and the time in which it fades to 37 %.</summary>
    public (float Ratio, float Level, float Decay)[] Overtones { get; init; } = [];

    /// <summary>The knock, breath or rattle: the band's centre relative to the note, its narrowness, level and decay.</summary>
    public (float Ratio, float Resonance, float Level, float Decay) Noise { get; init; } = (1, 1, 0, 1);

    public float Attack { get; init; } = 0.002f;

    /// <summary>The time in which a note fades to 37 % once it is let go.</summary>
    public float Release { get; init; } = 0.3f;

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far off its pitch a note starts, and how fast it settles.</summary>
    public (float Semitones, float Decay) Bend { get; init; } = (0, 1);

    /// <summary>The key of a drum, played where a score says only "x".</summary>
    public int HomeKey { get; init; } = 60;
}
