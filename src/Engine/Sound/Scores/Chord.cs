namespace TubbetShop.Engine.Sound;

/// <summary>A chord symbol such as "F#m7", from which accompanying tracks take their notes.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol)
    {
        int root = Keys.ParseLetter(symbol, out string quality);
        int[] intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "m7b5" => [0, 3, 6, 10],
            "dim" => [0, 3, 6, 9],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"'{symbol}' is not a chord"),
        };
        return new Chord(root, intervals);
    }

    /// <summary>The chord's notes within the octave above <paramref name="low"/>, so that changes move little.</summary>
    public int[] Voicing(int low) => [.. Intervals.Select(interval => Above(low, Root + interval)).Order()];

    /// <summary>The root, third, fifth or octave, counted from the first root at or above <paramref name="low"/>.</summary>
    public int Degree(char degree, int low) =>
        Above(low, Root)
        + degree switch
        {
            '1' => 0,
            '3' => Intervals[1],
            '5' => Intervals[2],
            '8' => Keys.Octave,
            _ => throw new FormatException($"'{degree}' is not a chord degree"),
        };

    private static int Above(int low, int semitone) =>
        low + ((semitone - low) % Keys.Octave + Keys.Octave) % Keys.Octave;
}
