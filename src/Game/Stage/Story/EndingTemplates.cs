/*
 * Describes the pictures and creature scenes of the two endings as code, and registers them under
 * the paths PuzzleScene loads them by. Register hands builder functions to the catalog; a builder
 * strings sketches together with Play, and the position of a sketch there is the clip number
 * PuzzleScene asks for. Panel, Home and Guests start a sketch, while Crowd, Bags, Town and
 * Fireworks add groups of actors or props to it and return it for chaining. Times are counted in
 * frames, and the X and Y values in a prop's tracks are relative to where the prop was placed.
 */
using static TubbetShop.Game.Stage.GuestOrderManager.TubbetKind;
using static TubbetShop.Game.Stage.OpeningTemplates;
using static TubbetShop.Game.Stage.Sketch;
using static TubbetShop.Game.Stage.StoryCast;

namespace TubbetShop.Game.Stage;

/// <summary>The two endings: the debt is repaid and a dream is born, and then the festival town is built.</summary>
public static class EndingTemplates
{
    /// <summary>
    /// PuzzleScene loads by these paths too, so they are keys shared between Register and the
    /// scene.
    /// </summary>
    public const string Congratulation = "OpCutin/congrat";
    public const string FirstCutIn = "OpCutin/ed1_cutin";
    public const string SecondCutIn = "OpCutin/ed2_cutin";
    public const string FirstCreatures = "Tubbet/tubbet_ed_01";
    public const string SecondCreatures = "Tubbet/tubbet_ed_02";

    /// <summary>
    /// The president's place in the creature scenes. Walks are relative to it: From(-340) starts at
    /// -400.
    /// </summary>
    private const float VisitorX = -60;

    /// <summary>
    /// Listed from left to right. Town is laid out for exactly three shops; a fourth would stand
    /// off centre at 352.
    /// </summary>
    private static readonly UserData.JobId[] TownShops =
    [
        UserData.JobId.SushiYa,
        UserData.JobId.RocketYa,
        UserData.JobId.OmatsuriYa,
    ];

    public static void Register(ResourceCatalog catalog)
    {
        // Clip 0 is the repaid debt and clip 1 the reached goal, the numbers that PlayEdAnime1 and
        // PlayEdAnime2 pass to congratulate.
        catalog.AddLocalizedTemplate(Congratulation, () => Play(Fanfare("repaid"), Fanfare("reached")));
        // The cut-ins are registered as localized because loadCutIn appends the result of
        // GetLocalizeString to the path.
        catalog.AddLocalizedTemplate(FirstCutIn, BuildFirstCutIn);
        catalog.AddLocalizedTemplate(SecondCutIn, BuildSecondCutIn);
        // The creature scenes are loaded by the bare path, so they are registered without a
        // language.
        catalog.AddTemplate(FirstCreatures, BuildFirstCreatures);
        catalog.AddTemplate(SecondCreatures, BuildSecondCreatures);
    }

    /// <summary>
    /// The seven panels are clips 0 to 6 of PlayEdAnime1, so a new one in the middle would shift
    /// the rest. Timings within a panel depend on each other. In lastCoin the coin rises until
    /// frame 94 and drops until 112 while moving 200 sideways, from -110 to 90, right above the
    /// bags. In stamped the stamp shrinks from 4 to 1.2 by frame 58, the frame at which the bill
    /// starts to give way, down to 1.24 at 62 and back to 1.3 at 70.
    /// </summary>
    private static Node BuildFirstCutIn() =>
        Play(
            Panel("lastCoin", "street", 270)
                .Bags(90, 3)
                .Actor(Shopkeeper, -150, act => act.Idle(60).Work().Idle(30).Cheer().Cheer())
                .Prop(
                    Icons.Coin,
                    -110,
                    90,
                    coin =>
                        coin.X((70, 0), (112, 200, Ease.Linear))
                            .Y((70, 0), (94, 170, Ease.Out), (112, 100, Ease.In))
                            .Alpha((66, 0), (70, 1)),
                    1.2f
                ),
            Panel("stamped", "warehouse")
                .Prop(
                    Bill("bill", DefineValues.Status.Shakkinn),
                    0,
                    140,
                    bill => bill.Scale((58, 1.3), (62, 1.24), (70, 1.3))
                )
                .Prop(
                    new Picture(Props["stamp"])
                    {
                        Rotation = 14,
                        Children =
                        [
                            new Label(Texts.Get("story.paid"), TextStyles.Heading.Sized(38).Colored(Palette.Red.Dark)),
                        ],
                    },
                    126,
                    48,
                    stamp => stamp.Scale((44, 4), (58, 1.2, Ease.In)).Alpha((44, 0), (52, 1))
                ),
            Panel("mended", "street", 270)
                .Prop(Motions.Turning(new Picture(Icons.Rays) { Zoom = 2.4f, Tint = Palette.Yellow.Light }), 0, 150)
                .Prop("pedestal", 0, 0)
                .Prop("mendedVase", 0, 60, PopAt(16), 1.3f)
                .Actor(Shopkeeper, -170, act => act.Idle(30).Feel(TubbetFace.Starry).Emote("sparkle").Hop())
                .Actor(President, 170, act => act.Idle(50).Bow().Feel(TubbetFace.Happy)),
            Panel("faces", "street")
                .Crowd(
                    -208,
                    104,
                    0.9f,
                    (act, n) => act.Idle(16 + 14 * n).Emote("heart").Wave(),
                    Kappa,
                    Neko,
                    Futaba,
                    ShiroUsagi,
                    Ousama
                ),
            Panel("dream", "festival")
                .Town(0)
                .Fireworks(3)
                .Actor(Shopkeeper, 0, act => act.Feel(TubbetFace.Starry).Hop().Hop(), 0.8f),
            Panel("price", "street")
                .Prop(
                    Bill("estimate", DefineValues.Status.MokuhyouKingaku),
                    0,
                    190,
                    bill => bill.Scale((40, 0), (54, 0.86, Ease.Back))
                )
                .Actor(
                    Shopkeeper,
                    -184,
                    act => act.Idle(50).Feel(TubbetFace.Surprised).Emote("drop", 70).Shock(70),
                    0.9f
                )
                .Actor(TubbetLook.Modoki, 196, act => act.Work().Work(), 0.9f),
            Panel("onward", "street")
                .Prop(Motions.Turning(new Picture(Icons.Rays) { Zoom = 3.6f }), 0, 110)
                .Actor(Shopkeeper, -80, act => act.Feel(TubbetFace.Determined).Idle(40).Cheer().Cheer(), 1.3f)
                .Actor(TubbetLook.Modoki, 110, act => act.Feel(TubbetFace.Determined).Idle(46).Cheer().Cheer(), 1.1f)
        );

