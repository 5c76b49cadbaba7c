/*
 * Builds the looping posters for dorayaki, bath and water, and the tag that they carry. Each
 * poster hands its parts and tracks to Poster, which adds the background, the two texts and the
 * tag, and starts the clip by itself. A track finds its part by the name given to Part, so names
 * must agree and be distinct within a poster. The poster's key also selects its background and
 * texts.
 */
namespace TubbetShop.Services;

/// <summary>Moving posters for the shops of the Tubbets' town.</summary>
internal static class Posters
{
    /// <summary>
    /// Length of a round in frames. To repeat without a jump, a track comes back to its first value
    /// by the end, or its part is transparent at both ends, as the steam and the drops are.
    /// </summary>
    private const int Loop = 120;

    private static readonly TextStyle Lettering = new(44, Color.White) { Edge = Palette.Ink, EdgeWidth = 0.11f };

    /// <summary>
    /// The Tubbet crouches until frame 10, is highest at 24 and lands at 38. Then the upper half
    /// lifts from 50 to 68 and bounces back by 100, while the lower half gives way under it from
    /// 78. The sparkles run in opposite phase, one large while the other is small.
    /// </summary>
    public static Node Dorayaki() =>
        Poster(
            "dorayaki",
            [
                Part("tubbet_happy", "tubbet", -125, -116, 1.25f),
                Part("dorayaki", "lower", 85, -58, 1.25f),
                Part("dorayaki", "upper", 85, 16, 1.1f),
                Part("sparkle", "left", -12, 52, 0.9f),
                Part("sparkle", "right", 192, 36, 1.1f),
            ],
            new Track("tubbet")
                .Y((10, 0), (24, 26, Ease.Out), (38, 0, Ease.In))
                .Squash((0, 1), (10, 0.88), (20, 1.06), (38, 1), (44, 0.9), (56, 1)),
            new Track("upper").Y((50, 0), (68, 30, Ease.Out), (100, 0, Ease.Bounce)).Rotate((50, 0), (68, -8), (90, 0)),
            new Track("lower").Squash((78, 1), (84, 0.92), (96, 1)),
            new Track("left").Scale((0, 1), (60, 0.4), (Loop, 1)),
            new Track("right").Scale((0, 0.4), (60, 1), (Loop, 0.4))
        );

    /// <summary>
    /// Each plume rises for 90 frames, the right one 30 frames after the left, so steam shows for
    /// nearly the whole round.
    /// </summary>
    public static Node Bath() =>
        Poster(
            "bath",
            [
                Part("steam", "left", -105, -45, 1),
                Part("steam", "right", 105, -35, 1.1f),
                Part("tubbet_bath", "tubbet", 0, -116, 1.4f),
            ],
            new Track("tubbet").Rotate((0, -4), (60, 4), (Loop, -4)).Y((0, 0), (30, 4), (60, 0), (90, 4), (Loop, 0)),
            new Track("left").Y((0, 0), (90, 60, Ease.Linear)).Alpha((0, 0), (30, 0.9), (90, 0)),
            new Track("right").Y((30, 0), (Loop, 60, Ease.Linear)).Alpha((30, 0), (60, 0.9), (Loop, 0))
        );

    /// <summary>
    /// The can is fully tipped from frame 24 to 84. The drops start at 20, 36 and 52 and take 30
    /// frames each, so the last is gone at 82, before the can turns back. The Tubbet's squashes at
    /// 52 and 82 go with the first and last drops landing.
    /// </summary>
    public static Node Water() =>
        Poster(
            "water",
            [
                Part("tubbet_happy", "tubbet", -50, -120, 1.1f),
                Part("drop", "first", 36, 62, 1),
                Part("drop", "second", 36, 54, 0.8f),
                Part("drop", "third", 40, 48, 1),
                Part("can", "can", 130, 50, 1.1f),
            ],
            new Track("can").Rotate((0, 0), (24, 22), (84, 22), (Loop, 0)),
            new Track("tubbet").Squash((40, 1), (52, 0.92), (70, 1), (82, 0.92), (100, 1.1), (Loop, 1)),
            Pour("first", 20),
            Pour("second", 36),
            Pour("third", 52)
        );

    /// <summary>The small tag which says that this is a notice, and not part of the game.</summary>
    public static Node Tag() =>
        new Box(new BoxStyle(Palette.Ink.WithAlpha(0.7f), 8))
        {
            Size = new(132, 28),
            Children =
            [
                new Label(Overlay.Text("advert.tag"), new TextStyle(18, Palette.Paper)) { Size = new(122, 26) },
            ],
        };

    /// <summary>
    /// X slows down while Y speeds up, which bends the fall into an arc. A drop starting at 20 is
    /// opaque from 24 to 46 and gone at 50.
    /// </summary>
    private static Track Pour(string drop, int start) =>
        new Track(drop)
            .X((start, 0), (start + 30, -52, Ease.Out))
            .Y((start, -8), (start + 30, -66, Ease.In))
            .Alpha((start, 0), (start + 4, 1), (start + 26, 1), (start + 30, 0));

    private static Picture Part(string sprite, string name, float x, float y, float zoom) =>
        new(Overlay.Art[sprite], name) { Position = new(x, y), Zoom = zoom };

    /// <summary>
    /// The advert's size in dp is turned into game units, and whatever reaches beyond it is cut
    /// off.
    /// </summary>
    private static ClipPlayer Poster(string key, Node[] parts, params Track[] tracks) =>
        new("Poster")
        {
            Size = RectangleAdsUtils.GetMediumRectangleSize() * RectangleAdvert.UnitsPerDp,
            ClipsChildren = true,
            Clips = [new Clip(Loop, tracks)],
            AutoPlay = 0,
            Children =
            [
                new Picture(Overlay.Art[$"poster_{key}"]),
                .. parts,
                new Label(Overlay.Text($"poster.{key}.title"), Lettering) { Y = 144, Size = new(440, 56) },
                new Label(Overlay.Text($"poster.{key}.line"), Lettering.Sized(30)) { Y = -160, Size = new(440, 44) },
                Tag().At(-181, 186),
            ],
        };
}
