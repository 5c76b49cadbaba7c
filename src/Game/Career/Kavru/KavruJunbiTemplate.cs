namespace TubbetShop.Game.Career;

/// <summary>The look of the screen before a job change.</summary>
public static class KavruJunbiTemplate
{
    public static Node Build()
    {
        var window = Panels.Window(
            new Vector2(604, 470),
            new Box(new BoxStyle(Palette.Cream, BoxStyle.Round)) { Size = new Vector2(210) }.At(-168, 82),
            Motions.Bobbing(new Picture { Zoom = 1.4f }.As(out var picture)).At(-168, 88),
            new Label("", TextStyles.Heading.Sized(30)) { Size = new Vector2(230, 44) }
                .At(-168, -60)
                .As(out var name),
            Figure(out var rank, "kavru.rank", Icons.Sparkle).At(122, 140),
            Figure(out var reward, "kavru.reward", Icons.Dorayaki).At(122, -6),
            new Box(Panels.Chip)
            {
                Size = new Vector2(556, 96),
                Y = -162,
                Children =
                [
                    new Label(Texts.Get("kavru.allOpen"), TextStyles.Body.Sized(23)) { Size = new Vector2(520, 80) },
                ],
            },
            new Box(Panels.Chip)
            {
                Size = new Vector2(556, 96),
                Y = -162,
                Children =
                [
                    new Label(Texts.Get("kavru.starsMissing"), TextStyles.Plain)
                    {
                        Size = new Vector2(340, 44),
                        X = -84,
                    },
                    new Picture(Icons.Star) { Size = new Vector2(56), X = 134 },
                    new Label("", TextStyles.Number.Sized(44)).At(210, 0).As(out var stars),
                ],
            }.As(out var starsFrame),
            // The panel says the same in its own words and in every language, so this summary stays out of sight.
            new Label("", TextStyles.Caption) { Active = false }.As(out var info)
        );
        var canvas = new Canvas
        {
            PlaneDistance = Layers.SubScreenDistance,
            Touchable = true,
            Children =
            [
                Motions.Popping(out var panel, window).At(0, 20),
                Motions.Popping(out var modoki, ModokiAdvice.Build(out var speech)).At(0, 360),
                Buttons
                    .Pressable(
                        out var button,
                        "KavruStartButton",
                        Buttons.Large,
                        Buttons.Face(
                            Palette.Red,
                            Buttons.Large,
                            Buttons.Caption(Texts.Get("kavru.change"), Buttons.Large)
                        ),
                        WindowStart.Closed
                    )
                    .At(0, -284),
            ],
        };
        var view = new ShikakuKavruRoot { BlinkButtonForCheckState = button, AllAnime = [panel, modoki, button] };
        var controller = new Shikaku_Kavru { Target = view };
        return canvas.With(
            view,
            controller,
            new KavruJunbiScene
            {
                ChooseManager = controller,
                Anim = panel,
                JobImage = picture,
                JobName = name,
                JobInfo = info,
                Serifu = speech,
                MoraeruDorayaki = reward,
                GenzaiOmiseRank = rank,
                NokoriHoshinoKazu = stars,
                NokoriHoshinoKazuBase = starsFrame,
                ButtonList = [button.Node.Children[0]],
            }
        );
    }

    private static Node Figure(out Label value, string caption, Sprite icon) =>
        new Box(Panels.Field)
        {
            Size = new Vector2(304, 128),
            Children =
            [
                new Label(Texts.Get(caption), TextStyles.Caption.Sized(22)) { Size = new Vector2(276, 32), Y = 36 },
                new Picture(icon)
                {
                    Size = new Vector2(56),
                    Tint = icon == Icons.Sparkle ? Palette.Yellow.Light : Color.White,
                }.At(-84, -18),
                (value = new Label("", TextStyles.Number.Sized(50)) { Size = new Vector2(170, 64) }).At(34, -18),
            ],
        };
}
