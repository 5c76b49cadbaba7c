/*
 * Describes the story before and after the first job change as two sets of sketches: cut-in
 * pictures, and scenes with the creatures on the stage. Register hands both builders to the
 * catalog; PuzzleScene then loads them by path and plays single clips from either set in turn. A
 * sketch's position in its Play call is its clip number, matched by OpCutinAnimeId and
 * OpTubbetAnimeId, so sketches and enum members must be kept in the same order. The stage
 * positions are shared with EndingTemplates.
 */
using static TubbetShop.Game.Stage.Sketch;
using static TubbetShop.Game.Stage.StoryCast;

namespace TubbetShop.Game.Stage;

/// <summary>How the shop came by its debt: a sleepy night at Kuroya, a broken vase, and a fresh start.</summary>
public static class OpeningTemplates
{
    public const string CutIn = "OpCutin/op_cutin";
    public const string Creatures = "Tubbet/tubbet_op01_anim";

    /// <summary>Where the shopkeeper and Modoki stand on the stage.</summary>
    internal const float HomeX = 168;
    internal const float ModokiX = 278;
    internal const float ModokiZoom = 0.56f;

    public static void Register(ResourceCatalog catalog)
    {
        // PuzzleScene asks for this path with the result of GetLocalizeString behind it, hence the
        // localized registration; the creatures are loaded by the plain path.
        catalog.AddLocalizedTemplate(CutIn, BuildCutIn);
        catalog.AddTemplate(Creatures, BuildCreatures);
    }

    /// <summary>
    /// Props and actors keep time through matching numbers. In overtime the boxes move 130 in 200
    /// frames, just like the worker's walk, and so stay 78 ahead as if carried. In crash the
    /// toppling boxes reach -52 at frame 30, and the vase slides from 28 on and vanishes at 52,
    /// having come from 140 to 190. The shards pop up near there, at 186, from frame 50, when the
    /// worker's idles of 20 and 30 end and the shock begins. Moving one of these means moving the
    /// others.
    /// </summary>
    private static Node BuildCutIn() =>
        Play(
            Panel("overtime", "warehouse")
                .Prop("pedestal", 180, 0)
                .Prop("vase", 180, 60)
                .Actor(Worker, -190, act => act.Feel(TubbetFace.Tired).Walk(130, 200))
                .Prop(
                    "boxes",
                    -112,
                    22,
                    boxes =>
                        boxes.X((0, 0), (200, 130, Ease.Linear)).Rotate((0, 4), (50, -5), (100, 5), (150, -6), (200, 4))
                ),
            Panel("crash", "warehouse")
                .Prop("pedestal", 140, 0)
                .Prop(
                    "vase",
                    140,
                    60,
                    vase =>
                        vase.X((28, 0), (52, 50))
                            .Y((34, 0), (52, -50, Ease.In))
                            .Rotate((28, 0), (52, -70))
                            .Alpha((51, 1), (52, 0))
                )
                .Prop(
                    "boxes",
                    -10,
                    0,
                    boxes =>
                        boxes
                            .Rotate((8, 0), (30, -52, Ease.In), (60, -88, Ease.Bounce))
                            .Y((30, 0), (60, 26))
                            .X((30, 0), (60, -50))
                )
                .Prop("shards", 186, -14, PopAt(50))
                .Actor(
                    Worker,
                    -120,
                    act =>
                        act.Feel(TubbetFace.Tired)
                            .Idle(20)
                            .Feel(TubbetFace.Surprised)
                            .Idle(30)
                            .Emote("drop", 70)
                            .Shock(70)
                ),
            Panel("toTown", "street")
                .Actor(Worker, -170, act => act.Feel(TubbetFace.Determined).Walk(330, 230))
                .Prop(
                    Bill("bill", DefineValues.Status.Shakkinn),
                    0,
                    222,
                    bill => bill.Scale((20, 0), (34, 0.62, Ease.Back)).Rotate((0, -4), (100, 4), (200, -4))
                ),
            Panel("friend", "street", 300)
                .Prop(ShopFronts.Picture((int)UserData.JobId.PanYa, 0), -14, 26)
                .Actor(Baker, -170, act => act.Idle(50).Cheer().Idle(40).Bow())
                .Actor(TubbetLook.Modoki, 190, act => act.From(200).Walk(0, 44).Wave().Emote("heart").Delight()),
            Panel("opening", "street", 170)
                .Prop(Motions.Turning(new Picture(Icons.Rays) { Zoom = 3.4f }), 0, 130)
                .Prop(ShopFronts.Picture((int)UserData.JobId.PanYa, 0), 0, 26, PopAt(8))
                .Actor(Baker, -176, act => act.Cheer().Dance())
                .Actor(TubbetLook.Modoki, 196, act => act.Idle(10).Cheer().Dance())
        );

