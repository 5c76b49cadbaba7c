/*
 * Reads a score line by line: headings set up the sheet or open a track, and other lines add words
 * to the latest track. Only after the last line does Compose let the tracks write their notes,
 * against the finished sheet. The sheet, tracks and line number are never reset, so a reader
 * serves one text.
 */
namespace TubbetShop.Engine.Sound;

/// <summary>Turns the text of one score into notes.</summary>
internal sealed class ScoreReader(string name)
{
    private const StringSplitOptions Words = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly Sheet sheet = new();
    private readonly List<(Track Track, int Line)> tracks = [];
    /// <summary>
    /// The line that an error message names; Compose moves it back to a track's heading.
    /// </summary>
    private int lineNumber;

    public Score Read(string text)
    {
        try
        {
            foreach (string line in text.Split('\n'))
            {
                lineNumber++;
                ReadLine(line.Split(' ', Words));
            }
            return Compose();
        }
        catch (FormatException mistake)
        {
            throw new FormatException($"{name}, line {lineNumber}: {mistake.Message}", mistake);
        }
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            // The # must be a word of its own; "#x" would be read as track words.
            case [] or ["#", ..]:
                break;
            case ["tempo", var perMinute]:
                // 120 a minute gives 0.5 seconds, the same as "beat 500".
                sheet.BeatSeconds = 60 / float.Parse(perMinute);
                break;
            case ["beat", var milliseconds]:
                sheet.BeatSeconds = float.Parse(milliseconds) / 1000;
                break;
            case ["bar", var beats]:
                sheet.BeatsPerBar = int.Parse(beats);
                break;
            case ["swing", var beats]:
                sheet.Swing = float.Parse(beats);
                break;
            case ["gain", var decibels]:
                // Decibels become a factor on amplitude: -20 gives 0.1 and 0 gives 1.
                sheet.Gain = MathF.Pow(10, float.Parse(decibels) / 20);
                break;
            case ["chords", .. var symbols]:
                // "C G | Am" adds two bars, the first with two chords. Further chord lines append,
                // and empty bars are dropped.
                foreach (string bar in string.Join(' ', symbols).Split('|', Words))
                    sheet.Bars.Add(Array.ConvertAll(bar.Split(' '), Chord.Parse));
                break;
            case ["track", var instrument, .. var rest]:
                // Added before its words are read, because ReadTrack feeds the last track in the
                // list.
                tracks.Add((new Track(Orchestra.Find(instrument)), lineNumber));
                ReadTrack(rest);
                break;
            default:
                ReadTrack(words);
                break;
        }
    }

    private void ReadTrack(string[] words)
    {
        var track = tracks.Count > 0 ? tracks[^1].Track : throw new FormatException($"'{words[0]}' is not a heading");
        foreach (string word in words)
        {
            // Just one "=" makes an option; any other word goes to Add, which gets the sheet as
            // read so far.
            if (word.Split('=') is [var option, var value])
                track.Set(option, value);
            else
                track.Add(word, sheet);
        }
    }

    private Score Compose()
    {
        List<Note> notes = [];
        float beats = 0;
        foreach (var (track, line) in tracks)
        {
            // Mistakes found while writing notes are reported at the track's heading.
            lineNumber = line;
            track.WriteNotes(sheet, notes);
            // The longest track sets the length of the score.
            beats = Math.Max(beats, track.EndBeat(sheet));
        }
        if (notes.Count == 0)
            throw new FormatException("there are no notes");
        // Tracks write one after another, so their notes must be merged by time; the order of
        // notes with equal starts is not defined.
        notes.Sort((a, b) => a.Start.CompareTo(b.Start));
        return new Score(notes, sheet.SecondsAt(beats));
    }
}
