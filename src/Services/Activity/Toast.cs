/*
 * Shows a message on an overlay of its own, which one clip fades in, holds and fades out. Show
 * measures the text, sizes the pill to it, removes the previous overlay and plays the clip, whose
 * end destroys the overlay.
 */
namespace TubbetShop.Services;

/// <summary>A short message near the bottom of the screen that fades by itself. A new one replaces the last.</summary>
public sealed class Toast
{
    private const float MaxTextWidth = 520;
    private const float Height = -370;

    private static readonly TextStyle Style = new(26, Palette.Paper) { Wraps = true };
    private static readonly BoxStyle Pill = new(Palette.Ink.WithAlpha(0.94f), 32)
    {
        Outline = Palette.Paper,
        OutlineWidth = 3,
    };
    private static readonly Clip Life = new(
        150,
        new Track().Alpha((0, 0), (8, 1), (132, 1), (150, 0)).Y((0, -24), (14, 0, Ease.Back))
    );

    private Overlay? overlay;

    /// <summary>The message on screen, if there is one.</summary>
    public string? Text => overlay.IsAlive() ? overlay.GetBelow<Label>().Text : null;

    public void Show(string text)
    {
        var label = new Label(text, Style);
        // Shorter text keeps its own width; longer text is held to 520 and wraps. This comes
        // before the pill is built, because the pill takes its size from the label.
        if (label.Size.X > MaxTextWidth)
            label.Size = new Vector2(MaxTextWidth, 0);
        var player = new ClipPlayer
        {
            Y = Height,
            Clips = [Life],
            Children = [new Box(Pill) { Size = label.Size + new Vector2(64, 38) }, label],
        };

        overlay?.Destroy();
        overlay = new Overlay("Toast", Overlay.Layer.Toast) { Children = [player] }
            .Show()
            .As(out var shown);
        // Destroys the overlay captured here and not the field, which may hold a newer message by
        // then.
        player.PlayEnded = _ =>
        {
            shown.Destroy();
            return true;
        };
        player.Play(0);
    }
}
