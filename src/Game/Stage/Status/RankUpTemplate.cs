/*
 * Builds the rank-up window as a node tree with its animators and behaviours attached. Build makes
 * the main box and its KyoukaEffect, while BestRank makes the second box, with its stars and
 * SaidaiUIPartsComponent. The behaviours steer these animators purely by trigger and state names,
 * so a name changed here must be changed there as well. Bonus and Watched are the shared pieces
 * for the two percentage fields and for the animators whose state exits are listened to.
 */
namespace TubbetShop.Game.Stage;

/// <summary>The look of the rank-up window.</summary>
public static class RankUpTemplate
{
    public const string Path = "Prefabs/Effect/EffectForKyouka";

    private const int Length = 84;

    /// <summary>
    /// An unnamed track acts on the node that carries the animator, so this one clip can hide
    /// either a star or the whole best-rank box.
    /// </summary>
    private static readonly Clip Hidden = new(0, new Track().Alpha((0, 0)));
    /// <summary>
    /// The main box pops in by frame 12, holds until 76 and has faded out by 84. OpenedState rests
    /// on that last, invisible frame, which leaves the view free for the best-rank box, and
    /// skipping goes straight there.
    /// </summary>
    private static readonly Clip Celebration = new(
        Length,
        new Track("Main")
            .Scale((0, 0.6), (12, 1, Ease.Back), (Length - 8, 1), (Length, 1.1))
            .Alpha((0, 0), (4, 1), (Length - 8, 1), (Length, 0)),
        new Track("Rank").Scale((4, 2.6), (14, 1, Ease.In), (18, 1.15), (24, 1)).Alpha((4, 0), (9, 1)),
        Motions.PopIn("sales", 10, delay: 20),
        Motions.PopIn("production", 10, delay: 28)
    )
    {
        // Each frame matches the start of its line's motion: 4 for the rank, 20 for sales, 28 for
        // production. Move the two together, or the callbacks drift from the picture.
        Events =
        [
            (4, nameof(KyoukaEffect.OnOmiseRankTextEntered)),
            (20, nameof(KyoukaEffect.OnHousyuuBonusTextEntered)),
            (28, nameof(KyoukaEffect.OnSeisanBonusTextEntered)),
        ],
    };

    private static readonly Clip LeftIn = new(20, Motions.PopIn("", 14));
    /// <summary>
    /// Runs far longer than the pop-in of 14, because leaving this state is what triggers the
    /// closing; the rest is time to read the bonus.
    /// </summary>
    private static readonly Clip RightIn = new(100, Motions.PopIn("Factor", 14));
    /// <summary>
    /// The bonus text is ShownByClips, so this clip gives it an alpha of its own to keep it in
    /// sight while the box pops out.
    /// </summary>
    private static readonly Clip Closing = new(10, Motions.PopOut("", 10), new Track("Factor").Alpha((0, 1)));
    /// <summary>
    /// The star falls from five times its size while turning, lands at frame 18 and settles by 30.
    /// StarStay holds the last frame, so stars earned earlier look the same as one that has just
    /// landed.
    /// </summary>
    private static readonly Clip StarIn = new(
        36,
        new Track()
            .Scale((0, 5), (18, 0.9, Ease.In), (30, 1, Ease.Back))
            .Rotate((0, 216), (18, 0))
            .Alpha((0, 0), (8, 1))
    );

