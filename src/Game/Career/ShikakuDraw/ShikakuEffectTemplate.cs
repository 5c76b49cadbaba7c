namespace TubbetShop.Game.Career;

/// <summary>The look of the draw's celebration: the certificate under a banner, in a shower of confetti.</summary>
public static class ShikakuEffectTemplate
{
    public const string Path = "Prefabs/ShikakuGetAndShoukyuuEffect";

    private static readonly int CloseFrame = Wait.Seconds(ShikakuGetAndShoukyuuEffect.CloseSeconds).Frames;
    private static readonly Clip Stamp = new(
        24,
        new Track().Scale((0, 3), (10, 0.85, Ease.In), (24, 1, Ease.Back)).Rotate((0, 90), (10, 0))
    );

    public static Node Build()
    {
        var root = new Node
        {
            Children =
            [
                Panels.Shade(),
                ShikakuViewTemplate
                    .Certificate(out var icon, out var title, out var stars, out var description)
                    .At(0, -90),
                new Node("AnimeParent").As(out var animeParent),
            ],
        };

        foreach (var star in stars)
            star.Attach(Motions.WhenShown(Stamp));
        var effect = new ShikakuGetAndShoukyuuEffect
        {
            PanelAnim = new Animator(Motions.Window(WindowStart.Waiting)),
            Stars = stars,
            Title = title,
            Setsumei = description,
            Icon = icon,
            AnimeParent = animeParent,
            GetShikaku = new Template("GetShikaku", () => Banner("licence.gained", Palette.Yellow)),
            Shoukyuu = new Template("Shoukyuu", () => Banner("licence.promoted", Palette.Green)),
        };
        return root.With(effect.PanelAnim, effect);
    }

    private static Node Banner(string text, Hue hue)
    {
        var end = CloseFrame + 10;
        return new ClipPlayer
        {
            Children =
            [
                .. Confetti.Pieces("confetti"),
                new Label(Texts.Get(text), TextStyles.Banner.Sized(76).Colored(hue.Light), "words")
                {
                    Size = new Vector2(560, 100),
                    Y = 64,
                },
            ],
            Clips =
            [
                new Clip(
                    end,
                    [
                        new Track("words").Scale((0, 0.2), (18, 1, Ease.Back), (CloseFrame, 1.08)),
                        new Track().Alpha((CloseFrame, 1), (end, 0)),
                        .. Confetti.Tracks("confetti"),
                    ]
                ),
            ],
        };
    }
}
