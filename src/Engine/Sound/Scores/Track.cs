/*
 * Turns one instrument's written steps into timed notes. Set comes first, since Add checks bar
 * lines against the grid then in force. WriteNotes needs a complete sheet: its pulse and chords
 * fix the times, the keys and, through EndBeat, how often the steps repeat. For each part of a
 * step, Strike appends notes of length zero with keys from KeysOf, and WriteNotes then gives them
 * their lengths.
 */
namespace TubbetShop.Engine.Sound;

/// <summary>One instrument's line of a score as it is written: its settings and its steps.</summary>
internal sealed class Track(Instrument instrument)
{
    private const float AccentLevel = 1.35f;
    private const float GhostLevel = 0.55f;

    private float level = 1;
    private float pan;
    private float room = 0.25f;
    /// <summary>
    /// Seconds between the notes of one strike. It is written in milliseconds, so 30 becomes 0.03.
    /// </summary>
    private float strum;
    /// <summary>
    /// Steps per beat: a grid of 2 in four-beat bars makes 8 steps a bar.
    /// </summary>
    private int grid = 1;
    private int low = Keys.Parse("G3");
    /// <summary>
    /// Bars count from 1 and the last is included: from 3 to 4, with four beats each, is beat 8 up
    /// to 16.
    /// </summary>
    private int firstBar = 1;
    private int? lastBar;

    private readonly List<string> steps = [];

    public void Set(string option, string value)
    {
        switch (option)
        {
            case "level":
                level = float.Parse(value);
                break;
            case "pan":
                pan = float.Parse(value);
                break;
            case "room":
                room = float.Parse(value);
                break;
            case "strum":
                strum = float.Parse(value) / 1000;
                break;
            case "grid":
                grid = int.Parse(value);
                break;
            case "low":
                low = Keys.Parse(value);
                break;
            case "from":
                firstBar = int.Parse(value);
                break;
            case "to":
                lastBar = int.Parse(value);
                break;
            default:
                throw new FormatException($"'{option}' is not a track setting");
        }
    }

    /// <summary>Adds a step. A bar line adds nothing, but catches a miscounted bar.</summary>
    public void Add(string step, Sheet sheet)
    {
        // The check takes the total so far, so a leading or doubled bar line passes.
        if (step != "|")
            steps.Add(step);
        else if (steps.Count % (grid * sheet.BeatsPerBar) != 0)
            throw new FormatException($"a bar does not have {grid * sheet.BeatsPerBar} steps");
    }

    /// <summary>The beat at which the track ends. Under chords, its steps repeat until the chords end.</summary>
    public float EndBeat(Sheet sheet) =>
        lastBar * sheet.BeatsPerBar
        ?? (sheet.Bars.Count > 0 ? sheet.Bars.Count * sheet.BeatsPerBar : StartBeat(sheet) + steps.Count / (float)grid);

    public void WriteNotes(Sheet sheet, List<Note> notes)
    {
        if (steps.Count == 0)
            throw new FormatException("a track has no steps");
        // Rounded, because a sum of thirds can land just below a whole number and a bare cast
        // would lose the last step.
        int stepCount = (int)MathF.Round((EndBeat(sheet) - StartBeat(sheet)) * grid);
        // Index of the first note still held. Beginning at the end of the list keeps a leading "-"
        // from stretching notes that were there before.
        int held = notes.Count;
        for (int step = 0; step < stepCount; step++)
        {
            string[] parts = steps[step % steps.Count].Split(',');
            float beats = 1f / (grid * parts.Length);
            for (int part = 0; part < parts.Length; part++)
            {
                // Worked out afresh from whole numbers, so errors do not add up: with a grid of 2,
                // the second half of step 3 is at 7 / 4 = 1.75.
                float beat = StartBeat(sheet) + (step * parts.Length + part) / (float)(grid * parts.Length);
                // A "-" leaves the held notes in place to grow longer; a rest or a new strike lets
                // them go.
                if (parts[part] != "-")
                    held = notes.Count;
                if (parts[part] is not ("-" or "."))
                    Strike(parts[part], beat, sheet, notes);
                // Held notes all end where this part ends, so a strummed chord starts spread out
                // but stops together.
                for (int i = held; i < notes.Count; i++)
                    notes[i] = notes[i] with { Length = sheet.SecondsAt(beat + beats) - notes[i].Start };
            }
        }
    }

    private int StartBeat(Sheet sheet) => (firstBar - 1) * sheet.BeatsPerBar;

    private void Strike(string step, float beat, Sheet sheet, List<Note> notes)
    {
        float weight = step switch
        {
            [.., '!'] => AccentLevel,
            [.., '?'] => GhostLevel,
            _ => 1,
        };
        float start = sheet.SecondsAt(beat);
        foreach (string tone in step.TrimEnd('!', '?').Split('+'))
        {
            string[] glide = tone.Split('>');
            foreach (int key in KeysOf(glide[0], beat, sheet))
            {
                int endKey = glide.Length > 1 ? Keys.Parse(glide[1]) : key;
                notes.Add(new Note(instrument, start, 0, key, endKey, level * weight * sheet.Gain, pan, room));
                start += strum;
            }
        }
    }

    private int[] KeysOf(string tone, float beat, Sheet sheet)
    {
        switch (tone)
        {
            case "x":
                return [instrument.HomeKey];
            case "*":
                return sheet.ChordAt(beat).Voicing(low);
            case [>= '1' and <= '8' and var degree]:
                return [sheet.ChordAt(beat).Degree(degree, low)];
            // Letters climb the voicing and go on an octave higher: over three notes, "e" is 4 = 1
            // * 3 + 1, the second note one octave up.
            case [>= 'a' and <= 'h' and var rung]:
                int[] voicing = sheet.ChordAt(beat).Voicing(low);
                var (octaves, index) = Math.DivRem(rung - 'a', voicing.Length);
                return [voicing[index] + octaves * Keys.Octave];
            default:
                return [Keys.Parse(tone)];
        }
    }
}
