/*
 * Builds the short animated scenes shown around a day: start, end, close and the evening's work.
 * Each public method returns a new ClipPlayer whose nodes come from the small builders below, and
 * whose one clip moves them by name, so node names and track names have to change together. Shine,
 * Swing and Scatter take the frames at which their part begins or ends, which lets scenes of
 * different length share them. The tutorial state and the job are read while a scene is being
 * built.
 */
namespace TubbetShop.Game.Stage;

/// <summary>
/// The cut-ins that frame a day. The close ends in the scene fader's own colour and the start begins from it, so one
/// day leads into the next without a seam. All of them keep the pointer from what lies below.
/// </summary>
public static class DayCutIns
{
    private const float SignY = 130;
    private const float SignAway = 720;
    private const float ShutterAway = 1170;
    private const int Sparkles = 8;

    private static readonly SpriteSheet Signs = Art.Sheet("stage/signs");

    private static UserData Player => AppHelper.GetUserData();

    /// <summary>
    /// Selects the subdued variant: tired shopkeeper, greyed shutter and signs, other words, and
    /// neither rays nor sparkles.
    /// </summary>
    private static bool AtKuroya =>
        Player.GetTutoState() is UserData.TutoState.PuzzleKuroya or UserData.TutoState.AfterPuzzleKuroya;

    /// <summary>
    /// Used for both the figure on the sign and the TubbetAct that moves it, so the two agree on
    /// the look.
    /// </summary>
    private static TubbetLook Shopkeeper => TubbetLook.Job((int)Player.GetJob());

    /// <summary>The lights come on, the shutter flies up and the door sign swings in.</summary>
    public static Node Start()
    {
        // The parts overlap on purpose: the shutter is gone at frame 28, the sign, moving since
        // 16, settles at 30, and the sparkles run from 28 to 62. The sign leaves by 76, together
        // with the shade.
        const int Length = 76;
        var act = new TubbetAct(Shopkeeper).Idle(24);
        return new ClipPlayer
        {
            Children = [Shade(), Rays(), Sign(OpenSide()), .. Burst(), Shutter(), Darkness()],
            Clips =
            [
                new Clip(
                    Length,
                    [
                        new Track("Darkness").Alpha((3, 1), (11, 0)),
                        new Track("Shutter").Y((10, 0), (13, -14), (28, ShutterAway, Ease.In)),
                        new Track("Shade").Alpha((Length - 12, 1), (Length, 0)),
                        Shine(24, Length),
                        Swing(16, Length),
                        .. Scatter(28),
                        .. (AtKuroya ? act.Feel(TubbetFace.Tired).Sigh(52) : act.Cheer().Wave(30)).Tracks,
                    ]
                ),
            ],
        };
    }

    /// <summary>The door sign comes down again and turns over.</summary>
    public static Node End()
    {
        const int Length = 84;
        // The frame at which the sign is edge-on. The open side flattens from 19 to 25 and the
        // closed one unfolds from 25 to 35, so the two are never seen together. The sign has to
        // hang still first, which it does from frame 14.
        const int Turn = 25;
        var act = new TubbetAct(Shopkeeper).Idle(Turn - 9);
        return new ClipPlayer
        {
            Children = [Shade(), Sign(OpenSide(), Side("closed", AtKuroya ? "shiftEnd" : "closed")), .. Burst()],
            Clips =
            [
                new Clip(
                    Length,
                    [
                        new Track("Shade").Alpha((0, 0), (10, 1), (Length - 12, 1), (Length, 0)),
                        Swing(0, Length),
                        new Track("open").ScaleY((Turn - 6, 1), (Turn, 0, Ease.In)),
                        new Track("closed").ScaleY((Turn, 0), (Turn + 10, 1, Ease.Back)),
                        .. Scatter(Turn + 2),
                        .. (AtKuroya ? act.Hop().Sigh(44) : act.Cheer().Bow()).Tracks,
                    ]
                ),
            ],
        };
    }

    /// <summary>The shutter rattles down and the lights go out.</summary>
    public static Node Close() =>
        new ClipPlayer
        {
            Size = Screen.Size,
            Touchable = true,
            Children = [Shutter(), Darkness()],
            Clips =
            [
                new Clip(
                    44,
                    new Track("Shutter").Y((0, ShutterAway), (16, 0, Ease.In), (21, 30, Ease.Out), (26, 0, Ease.In)),
                    new Track("Darkness").Alpha((32, 0), (44, 1))
                ),
            ],
        };