    /// <summary>
    /// The fifth sketch, changes, holds the place of Anime4_2; without it baker and together would
    /// no longer answer to Anime5 and Anime6. Speech follows the act before it: the president walks
    /// 44 frames and speaks at 46, the worker cries for 70 and speaks at 72. In billed the bill has
    /// faded out at 230, the length of the sketch. In changes the worker shrinks to nothing by
    /// frame 22 while the puff grows from 10 on, which covers the swap to the baker in the next
    /// sketch.
    /// </summary>
    private static Node BuildCreatures() =>
        Play(
            new Sketch("sleepy", 130)
                .Actor(Worker, HomeX, act => act.Feel(TubbetFace.Tired).Sigh(110))
                .Say("sleepy", HomeX, 10),
            new Sketch("billed", 230)
                .Actor(Worker, HomeX, act => act.Feel(TubbetFace.Sad).Idle(100).Shock(70).Feel(TubbetFace.Crying))
                .Actor(President, -100, act => act.From(-300).Feel(TubbetFace.Determined).Walk(0, 44).Hop().Hop())
                .Say("payUp", -100, 46)
                .Prop(
                    Bill("bill", DefineValues.Status.Shakkinn),
                    0,
                    520,
                    bill =>
                        bill.Scale((92, 0), (106, 1.6, Ease.Back)).Rotate((92, -20), (106, 4)).Alpha((218, 1), (230, 0))
                ),
            new Sketch("quits", 230)
                .Actor(Worker, HomeX, act => act.Cry(70).Feel(TubbetFace.Determined).Hop(44).Hop(44))
                .Actor(
                    President,
                    -100,
                    act => act.Feel(TubbetFace.Determined).Idle(80).Feel(TubbetFace.Surprised).Shock()
                )
                .Say("iQuit", HomeX, 72),
            new Sketch("arrives", 200)
                .Actor(Worker, HomeX, act => act.From(-520).Walk(0, 80).Peer(-1).Peer(1))
                .Say("whatShop", HomeX, 84),
            new Sketch("changes", 40)
                .Prop(
                    TubbetRig.Standing(Worker, TubbetFace.Happy),
                    HomeX,
                    0,
                    worker => worker.Scale((0, 1), (8, 1.15), (22, 0, Ease.In))
                )
                .Prop(
                    TubbetLook.Effects["puff"],
                    HomeX,
                    60,
                    puff => puff.Scale((10, 0), (40, 3, Ease.Out)).Alpha((24, 1), (40, 0))
                ),
            new Sketch("baker", 120)
                .Actor(Baker, HomeX, act => act.Cheer().Cheer().Feel(TubbetFace.Starry))
                .Say("myShop", HomeX, 8),
            new Sketch("together", 120)
                .Actor(Baker, HomeX, act => act.Idle(24).Dance())
                .Actor(TubbetLook.Modoki, ModokiX, act => act.From(160).Walk(0, 24).Dance(), ModokiZoom)
                .Say("letsGo", HomeX, 24)
        );
}
