/*
 * Builds the celebration that follows a taken card: a shade, a certificate with two lively
 * figures, and an empty node that receives a banner. Build hands the nodes and two banner
 * templates to ShikakuGetAndShoukyuuEffect, which instantiates one of them and drives the timing.
 * The banner's clip is measured from that effect's CloseSeconds, so its fade keeps step with the
 * closing panel.
 */
namespace TubbetShop.Game.Career;

/// <summary>The look of the draw's celebration: the certificate under a banner, in a shower of confetti.</summary>
public static class ShikakuEffectTemplate
{
    public const string Path = "Prefabs/ShikakuGetAndShoukyuuEffect";

    private static readonly int CloseFrame = Wait.Seconds(ShikakuGetAndShoukyuuEffect.CloseSeconds).Frames;
    /// <summary>
    /// A star comes down from three times its size, is squeezed to 0.85 at frame 10 and settles at
    /// 1 by frame 24.
    /// </summary>
    private static readonly Clip Stamp = new(
        24,
        new Track().Scale((0, 3), (10, 0.85, Ease.In), (24, 1, Ease.Back)).Rotate((0, 90), (10, 0))
    );

    public static Node Build()
    {
        var certificate = ShikakuViewTemplate.Certificate(
            out var icon,
            out var title,
            out var stars,
            out var description
        );
        certificate.Add(TubbetRig.Living(StoryCast.Shopkeeper, act => act.Cheer().Idle(24)).At(-170, 238));
        certificate.Add(TubbetRig.Living(TubbetLook.Modoki, act => act.Dance()).At(170, 238));
        var root = new Node
        {
            Children = [Panels.Shade(), certificate.At(0, -130), new Node("AnimeParent").As(out var animeParent)],
        };

        // Each star carries its own stamp motion, so the effect only has to light one more star to
        // make it land.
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
            GetShikaku = new Template("GetShikaku", () => Banner("licence.gained", Palette.Red)),
            Shoukyuu = new Template("Shoukyuu", () => Banner("licence.promoted", Palette.Blue)),
        };
        return root.With(effect.PanelAnim, effect);
    }

    private static Node Banner(string text, Hue hue)
    {
        // Ten frames are added for the fade. The words pop from 0.2 to 1 by frame 18 and swell to
        // 1.08 until CloseFrame, then the whole banner goes to alpha 0. The effect removes itself
        // when the banner is done, so this length also decides how long the celebration lasts.
        var end = CloseFrame + 10;
        return new ClipPlayer
        {
            Children =
            [
                .. Confetti.Pieces("confetti"),
                new Box(Panels.Paper.Filled(hue.Light) with { Lip = hue.Dark, LipHeight = 10 }, "words")
                {
                    Size = new Vector2(480, 104),
                    Y = 164,
                    Children = [new Label(Texts.Get(text), TextStyles.Banner) { Size = new Vector2(440, 84), Y = 5 }],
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
