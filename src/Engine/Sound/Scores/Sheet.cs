namespace TubbetShop.Engine.Sound;

/// <summary>What all tracks of a score share: the pulse, the loudness and the chords of each bar.</summary>
internal sealed class Sheet
{
    public float BeatSeconds { get; set; } = 0.5f;
    public int BeatsPerBar { get; set; } = 4;

    /// <summary>How late the middle of each beat comes, in beats.</summary>
    public float Swing { get; set; }
    public float Gain { get; set; } = 1;
    public List<Chord[]> Bars { get; } = [];

    public float SecondsAt(float beat) => (beat + Swing * (1 - Math.Abs(beat % 1 * 2 - 1))) * BeatSeconds;

    /// <summary>The chords of a bar share it evenly.</summary>
    public Chord ChordAt(float beat)
    {
        float bar = beat / BeatsPerBar;
        if (bar >= Bars.Count)
            throw new FormatException($"bar {(int)bar + 1} has no chord");
        var chords = Bars[(int)bar];
        return chords[(int)(bar % 1 * chords.Length)];
    }
}
