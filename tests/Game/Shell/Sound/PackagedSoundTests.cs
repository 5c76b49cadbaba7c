/*
 * Loads the score behind each number declared in the three sound classes, renders its opening and
 * checks the peak level. Peaks double as fingerprints: two numbers with exactly the same peak
 * count as the same sound.
 */
using TubbetShop.Engine.Sound;

namespace TubbetShop.Tests;

public class PackagedSoundTests
{
    [Theory]
    [InlineData(typeof(Se), "effects")]
    [InlineData(typeof(Jingle), "jingles")]
    [InlineData(typeof(Bgm), "music")]
    public void EveryNamedNumberHasASoundOfItsOwnAtASaneLevel(Type names, string folder)
    {
        var isMusic = names == typeof(Bgm);
        HashSet<float> peaks = [];
        // Names that share a number are checked once, or the second would be reported as a copy of
        // the first.
        foreach (var number in names.GetFields().Select(field => field.GetValue(null)).Distinct())
        {
            var score = AudioClip.Load($"sound/{folder}/{number}.score").Score;
            // One second is enough to compare levels and keeps the rendering short.
            var opening = score with { Seconds = Math.Min(score.Seconds, 1) };
            var peak = Recording.Of(opening, loop: false).Max(Math.Abs);

            Assert.True(peak is > 0.05f and < 0.85f, $"{folder}/{number} peaks at {peak}");
            Assert.True(peaks.Add(peak), $"{folder}/{number} sounds like another");
            Assert.True(!isMusic || score.Seconds >= 30, $"{folder}/{number} is too short a loop");
        }
    }
}
