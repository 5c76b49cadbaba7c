/*
 * Splits a number of seconds into hours, minutes and seconds and shows each as two digit sprites.
 * For 90061 seconds, the day is dropped and 01:01:01 remains.
 */
namespace TubbetShop.Game.Framework;

/// <summary>A remaining time shown as hours, minutes and seconds; whole days are dropped.</summary>
public sealed class TimeDigit : Behaviour
{
    public required IReadOnlyList<Sprite> SpriteList { get; init; }
    public required Picture H10 { get; init; }
    public required Picture H1 { get; init; }
    public required Picture M10 { get; init; }
    public required Picture M1 { get; init; }
    public required Picture S10 { get; init; }
    public required Picture S1 { get; init; }

    public void SetNokorijikan(double seconds)
    {
        // Rounding to milliseconds lifts a value such as 59.9999999 to a full minute, while 59.9
        // still shows 59 seconds. Negative times would give negative sprite indices.
        var time = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000));
        Show(H10, H1, time.Hours);
        Show(M10, M1, time.Minutes);
        Show(S10, S1, time.Seconds);
    }

    private void Show(Picture tens, Picture ones, int value) =>
        (tens.Sprite, ones.Sprite) = (SpriteList[value / 10], SpriteList[value % 10]);
}