    /// <summary>The evening's work begins: the shop's goods hop up over a ribbon.</summary>
    public static Node Kairyou()
    {
        const int Length = 54;
        // The same numbers make the nodes and their tracks, so each Goods node has its own hop,
        // three frames after the one before.
        var goods = Enumerable.Range(0, DefineValues.PzlBlock.NormalBlockPatternNum).ToArray();
        return new ClipPlayer
        {
            Children =
            [
                Shade(),
                Rays(),
                new Node("Title")
                {
                    Y = SignY,
                    Children =
                    [
                        .. goods.Select(Goods),
                        new Picture(Signs["sunsetRibbon"]),
                        Words("kairyou", TextStyles.Banner.Sized(54), new Vector2(440, 72)).At(0, 3),
                        Words("kairyouNote", TextStyles.OnColour, new Vector2(520, 44)).At(0, -88),
                    ],
                },
                .. Burst(),
            ],
            Clips =
            [
                new Clip(
                    Length,
                    [
                        new Track("Shade").Alpha((0, 0), (6, 1), (Length - 8, 1), (Length, 0)),
                        new Track("Title")
                            .Scale((0, 0.5), (12, 1, Ease.Back), (Length - 8, 1), (Length, 1.2))
                            .Alpha((0, 0), (4, 1), (Length - 8, 1), (Length, 0)),
                        Shine(2, Length),
                        .. Scatter(8),
                        .. goods.Select(n => new Track($"Goods{n}").Y((4 + 3 * n, -96), (18 + 3 * n, 0, Ease.Back))),
                    ]
                ),
            ],
        };

        static Node Goods(int n) =>
            new Picture(GoodsArt.Block((int)Player.GetJob(), n), $"Goods{n}")
            {
                // Tilt and place are counted from n = 2, the top of the arc at (0, 108). For n = 0
                // this gives a tilt of 14 and the place (-180, 88).
                Zoom = 1.25f,
                Rotation = (2 - n) * 7,
            }.At((n - 2) * 90, 108 - 5 * (n - 2) * (n - 2));
    }

    /// <summary>
    /// Also what keeps the pointer from the scene below. Close has no shade, so it takes the
    /// screen's size and the touches itself.
    /// </summary>
    private static Dimmer Shade() => new(Palette.Night.WithAlpha(0.4f), "Shade") { Touchable = true };

    private static Dimmer Darkness() => new(Palette.Night, "Darkness");

    private static Picture Shutter() =>
        new(Art.Sheet("stage/shutter")["shutter"], "Shutter") { Tint = AtKuroya ? Color.Hex(0x9494A8) : Color.White };

    private static Picture Rays() =>
        new(Icons.Rays, "Rays")
        {
            Y = SignY,
            Zoom = 4,
            Tint = Palette.Yellow.Light,
            Visible = !AtKuroya,
        };

    /// <summary>
    /// Needs more than 22 frames between from and to, or the fade-out would begin before the
    /// fade-in is done. The slow turn runs on through both fades.
    /// </summary>
    private static Track Shine(int from, int to) =>
        new Track("Rays")
            .Alpha((from, 0), (from + 8, 1), (to - 14, 1), (to - 6, 0))
            .Rotate((from, 0), (to, -24, Ease.Linear));

    /// <summary>The door sign on its ropes, with the shopkeeper riding on it.</summary>
    private static Node Sign(params Node[] sides) =>
        new("Sign")
        {
            Y = SignY,
            Children = [new Picture(Signs["ropes"]), .. sides, TubbetRig.Build(Shopkeeper).At(0, 96)],
        };

    /// <summary>
    /// Heights count from the sign's resting place, so 0 means SignY. It drops in within 14 frames
    /// and dips by 22 before flying off, ending at the last frame. The keys stay in order only if
    /// to is more than 27 after from, and the sway needs 42 frames to die down.
    /// </summary>
    private static Track Swing(int from, int to) =>
        new Track("Sign")
            .Y((from, SignAway), (from + 14, 0, Ease.Back), (to - 13, 0), (to - 9, -22), (to, SignAway + 40, Ease.In))
            .Rotate((from + 6, -5), (from + 18, 3), (from + 30, -1.5), (from + 42, 0));

    private static Picture OpenSide() => Side("open", AtKuroya ? "shiftStart" : "open");

    /// <summary>
    /// The drawing also names the node, so the turning tracks in End find "closed" whether its
    /// words are "closed" or "shiftEnd". The words need a second text under the same key with
    /// "Note" added.
    /// </summary>
    private static Picture Side(string drawing, string words) =>
        new(Signs[drawing], drawing)
        {
            Tint = AtKuroya ? Color.Hex(0xB4B4C8) : Color.White,
            Children =
            [
                Words(words, TextStyles.Banner.Sized(76), new Vector2(270, 96)).At(34, 20),
                Words($"{words}Note", TextStyles.OnColour.Sized(26), new Vector2(270, 40)).At(34, -50),
            ],
        };

    private static Label Words(string key, TextStyle style, Vector2 size) =>
        new(Texts.Get($"stage.{key}"), style) { Size = size };

    /// <summary>
    /// In the subdued variant the sparkles are hidden rather than left out, so the tracks of
    /// Scatter still find their nodes.
    /// </summary>
    private static IEnumerable<Node> Burst() =>
        Enumerable
            .Range(0, Sparkles)
            .Select(n => new Picture(Icons.Sparkle, $"Sparkle{n}") { Y = SignY, Visible = !AtKuroya });

    /// <summary>
    /// The last key is at from + 34, which has to fall within the clip.
    /// </summary>
    private static IEnumerable<Track> Scatter(int from) =>
        Enumerable
            .Range(0, Sparkles)
            .Select(n =>
            {
                // SinCos gives the sine first, so the angle runs from straight up. The half step
                // keeps sparkles off the axes: number 0 stands at 22.5 degrees and flies from
                // about (77, 102) to (115, 222).
                var (x, y) = MathF.SinCos((n + 0.5f) * MathF.Tau / Sparkles);
                return new Track($"Sparkle{n}")
                    .X((from, x * 200), (from + 30, x * 300, Ease.Out))
                    .Y((from, y * 110), (from + 30, y * 240, Ease.Out))
                    .Scale((from, 0), (from + 8, 1.3 + n % 2 * 0.5), (from + 34, 0));
            });
}
