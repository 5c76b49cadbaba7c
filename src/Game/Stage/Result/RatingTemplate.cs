namespace TubbetShop.Game.Stage;

/// <summary>The look of the result's customer slots and of the rating below them.</summary>
public static class RatingTemplate
{
    public const string Path = "Prefabs/Effect/PerfectEffectRoot";

    private const int CommentCount = 15;

    private static readonly Color Unpaid = new(0.8f, 0.78f, 0.76f);
    private static readonly Clip Hidden = new(0);
    private static readonly Clip Unknown = new(10, Motions.PopIn("Empty", 10));
    private static readonly Clip Opening = new(
        10,
        Motions.PopIn("Served", 10),
        new Track("Bag").Tint((0, Unpaid)).Scale((0, 0.75))
    );
    private static readonly Clip GoldHead = new(
        5,
        new Track("Served").Alpha((0, 1)),
        new Track("Bag").Tint((0, Unpaid), (5, Color.White)).Scale((0, 0.75), (5, 1.45, Ease.Out))
    );
    private static readonly Clip GoldTail = new(
        20,
        new Track("Served").Alpha((0, 1)),
        new Track("Bag").Scale((0, 1.45), (14, 1, Ease.Back)),
        new Track("Face").Y((0, 0), (7, 12, Ease.Out), (20, 0, Ease.Bounce)),
        new Track("Coin").Y((0, 0), (20, 54, Ease.Out)).Alpha((12, 1), (20, 0))
    );

    private static readonly Clip Rating = new(
        44,
        new Track("Stamp")
            .Scale((0, 3.4), (13, 0.9, Ease.In), (24, 1, Ease.Back))
            .X((0, -190), (13, 0, Ease.In))
            .Alpha((0, 0), (6, 1)),
        new Track("Rays").Scale((12, 0.3), (44, 1.3, Ease.Out)).Alpha((12, 0), (14, 1), (44, 0)),
        Motions.PopIn("Comment", 12, delay: 14)
    )
    {
        Events = [(14, PerfectAnimeComponent.DisplayedEvent), (44, PerfectAnimeComponent.ClosedEvent)],
    };

    public static Node Slot()
    {
        var (slots, bags) = (Art.Sheet("stage/slots"), ResultTemplate.Drawings);
        var slot = new ResultTubbetListPart
        {
            TubbetIcon = new Picture(),
            GoldIcon = new Picture(null, "Bag") { Y = -44 },
            GoldIconSprite = bags["plain"],
            GoldKareIconSprite = bags["withered"],
            GoldRAREIconSprite = bags["rare"],
            GoldLowRAREIconSprite = bags["uncommon"],
            GoldSuperRAREIconSprite = bags["golden"],
            ThisAnime = new Animator(
                new AnimatorLayer(
                    "Base Layer",
                    new AnimatorState("Hidden", Hidden)
                    {
                        On = [("open", "Opening"), ("openUnknown", "UnknownOpening")],
                    },
                    new AnimatorState("UnknownOpening", Unknown) { Next = "UnknownOpened" },
                    new AnimatorState("UnknownOpened", Unknown.StillAt(Unknown.LastFrame)),
                    new AnimatorState("Opening", Opening) { Next = "Opened" },
                    new AnimatorState("Opened", Opening.StillAt(Opening.LastFrame)) { On = [("gold", "GoldHead")] },
                    new AnimatorState("GoldHead", GoldHead) { Next = "GoldTail" },
                    new AnimatorState("GoldTail", GoldTail) { Next = "Finished" },
                    new AnimatorState("Finished", GoldTail.StillAt(GoldTail.LastFrame))
                )
                {
                    FromAny =
                    [
                        ("forceFinished", "Finished"),
                        ("forceUnkwownOpened", "UnknownOpened"),
                        ("forceOpened", "Opened"),
                        ("reset", "Hidden"),
                    ],
                    Hooks = [new StateMachineWatcher()],
                }
            ),
        };
        return new Node
        {
            Size = new Vector2(110, 140),
            Children =
            [
                new Picture(slots["empty"], "Empty") { ShownByClips = true, Y = 22 },
                new Node("Served")
                {
                    ShownByClips = true,
                    Children =
                    [
                        new Picture(slots["seat"], "Face")
                        {
                            Y = 22,
                            Zoom = 1.1f,
                            Children = [slot.TubbetIcon],
                        },
                        slot.GoldIcon,
                        new Picture(Icons.Coin, "Coin") { ShownByClips = true, Zoom = 0.7f }.At(34, -44),
                    ],
                },
            ],
        }.With(slot.ThisAnime, slot);
    }

    public static Node Build()
    {
        var rating = new PerfectAnimeComponent
        {
            ThisAnime = new Animator(
                new AnimatorLayer(
                    "Base Layer",
                    new AnimatorState("Hidden", Hidden)
                    {
                        On = [("reset", "Hidden"), ("start", "Shown"), ("forceFinished", "Finished")],
                    },
                    new AnimatorState("Shown", Rating),
                    new AnimatorState("Finished", Rating.StillAt(Rating.LastFrame))
                )
            ),
            Moji = new Picture(null, "Stamp")
            {
                ShownByClips = true,
                X = 196,
                Rotation = 8,
            },
            PerfectTextSprite = Stamp(ResultHyouka.Perfect, Palette.Red),
            GoodTextSprite = Stamp(ResultHyouka.Good, Palette.Green),
            BadTextSprite = Stamp(ResultHyouka.Bad, Palette.Blue),
            ModokiComment = new Picture(null, "Comment") { ShownByClips = true, X = -38 },
            ModokiComments =
            [
                .. Enumerable
                    .Range(0, CommentCount)
                    .Select(n => new TextSprite(
                        Texts.Get($"result.comment{n}"),
                        TextStyles.Body.Sized(22),
                        new Vector2(290, 70)
                    )),
            ],
        };
        return new Node
        {
            Children =
            [
                rating.ModokiComment,
                new Picture(Icons.Rays, "Rays")
                {
                    ShownByClips = true,
                    X = 196,
                    Zoom = 1.6f,
                    Tint = Palette.Yellow.Light,
                },
                rating.Moji,
            ],
        }.With(rating.ThisAnime, rating);
    }

    private static Sprite Stamp(ResultHyouka rating, Hue hue) =>
        Sprite.Compose(
            ButtonFace.Of(hue, new Vector2(168, 72)),
            new TextSprite(Texts.Get($"result.{rating}"), TextStyles.OnColour.Sized(36), new Vector2(144, 50)).At(0, 3)
        );
}