    /// <summary>
    /// Speech waits for the walk: the president idles 20 frames and walks 60, so the first line
    /// begins at 80. In praise the line comes at 16 and the shopkeeper starts to react at 40.
    /// Modoki's act there returns its argument unchanged, since Home asks for one and Modoki has
    /// nothing to do.
    /// </summary>
    private static Node BuildFirstCreatures() =>
        Play(
            Home("visit", 200, act => act.Cheer().Cheer().Peer(-1), act => act.Cheer().Dance())
                .Actor(President, VisitorX, act => act.From(-340).Idle(20).Walk(0, 60))
                .Say("collect", VisitorX, 80),
            Home(
                    "praise",
                    200,
                    act => act.Idle(40).Feel(TubbetFace.Surprised).Idle(60).Feel(TubbetFace.Happy).Bow(),
                    act => act
                )
                .Actor(President, VisitorX, act => act.Peer(1).Feel(TubbetFace.Happy).Bow())
                .Say("goodShop", VisitorX, 16),
            Home("wonder", 170, act => act.Idle(30).Peer(1).Feel(TubbetFace.Starry).Hop(), act => act.Idle(60).Hop())
                .Actor(President, VisitorX, act => act.Peer(1))
                .Say("whatNext", VisitorX, 10)
        );

    /// <summary>
    /// The four panels are clips 0 to 3 of PlayEdAnime2. The 280 given to the last two leaves room
    /// for seven fireworks, the last of which has faded at frame 272; more of them need a longer
    /// panel. In theEnd the idle, bow and wave frames add up to 190 for each of the three actors,
    /// so a change to one calls for the same change to the others.
    /// </summary>
    private static Node BuildSecondCutIn() =>
        Play(
            Panel("fortune", "street")
                .Bags(0, 5)
                .Actor(Shopkeeper, -206, act => act.Feel(TubbetFace.Starry).Idle(60).Cheer().Dance(), 0.85f)
                .Actor(TubbetLook.Modoki, 212, act => act.Idle(70).Cheer().Dance(), 0.8f),
            Panel("building", "street", 250)
                .Town(30)
                .Crowd(
                    -200,
                    134,
                    0.62f,
                    (act, n) => act.Idle(4 + 7 * n).Work().Work().Work().Work().Cheer(),
                    Meisai,
                    Kuro,
                    Yasai,
                    Zantubbet
                ),
            Panel("festival", "festival", 280)
                .Town(0)
                .Fireworks(7)
                .Crowd(
                    -226,
                    76,
                    0.55f,
                    (act, n) => act.Idle(4 + 5 * n).Dance(240),
                    Shiro,
                    Nanka,
                    Ougon,
                    Futaba,
                    Shiki,
                    Tubbetwave,
                    Neko
                ),
            Panel("theEnd", "festival", 280)
                .Fireworks(7)
                .Actor(President, -180, act => act.Feel(TubbetFace.Happy).Idle(70).Wave(120))
                .Actor(TubbetLook.Modoki, 180, act => act.Feel(TubbetFace.Happy).Idle(60).Wave(130))
                .Actor(Shopkeeper, 0, act => act.Feel(TubbetFace.Happy).Bow(60).Emote("heart").Wave(130), 1.25f)
        );

