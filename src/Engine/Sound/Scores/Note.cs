namespace TubbetShop.Engine.Sound;

/// <summary>One note. Times are seconds; it glides from <c>Key</c> to <c>EndKey</c> (semitones, 69 = A4).</summary>
public readonly record struct Note(
    Instrument Instrument,
    float Start,
    float Length,
    float Key,
    float EndKey,
    float Level,
    float Pan,
    float Room
);
