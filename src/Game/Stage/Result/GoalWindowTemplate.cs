namespace TubbetShop.Game.Stage;

/// <summary>The look of the window that celebrates a goal.</summary>
public static class GoalWindowTemplate
{
    public const string Path = "Prefabs/Effect/EffectForResult";

    private static readonly Clip Shower = new(220, Confetti.Tracks("confetti"));

    public static Node Build()
    {
        var window = Panels.Window(
            new Vector2(540, 540),
            Motions.Turning(new Picture(Icons.Rays) { Tint = Palette.Yellow.Light, Zoom = 1.9f }).At(0, 74),
            Motions.Bobbing(new Picture(ResultTemplate.Drawings["trophy"]) { Zoom = 1.1f }).At(0, 74),
            TubbetRig.Living(StoryCast.Shopkeeper, act => act.Cheer().Idle(30)).At(-166, -22),
            TubbetRig.Living(TubbetLook.Modoki, act => act.Idle(24).Cheer().Idle(6)).At(172, -22),
            Panels.Ribbon(Texts.Get("result.reached"), Palette.Red, 360).At(0, 216),
            new Box(Panels.Field)
            {
                Size = new Vector2(476, 100),
                Y = -88,
                Children =
                [
                    new Label(Texts.Get("result.reward"), TextStyles.Caption) { Y = 28 },
                    new Label("", TextStyles.Heading.Colored(Palette.Red.Dark))
                    {
                        Size = new Vector2(440, 46),
                        Y = -14,
                    }.As(out var reward),
                ],
            },
            Buttons
                .Push(out var button, "GoalButton", Texts.Get("common.ok"), Palette.Green, Buttons.Normal)
                .At(0, -204)
        );
        var effect = new ResultEffect
        {
            Button = button,
            MessageText = reward,
            ThisAnime = new Animator(
                Motions.InAndOut(
                    Motions.WindowIn,
                    Motions.WindowOut,
                    ResultEffect.ClosedState,
                    ResultEffect.OpenedState
                )
            ),
        };
        return new Node
        {
            Children =
            [
                Panels.Shade(),
                window.At(0, 50),
                new Node { Y = 200, Children = [.. Confetti.Pieces("confetti")] }.With(Motions.WhenShown(Shower)),
            ],
        }.With(effect.ThisAnime, effect);
    }
}
