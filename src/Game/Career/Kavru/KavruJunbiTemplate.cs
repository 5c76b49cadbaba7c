/*
 * Lays out the preparation screen and wires its parts to a KavruJunbiScene. BuildView creates the
 * parts, collects the labels and animators that the scene needs, and attaches the view that
 * receives the button's pointer events; Build then attaches the manager and the scene as well. The
 * labels for the job's figures stay empty here, because the scene fills them on its first frame.
 */
namespace TubbetShop.Game.Career;

/// <summary>The look of the job change's preparation screen.</summary>
public static class KavruJunbiTemplate
{
    private static readonly Vector2 ButtonSize = new(400, 84);

    /// <summary>
    /// BuildView runs before the arguments of With are read, so screen is already assigned there.
    /// </summary>
    public static Node Build() => BuildView(out var screen).With(screen.ChooseManager, screen);

    /// <summary>The screen without the logic that needs a stage, which is wired but not attached.</summary>
    public static Node BuildView(out KavruJunbiScene screen)
    {
        // The 564-wide poster leaves 20 units at each side of the 604-wide sheet, and 20 above it
        // as well: its top is at 98 + 160 = 258, and the sheet's at 278.
        var sheet = new Box(Panels.Paper)
        {
            Size = new Vector2(604, 556),
            Children =
            [
                JobPoster.Build(out var poster, Palette.Timber).At(0, 98),
                new Flow(Flow.Column)
                {
                    Gap = 8,
                    Y = -178,
                    Children =
                    [
                        new Label("", TextStyles.Caption) { Size = new Vector2(540, 26) }.As(out var info),
                        new Flow(Flow.Row)
                        {
                            Gap = 10,
                            Children =
                            [
                                Figure(out var rank, "kavru.rank", Icons.Sprig, Panels.Field),
                                new Picture(Icons.Pointer),
                                Figure(
                                    out var reward,
                                    "kavru.reward",
                                    Icons.Dorayaki,
                                    Panels.Field.Filled(Palette.Yellow.Light)
                                ),
                            ],
                        },
                        MissingStars(out var stars).As(out var starsRow),
                    ],
                },
            ],
        };
        var face = Buttons.Face(Palette.Red, ButtonSize, Buttons.Caption(Texts.Get("kavru.search"), ButtonSize));
        var canvas = new Canvas
        {
            PlaneDistance = Layers.SubScreenDistance,
            Touchable = true,
            Children =
            [
                Motions.Popping(out var panel, sheet).At(0, 40),
                Motions.Popping(out var modoki, ModokiAdvice.Speaker()).At(-236, 316),
                Motions.Popping(out var bubble, ModokiAdvice.Bubble(out var speech)).At(78, 394),
                Buttons
                    .Pressable(out var button, "KavruSearchButton", ButtonSize, face, WindowStart.Closed)
                    .At(0, -296),
            ],
        };

        var view = new ShikakuKavruRoot
        {
            BlinkButtonForCheckState = button,
            AllAnime = [panel, modoki, bubble, button],
        };
        // The handlers are methods of the view, so the view has to exist before this point.
        button.Node.Attach(
            new PointerEvents
            {
                Down = view.UICallbackEntry_ButtonDown,
                Up = view.UICallbackEntry_ButtonUp,
                Exit = view.UICallbackEntry_ButtonExit,
            }
        );
        // Anim is the sheet's animator, so it is the sheet's closed state that destroys the
        // screen. ButtonList takes the button's first child, its touch area, and not the animated
        // node itself.
        screen = new KavruJunbiScene
        {
            ChooseManager = new Shikaku_Kavru { Target = view },
            Anim = panel,
            Poster = poster,
            JobInfo = info,
            Serifu = speech,
            MoraeruDorayaki = reward,
            GenzaiOmiseRank = rank,
            NokoriHoshinoKazu = stars,
            NokoriHoshinoKazuBase = starsRow,
            ButtonList = [button.Node.Children[0]],
        };
        return canvas.With(view);
    }

    /// <summary>
    /// Caption and number are 176 wide around 30, from -58 to 118, which leaves 4 units beside the
    /// icon that ends at -62. Two such boxes and two gaps of 10 take 542 units, so 22 remain for
    /// the pointer if the row is to match the 564 of the stars row.
    /// </summary>
    private static Box Figure(out Label value, string caption, Sprite icon, BoxStyle style) =>
        new(style)
        {
            Size = new Vector2(261, 84),
            Children =
            [
                new Picture(icon) { Size = new Vector2(56), X = -90 },
                new Label(Texts.Get(caption), TextStyles.Plain.Sized(19)) { Size = new Vector2(176, 26) }.At(30, 23),
                value = new Label("", TextStyles.Number.Sized(38)) { Size = new Vector2(176, 54) }.At(30, -12),
            ],
        };

    /// <summary>
    /// Hands back the row as well as its label, since the scene hides the whole row when the count
    /// is negative. The caption ends at -60 + 200 = 140, short of the star's middle at 180.
    /// </summary>
    private static Box MissingStars(out Label count) =>
        new(Panels.Chip)
        {
            Size = new Vector2(564, 42),
            Children =
            [
                new Label(Texts.Get("kavru.stars"), TextStyles.Plain.Sized(21))
                {
                    Size = new Vector2(400, 32),
                    X = -60,
                },
                new Picture(Icons.Star) { Zoom = 0.72f, X = 180 },
                count = new Label("", TextStyles.Plain.Sized(28)) { X = 226 },
            ],
        };
}