    /// <summary>
    /// Guest n walks in over 70 + 8n frames, so the first arrives at 70 and the last at 94. The
    /// line starts at 76, with the first guest already in place.
    /// </summary>
    private static Node BuildSecondCreatures() =>
        Play(
            Guests("helpers", (act, n) => act.From(-420).Walk(0, 70 + 8 * n).Cheer()).Say("weHelp", VisitorX - 20, 76),
            Guests("dancers", (act, n) => act.Idle(4 + 5 * n).Cheer().Dance(140)).Say("festivalTime", VisitorX - 20, 16)
        );

    /// <summary>
    /// Uses the same places and Modoki's zoom as the opening, so both stories show the pair where
    /// the stage has them.
    /// </summary>
    private static Sketch Home(
        string name,
        int frames,
        Func<TubbetAct, TubbetAct> shopkeeper,
        Func<TubbetAct, TubbetAct> modoki
    ) =>
        new Sketch(name, frames)
            .Actor(Shopkeeper, HomeX, shopkeeper)
            .Actor(TubbetLook.Modoki, ModokiX, modoki, ModokiZoom);

    /// <summary>
    /// There is no shopkeeper here, and PlayEdAnime2 accordingly hides ModokiSsae but leaves
    /// PlayerTubbetSsae alone. Adding a shopkeeper would mean hiding that creature too. The guests
    /// stand at -262, -166, -70 and 26.
    /// </summary>
    private static Sketch Guests(string name, Func<TubbetAct, int, TubbetAct> act) =>
        new Sketch(name, 200)
            .Crowd(-262, 96, 0.9f, act, Kuro, Kappa, Neko, Normal)
            .Actor(TubbetLook.Modoki, ModokiX, modoki => modoki.Dance(190), ModokiZoom);

    /// <summary>
    /// Places actor n at left + n * pitch and passes n to act, which lets the caller stagger the
    /// starts. Centring is up to the caller: five kinds from -208 at a pitch of 104 end at 208.
    /// With no kinds the sketch is returned as it came.
    /// </summary>
    private static Sketch Crowd(
        this Sketch sketch,
        float left,
        float pitch,
        float zoom,
        Func<TubbetAct, int, TubbetAct> act,
        params GuestOrderManager.TubbetKind[] kinds
    )
    {
        // Each pass has its own n, so the lambda sees the right number even if it runs after the
        // loop.
        foreach (var (n, kind) in kinds.Index())
            sketch.Actor(Customer(kind), left + n * pitch, start => act(start, n), zoom);
        return sketch;
    }

    /// <summary>A pyramid of money bags, piled up row by row.</summary>
    private static Sketch Bags(this Sketch sketch, float x, int rows)
    {
        // A row holds rows - row bags, spaced 60 and centred on x. Dividing by 2f matters: two
        // bags get -30 and 30, whereas whole-number division would give 0 and 60. Bags appear 2
        // frames apart and rows 12, so with three rows the bottom one pops up at 8, 10 and 12 and
        // the next starts at 20.
        for (var row = 0; row < rows; row++)
        for (var bag = 0; bag < rows - row; bag++)
            sketch.Prop("bag", x + (bag - (rows - row - 1) / 2f) * 60, row * 52, PopAt(8 + row * 12 + bag * 2), 1.15f);
        return sketch;
    }

    /// <summary>
    /// With framesApart 30 the shops pop up at 30, 60 and 90; with 0 they share the start frame 0.
    /// </summary>
    private static Sketch Town(this Sketch sketch, int framesApart)
    {
        // GradeCount - 1 picks the last grade of each shop front.
        foreach (var (n, job) in TownShops.Index())
            sketch.Prop(
                ShopFronts.Picture((int)job, ShopFronts.GradeCount - 1),
                (n - 1) * 176,
                26,
                PopAt((n + 1) * framesApart),
                0.58f
            );
        return sketch;
    }

    /// <summary>
    /// Positions come from remainders, not from a random source, so every build gives the same
    /// display. The multipliers scatter neighbours: x goes -200, -27, 146, -101 and stays between
    /// -200 and 219, while y goes 210, 247, 234 and stays between 210 and 259.
    /// </summary>
    private static Sketch Fireworks(this Sketch sketch, int count)
    {
        foreach (var n in Enumerable.Range(0, count))
        {
            // Bursts start 32 frames apart and last 64, 36 to grow and 28 to fade, so each one
            // overlaps the next.
            var start = 16 + 32 * n;
            // Steps through the goods colours two at a time; the remainder wraps around at the end
            // of the palette.
            var burst = new Picture(Props["firework"]) { Tint = Palette.Goods[n * 2 % Palette.Goods.Count].Light };
            sketch.Prop(
                burst,
                n * 173 % 420 - 200,
                210 + n * 37 % 50,
                track => track.Scale((start, 0), (start + 36, 1.2, Ease.Out)).Alpha((start + 36, 1), (start + 64, 0))
            );
        }
        return sketch;
    }
}
