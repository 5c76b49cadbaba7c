namespace TubbetShop.Engine.Sound;

/// <summary>Names of notes ("F#4") as key numbers, and key numbers as frequencies.</summary>
internal static class Keys
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static float Frequency(float key) => 440 * MathF.Pow(2, (key - 69) / Octave);

    public static int Parse(string name)
    {
        int semitone = ParseLetter(name, out string rest);
        return int.TryParse(rest, out int octave)
            ? (octave + 1) * Octave + semitone
            : throw new FormatException($"'{name}' has no octave");
    }

    /// <summary>Reads a leading letter with its sharp or flat, as semitones above C.</summary>
    public static int ParseLetter(string text, out string rest)
    {
        int semitone = text.Length > 0 ? Letters.IndexOf(text[0]) : -1;
        if (semitone < 0)
            throw new FormatException($"'{text}' is not a note");
        int accidental = text switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = text[(1 + Math.Abs(accidental))..];
        return semitone + accidental;
    }
}