    public static Node Build()
    {
        // The rank is read while the window is being built, so it must already have been raised;
        // StatusManager.RankUp does so before loading.
        var player = AppHelper.GetUserData();
        var main = new Box(Panels.Paper, "Main")
        {
            Size = new Vector2(520, 380),
            Children =
            [
                Motions.Turning(new Picture(Icons.Rays) { Tint = Palette.Yellow.Light, Zoom = 1.7f }).At(0, 50),
                Panels.Ribbon(Texts.Get("menu.rankUp"), Palette.Red, 380).At(0, 184),
                TubbetRig.Living(TubbetLook.Job((int)player.GetJob()), act => act.Cheer()).At(-170, -36),
                TubbetRig.Living(TubbetLook.Modoki, act => act.Idle(8).Cheer().Cheer()).At(178, -36),
                new Label($"{player.Rank}", TextStyles.Banner.Sized(104).Colored(Palette.Yellow.Light), "Rank")
                {
                    Y = 50,
                },
                Bonus(out var sales, "sales").At(-120, -112),
                Bonus(out var production, "production").At(120, -112),
            ],
        };
        var effect = new KyoukaEffect
        {
            HousyuuBonusText = sales,
            SeisanBonusText = production,
            SaidaiOmiseRankParts = BestRank(),
            ThisAnime = new Animator(
                new AnimatorLayer(
                    "Base Layer",
                    new AnimatorState("Kyouka_Init", Celebration.StillAt(0)) { On = [("open", "Kyouka_Opening")] },
                    new AnimatorState("Kyouka_Opening", Celebration)
                    {
                        Next = KyoukaEffect.OpenedState,
                        On = [("skip", KyoukaEffect.OpenedState)],
                    },
                    new AnimatorState(KyoukaEffect.OpenedState, Celebration.StillAt(Length))
                )
                {
                    Hooks = [new CellStateCallback()],
                }
            ),
        };
        // The best-rank box is a sibling of the main box, not a child, so the fade of "Main"
        // doesn't take it along.
        return new Node
        {
            Children = [new Dimmer(Palette.Night.WithAlpha(0.4f)) { Zoom = 2 }, main, effect.SaidaiOmiseRankParts.Node],
        }.With(effect.ThisAnime, effect);
    }

    /// <summary>
    /// The name serves twice: as the track target in Celebration and as the end of the text key, so
    /// "sales" reads "menu.sales".
    /// </summary>
    private static Box Bonus(out Label value, string name) =>
        new(Panels.Field, name)
        {
            Size = new Vector2(224, 100),
            Children =
            [
                new Label(Texts.Get($"menu.{name}"), TextStyles.Caption.Sized(22)) { Y = 26 },
                value = new Label("", TextStyles.Number.Sized(40).Colored(Palette.Green.Dark))
                {
                    Size = new Vector2(200, 50),
                    Y = -16,
                },
            ],
        };

    private static SaidaiUIPartsComponent BestRank()
    {
        // One star per MaxRankBonusRank value, in enum order. StatusManager.RankUp finds its
        // star's index in the same list of values.
        var sockets = StarRow
            .Build(out var stars, Enum.GetValues<UserData.MaxRankBonusRank>().Length, 110)
            .At(-120, -16);
        var parts = new SaidaiUIPartsComponent
        {
            BonusString = new Label("", TextStyles.Banner.Colored(Palette.Yellow.Light), "Factor")
            {
                ShownByClips = true,
                Size = new Vector2(230, 80),
            }.At(130, -16),
            StarAnimes =
            [
                .. stars.Select(star =>
                    star.Attach(
                        Watched(
                            new AnimatorState("Hidden", Hidden)
                            {
                                On = [("starIn", "StarIn"), ("starStay", "StarStay")],
                            },
                            new AnimatorState("StarIn", StarIn) { Next = "StarStay" },
                            new AnimatorState("StarStay", StarIn.StillAt(StarIn.LastFrame))
                        )
                    )
                ),
            ],
            ThisAnime = Watched(
                new AnimatorState("Hidden", Hidden) { On = [("openLeft", "SaidaiOmiseLeftIn")] },
                new AnimatorState("SaidaiOmiseLeftIn", LeftIn) { Next = "Waiting" },
                new AnimatorState("Waiting")
                {
                    On = [("openRight", "SaidaiOmiseRightIn"), ("close", "SaidaiOmiseClosing")],
                },
                new AnimatorState("SaidaiOmiseRightIn", RightIn) { Next = "Waiting" },
                new AnimatorState("SaidaiOmiseClosing", Closing) { Next = "Hidden" }
            ),
        };
        // The box needs no variable: With attaches the parts to it, and Build reaches it through
        // their Node.
        new Box(Panels.Paper)
        {
            Size = new Vector2(560, 230),
            Children =
            [
                Panels.Ribbon(Texts.Get("menu.bestRank"), Palette.Purple, 420).At(0, 112),
                sockets,
                parts.BonusString,
            ],
        }.With(parts.ThisAnime, parts);
        return parts;
    }

    /// <summary>
    /// The watcher hook is required, since SaidaiUIPartsComponent registers itself with it before
    /// each trigger.
    /// </summary>
    private static Animator Watched(params AnimatorState[] states) =>
        new(new AnimatorLayer("Base Layer", states) { Hooks = [new StateMachineWatcher()] });
}
