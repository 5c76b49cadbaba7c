namespace TubbetShop.Engine.Sound;

/// <summary>A sound or a piece of music as notes in order of time. The notation is in assets/sound/README.md.</summary>
/// <param name="Seconds">The written length, where a loop starts again; the last notes may ring beyond it.</param>
public sealed record Score(IReadOnlyList<Note> Notes, float Seconds)
{
    /// <exception cref="FormatException">The text has a mistake; the message says where.</exception>
    public static Score Parse(string text, string name = "score") => new ScoreReader(name).Read(text);
}
