/*
 * Holds the table of timbres and looks them up by name. An entry is only data: Voice reads it for
 * each block of a note to shape the pitch, overtones, noise and envelope. Three helpers write the
 * longer overtone lists: Harmonics for strings that fade, Held for tones that last as long as the
 * note, and Sharp for a second, slightly detuned set. Notes that name the same instrument share
 * one instance, so its overtone array must not be changed after the table is built.
 */
using static TubbetShop.Engine.Sound.Instrument;

namespace TubbetShop.Engine.Sound;

/// <summary>The instruments that scores can name.</summary>
internal static class Orchestra
{
    /// <summary>
    /// An entry may have at most 12 overtones, the size of the arrays in Voice; a longer list would
    /// run past their end. Near-equal ratios beat against each other: 1 and 1.006 at 440 Hz differ
    /// by 2.64 Hz. A positive bend starts above the key and falls: the kick begins at 35 + 14 = 49
    /// and is near 40 after 0.018 s. Without overtones only the noise sounds, and the key merely
    /// places its band. In Harmonics, the piano's second overtone gets level 0.7 / 2^1.7, about
    /// 0.22, and decay 1.1 / 2^0.8, about 0.63 s.
    /// </summary>
    private static readonly Dictionary<string, Instrument> Instruments = new()
    {
        // Struck
        ["marimba"] = new()
        {
            Overtones = [(1, 1, 0.26f), (3.99f, 0.3f, 0.055f), (9.9f, 0.07f, 0.018f)],
            Noise = (2.5f, 1, 0.25f, 0.006f),
        },
        ["vibes"] = new()
        {
            Overtones = [(1, 0.6f, 0.9f), (1.006f, 0.2f, 0.9f), (4, 0.18f, 0.25f), (10, 0.03f, 0.05f)],
            Release = 0.18f,
        },
        ["musicbox"] = new()
        {
            Overtones = [(1, 0.8f, 0.6f), (2, 0.12f, 0.3f), (3.01f, 0.05f, 0.15f), (6.27f, 0.13f, 0.05f)],
            Release = 0.7f,
        },
        ["bell"] = new()
        {
            Overtones = [(1, 0.6f, 0.45f), (1.004f, 0.2f, 0.5f), (2.76f, 0.2f, 0.18f), (5.4f, 0.07f, 0.07f)],
            Release = 0.6f,
        },
        ["piano"] = new()
        {
            Overtones = Harmonics(count: 6, rolloff: 1.7f, decay: 1.1f),
            Attack = 0.004f,
            Release = 0.09f,
        },

        // Plucked
        ["guitar"] = new()
        {
            Overtones = Harmonics(count: 8, rolloff: 1.25f, decay: 0.55f),
            Noise = (6, 1.5f, 0.1f, 0.008f),
            Release = 0.06f,
        },
        ["harp"] = new() { Overtones = Harmonics(count: 5, rolloff: 1.9f, decay: 0.6f), Release = 0.45f },
        ["koto"] = new()
        {
            Overtones = Harmonics(count: 10, rolloff: 0.9f, decay: 0.42f),
            Noise = (5, 2, 0.25f, 0.01f),
            Bend = (0.4f, 0.025f),
            Release = 0.2f,
        },
        ["pizzicato"] = new()
        {
            Overtones = Harmonics(count: 6, rolloff: 1.2f, decay: 0.14f),
            Attack = 0.005f,
            Release = 0.12f,
        },
        ["bass"] = new()
        {
            Overtones = [(1, 0.75f, 0.7f), (2, 0.42f, 0.4f), (3, 0.2f, 0.22f), (4, 0.1f, 0.12f), (5, 0.05f, 0.07f)],
            Attack = 0.007f,
            Release = 0.05f,
        },

        // Blown and bowed
        ["flute"] = new()
        {
            Overtones = Held(0.55f, 0.16f, 0.07f, 0.02f),
            Noise = (2, 4, 0.07f, 0.35f),
            Attack = 0.035f,
            Release = 0.05f,
            Vibrato = 0.13f,
            Bend = (-0.3f, 0.03f),
        },
        ["clarinet"] = new()
        {
            Overtones = Held(0.48f, 0.03f, 0.26f, 0.03f, 0.11f, 0.02f, 0.035f),
            Noise = (3, 3, 0.03f, 0.2f),
            Attack = 0.025f,
            Release = 0.04f,
            Vibrato = 0.06f,
        },
        ["accordion"] = new()
        {
            // Two reeds, one tuned a little sharp.
            Overtones = [.. Held(0.34f, 0.2f, 0.13f, 0.06f, 0.04f, 0.02f), .. Sharp(Held(0.14f, 0.09f, 0.05f, 0.03f))],
            Attack = 0.03f,
            Release = 0.045f,
        },
        ["horn"] = new()
        {
            Overtones = Held(0.42f, 0.3f, 0.17f, 0.09f, 0.045f, 0.02f),
            Attack = 0.03f,
            Release = 0.06f,
            Vibrato = 0.07f,
            Bend = (-0.7f, 0.025f),
        },
        ["strings"] = new()
        {
            Overtones = [.. Held(0.3f, 0.13f, 0.07f, 0.04f, 0.02f), .. Sharp(Held(0.14f, 0.08f, 0.04f))],
            Attack = 0.3f,
            Release = 0.22f,
            Vibrato = 0.07f,
        },

        // Drums
        ["kick"] = new()
        {
            Overtones = [(1, 1, 0.06f), (2.1f, 0.25f, 0.025f)],
            Bend = (14, 0.018f),
            HomeKey = 35,
        },
        ["drum"] = new()
        {
            Overtones = [(1, 0.9f, 0.13f), (1.59f, 0.35f, 0.07f), (2.3f, 0.2f, 0.04f)],
            Noise = (5, 0.8f, 0.3f, 0.02f),
            Bend = (4, 0.03f),
            HomeKey = 43,
        },
        ["wood"] = new()
        {
            Overtones = [(1, 0.9f, 0.022f), (2.57f, 0.3f, 0.01f)],
            Noise = (2, 1.5f, 0.3f, 0.004f),
            Attack = 0.001f,
            HomeKey = 81,
        },
        ["brush"] = new()
        {
            Noise = (1, 0.9f, 2.2f, 0.055f),
            Attack = 0.005f,
            HomeKey = 100,
        },
        ["shaker"] = new()
        {
            Noise = (1, 2, 4, 0.022f),
            Attack = 0.012f,
            HomeKey = 115,
        },
        ["cymbal"] = new()
        {
            Noise = (1, 1.6f, 0.9f, 0.35f),
            Attack = 0.004f,
            Release = 0.8f,
            HomeKey = 114,
        },

        // For effects
        ["bubble"] = new()
        {
            Overtones = [(1, 1, 0.05f), (2, 0.15f, 0.025f)],
            Bend = (-10, 0.014f),
            Attack = 0.003f,
        },
        ["wind"] = new()
        {
            Noise = (1, 2.5f, 1, Sustained),
            Attack = 0.07f,
            Release = 0.05f,
        },
        ["rumble"] = new() { Noise = (1, 0.8f, 1, 0.2f), Attack = 0.004f },
    };

