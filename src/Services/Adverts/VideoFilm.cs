/*
 * Builds the animated film that VideoScreen plays: one ClipPlayer with two clips over a shared set
 * of named nodes. Story runs once and moves the nodes through the plot, then the PlayEnded handler
 * switches to Encore, which repeats until the screen is closed. The clips reach the nodes by name,
 * so a name given in Build has to match its Track. Both clips drive the rays, the Tubbet and the
 * sparkles, so Encore has to begin where Story leaves them.
 */
namespace TubbetShop.Services;

/// <summary>The rewarded video: a worn-out Tubbet trudges home, meets a dorayaki and springs back to life.</summary>
internal static class VideoFilm
{
    /// <summary>
    /// VideoScreen counts down this same number, so the reward falls due as the story ends. The
    /// story's last key is at frame 312, and the length has to stay above that.
    /// </summary>
    public const int Frames = 6 * Clock.FramesPerSecond;

    private const int Arrival = 105;
    private const int Bite = 195;
    private const int Loop = 90;

    private static readonly TextStyle Caption = new(48, Color.White) { Edge = Palette.Ink, EdgeWidth = 0.11f };

    public static ClipPlayer Build() =>
        new("Film")
        {
            Size = new(640, 640),
            ClipsChildren = true,
            Clips = [Story(), Encore()],
            AutoPlay = 0,
            PlayTimes = 1,
            PlayEnded = film =>
            {
                film.Play(1, ClipPlayer.Endless);
                return true;
            },
            Children =
            [
                new Node
                {
                    // The dusk box covers the sky and the rays until Bite, then fades over 10
                    // frames to reveal them. The floor comes after it and so is not darkened.
                    Children =
                    [
                        new Box(new BoxStyle(Color.Hex(0xFFD56B))) { Size = new(640, 640) },
                        new Picture(Overlay.Art["rays"], "rays") { Y = -20 },
                        new Box(new BoxStyle(Color.Hex(0x6F74B4)), "dusk")
                        {
                            Size = new(640, 640),
                            ShownByClips = true,
                        },
                        new Box(new BoxStyle(Palette.Wood) { Outline = Palette.Ink, OutlineWidth = 4 })
                        {
                            // The film reaches 320 to each side and the floor 330, so the clipping
                            // cuts off its side outlines. Its lower edge, at -340, is cut off too.
                            Y = -270,
                            Size = new(660, 140),
                        },
                    ],
                },
                new Picture(Overlay.Art["tubbet_happy"], "tubbet") { Position = new(-110, -215), Zoom = 2.1f },
                new Picture(Overlay.Art["dorayaki"], "dorayaki") { Position = new(165, -135), Zoom = 1.7f },
                new Node("sparkles") { Children = [Sparkle(-262, 20), Sparkle(40, 90), Sparkle(240, 10)] },
                Line("tired", "video.tired", 225, hidden: true),
                Line("arrive", "video.arrive", 225, hidden: true),
                Line("happy", "video.happy", 225),
                Line("brand", "poster.dorayaki.title", -272),
            ],
        };

    private static Picture Sparkle(float x, float y) =>
        new(Overlay.Art["sparkle"]) { Position = new(x, y), Zoom = 1.5f };

    /// <summary>
    /// The key gets the services prefix, so "video.tired" reads "services.video.tired". Encore has
    /// no track for any of these lines: hidden marks the two that must be gone by then.
    /// </summary>
    private static Label Line(string name, string key, float y, bool hidden = false) =>
        new(Overlay.Text(key), Caption, name)
        {
            Y = y,
            Size = new(590, 64),
            ShownByClips = hidden,
        };

    /// <summary>
    /// The dorayaki falls from frame 105 and settles at 165, the Tubbet lunges from 175 to 191, and
    /// its face changes at 195. Moving Arrival or Bite shifts the keys built on them, but not the
    /// plain numbers such as 280.
    /// </summary>
    private static Clip Story() =>
        new(
            Frames,
            new Track("dusk").Alpha((Bite, 1), (Bite + 10, 0)),
            new Track("rays").Rotate((0, 0), (Frames, -120, Ease.Linear)),
            new Track("tubbet")
                .Show(
                    (0, Overlay.Art["tubbet_tired"]),
                    (Arrival + 40, Overlay.Art["tubbet"]),
                    (Bite, Overlay.Art["tubbet_happy"])
                )
                .X((0, -300), (80, 0, Ease.Out), (Bite - 20, 0), (Bite - 4, 110, Ease.In), (Bite + 36, 0))
                .Y(
                    (Bite, 0),
                    (Bite + 18, 70, Ease.Out),
                    (Bite + 36, 0, Ease.In),
                    (280, 0),
                    (296, 50, Ease.Out),
                    (312, 0, Ease.In)
                )
                .Rotate((0, 6), (20, -6), (40, 6), (60, -6), (85, 0))
                .Squash(
                    (80, 1),
                    (Arrival + 30, 0.86),
                    (Arrival + 42, 1.1),
                    (Arrival + 54, 1),
                    (Bite + 36, 1),
                    (Bite + 42, 0.86),
                    (Bite + 56, 1)
                ),
            new Track("dorayaki")
                .Y((Arrival, 560), (Arrival + 60, 0, Ease.Bounce))
                .Squash((Bite - 4, 1), (Bite + 2, 1.2), (Bite + 18, 1, Ease.Back)),
            new Track("sparkles").Scale((Bite, 0), (Bite + 20, 1, Ease.Back)),
            new Track("tired").Alpha((10, 0), (25, 1), (Arrival - 8, 1), (Arrival, 0)),
            new Track("arrive").Alpha((Arrival, 0), (Arrival + 8, 1), (Bite - 8, 1), (Bite, 0)),
            new Track("happy").Scale((Bite, 0), (Bite + 16, 1, Ease.Back)),
            new Track("brand").Y((Bite + 50, -100), (Bite + 70, 0, Ease.Back))
        );

    /// <summary>
    /// Each track ends on a pose that looks like its first, so the loop does not jump. The story's
    /// -120 degrees for the rays is four repeats of 30, so starting again from 0 does not show
    /// either.
    /// </summary>
    private static Clip Encore() =>
        new(
            Loop,
            // The sunburst repeats every 30 degrees.
            new Track("rays").Rotate((0, 0), (Loop, -30, Ease.Linear)),
            new Track("tubbet").Rotate((0, 0), (22, 5), (68, -5), (Loop, 0)),
            new Track("sparkles").Scale((0, 1), (45, 1.06), (Loop, 1))
        );
}
