/*
 * Tests the text notation for tunes: what notes Score.Parse reads from it, and what its errors
 * say. Notes are compared as key@start+length, with start and length in beats.
 */
using TubbetShop.Engine.Sound;

namespace TubbetShop.Tests;

public class ScoreTests
{
    /// <summary>
    /// In the first row the dash holds C4 for a second beat, the dot is a rest, and the comma
    /// splits the last beat into halves at 3 and 3.5.
    /// </summary>
    [Theory]
    [InlineData("track harp C4 - . F#4,Bb4 |", "60@0+2 66@3+0.5 70@3.5+0.5", 4)]
    [InlineData("track harp grid=2 from=2 C4+E4 -", "60@4+1 64@4+1", 5)]
    [InlineData("swing 0.25\ntrack harp grid=2 C4 D4", "60@0+0.75 62@0.75+0.25", 1)]
    [InlineData("bar 2\nchords C | Am G\ntrack bass low=E2 1 3", "48@0+1 52@1+1 45@2+1 47@3+1", 4)]
    [InlineData("bar 2\nchords F | C\ntrack harp low=C4 to=1 * d", "60@0+1 65@0+1 69@0+1 72@1+1", 2)]
    public void NotationGivesKeysStartsAndLengths(string text, string notes, float seconds)
    {
        // At tempo 60 a beat is one second, so the expected seconds equal the beats.
        var score = Score.Parse("tempo 60\n" + text);

        Assert.Equal(notes, string.Join(' ', score.Notes.Select(note => $"{note.Key}@{note.Start}+{note.Length}")));
        Assert.Equal(seconds, score.Seconds);
    }

    /// <summary>
    /// The text is parsed without a tempo line in front, so the line numbers are those of the row
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("track harp\nC4 D4 E4 |", "line 2: a bar does not have 4 steps")]
    [InlineData("track kazoo C4", "line 1: 'kazoo' is not an instrument")]
    [InlineData("track harp C4\ntrack harp H4\n", "line 2: 'H4' is not a note")]
    [InlineData("track harp *", "line 1: bar 1 has no chord")]
    public void MistakesAreLocated(string text, string message) =>
        Assert.Equal($"tune, {message}", Assert.Throws<FormatException>(() => Score.Parse(text, "tune")).Message);
}
