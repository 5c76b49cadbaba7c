/*
 * Puts up and takes down a banner that goes round its slides. SetVisible builds a new player
 * whenever the banner appears, and the overlay field doubles as the record of whether it is
 * visible. The player has one clip for each slide, in the order of Slides, and the entrance as the
 * last clip. PlayEnded chains them.
 */
namespace TubbetShop.Services;

/// <summary>The house banner in the band at the bottom of the screen. It turns to a new slogan now and then.</summary>
public sealed class BannerAdvert
{
    private const int SlideFrames = 15 * Clock.FramesPerSecond;
    private const int TurnFrames = 20;
    private const float Height = -503;

    private static readonly BoxStyle Plate = new(Palette.Paper, 22)
    {
        Outline = Palette.Ink,
        OutlineWidth = 4,
        Shadow = Palette.Ink.WithAlpha(0.22f),
        ShadowDrop = 7,
    };

    private static readonly Slide[] Slides =
    [
        new("shop", "tubbet", Palette.Red.Light),
        new("dorayaki", "dorayaki", Color.Hex(0xB8692C)),
        new("bath", "tubbet_bath", Color.Hex(0x7F56B0)),
        new("water", "can", Color.Hex(0x2F78B8)),
    ];

    private Overlay? overlay;

    public bool IsVisible => overlay is not null;

    public void SetVisible(bool visible)
    {
        // A repeated call changes nothing, so a banner already on screen keeps its place in the
        // round.
        if (visible == IsVisible)
            return;
        overlay?.Destroy();
        overlay = visible ? new Overlay("BannerAdvert", Overlay.Layer.Advert) { Children = [Build()] }.Show() : null;
    }

    private static ClipPlayer Build()
    {
        var player = new ClipPlayer
        {
            Y = Height,
            Clips = [.. Slides.Select(Showing), new Clip(30, new Track().Y((0, -130), (30, 0, Ease.Back)))],
            Children = [new Box(Plate) { Size = new(400, 82) }, .. Slides.Select(BuildSlide)],
            AutoPlay = Slides.Length,
            PlayTimes = 1,
        };
        player.PlayEnded = _ =>
        {
            // With four slides, the entrance is clip 4 and leads to clip 0; then come 1, 2, 3 and
            // 0 again. The entrance is therefore not repeated while the banner stays up.
            player.Play(player.ClipNumber + 1 < Slides.Length ? player.ClipNumber + 1 : 0);
            return true;
        };
        return player;
    }

    /// <summary>
    /// The names given to the node and its picture are those that the tracks in Showing look for,
    /// so they must change together.
    /// </summary>
    private static Node BuildSlide(Slide slide) =>
        new(slide.Key)
        {
            ShownByClips = true,
            Children =
            [
                new Picture(Overlay.Art[slide.Picture], $"{slide.Key} picture") { X = -146, Size = new(74, 72) },
                new Label(Overlay.Text($"banner.{slide.Key}"), new TextStyle(38, slide.Color))
                {
                    X = 38,
                    Size = new(280, 60),
                },
            ],
        };

    /// <summary>
    /// The slide is opaque from frame 10 until 20 frames before its end. The 13 rotation keys split
    /// it into twelve equal swings between -3 and 3; multiplying before dividing puts the last key
    /// exactly on SlideFrames.
    /// </summary>
    private static Clip Showing(Slide slide) =>
        new(
            SlideFrames,
            new Track(slide.Key).Alpha((0, 0), (TurnFrames / 2, 1), (SlideFrames - TurnFrames, 1), (SlideFrames, 0)),
            new Track($"{slide.Key} picture")
                .Scale((0, 0.4), (TurnFrames, 1, Ease.Back))
                .Rotate([.. Enumerable.Range(0, 13).Select(i => new Key(i * SlideFrames / 12, i % 2 == 0 ? -3 : 3))])
        );

    private sealed record Slide(string Key, string Picture, Color Color);
}