    /// <summary>
    /// Names must match exactly, including case. An unknown one raises the same FormatException as
    /// other mistakes in a score, rather than returning null.
    /// </summary>
    public static Instrument Find(string name) =>
        Instruments.GetValueOrDefault(name) ?? throw new FormatException($"'{name}' is not an instrument");

    /// <summary>A string: the higher a harmonic, the weaker it is and the sooner it dies.</summary>
    private static (float, float, float)[] Harmonics(int count, float rolloff, float decay) =>
        [
            .. Enumerable
                .Range(1, count)
                .Select(n => ((float)n, 0.7f / MathF.Pow(n, rolloff), decay / MathF.Pow(n, 0.8f))),
        ];

    /// <summary>
    /// The position of a level is its harmonic: the first is the note itself, the second twice its
    /// frequency. An infinite decay makes the fading factor in Voice exp(0) = 1, so such a tone
    /// ends only through the instrument's release.
    /// </summary>
    private static (float, float, float)[] Held(params float[] levels) =>
        [.. levels.Select((level, index) => (index + 1f, level, Sustained))];

    /// <summary>
    /// Raises each ratio by 0.5 %, about 9 cents. Played with the plain set, a 440 Hz note gains a
    /// partner at 442.2 Hz and swells 2.2 times a second; higher harmonics beat proportionally
    /// faster. The tuples are copied, so the given array stays as it was.
    /// </summary>
    private static IEnumerable<(float, float, float)> Sharp((float Ratio, float Level, float Decay)[] overtones) =>
        overtones.Select(overtone => overtone with { Ratio = overtone.Ratio * 1.005f });
}
