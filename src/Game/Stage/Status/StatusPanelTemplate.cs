/*
 * Builds the status panel as one tree of nodes: a rank plate with its gauge, the money field, two
 * bonus chips and one row per block colour. The constructor first builds Root; on the way, the
 * helper methods give back the changeable parts through out parameters, and Row appends to the
 * lists. It then passes those parts to a new StatusManager and finally links the upgrade buttons
 * to that manager's methods. One number stands for a colour in the lists, in Goods and in the
 * blinkers, so the rows must be built once each and in ascending order.
 */
using static TubbetShop.Game.Stage.StatusManager;

namespace TubbetShop.Game.Stage;

/// <summary>Builds the status panel, and hands out those of its parts that the menu works with.</summary>
public sealed class StatusPanelTemplate
{
    /// <summary>
    /// Sets how many rows are built, and is also the offset between the two pictures of a colour in
    /// Goods.
    /// </summary>
    private const int Colours = DefineValues.PzlBlock.NormalBlockPatternNum;

    /// <summary>
    /// These sizes must stay above BlinkSprites: static initialisers run in textual order, and a
    /// sprite made before them would get a size of zero.
    /// </summary>
    private static readonly Vector2 RankSize = new(170, 124);
    private static readonly Vector2 BonusSize = new(182, 60);
    private static readonly Vector2 ButtonSize = new(176, 68);
    /// <summary>
    /// Covers both figures of a row: centred at -32, a width of 252 reaches from -158 to 94, the
    /// outer edges of two labels 116 wide at -100 and 36.
    /// </summary>
    private static readonly Vector2 YieldSize = new(252, 76);

    /// <summary>
    /// Row appends one entry to each of these four lists per call, so the index is the colour.
    /// </summary>
    private readonly List<Label> costs = [];
    private readonly List<Label> yields = [];
    private readonly List<Label> nextYields = [];
    private readonly List<ClipPlayer> effects = [];

    public StatusPanelTemplate()
    {
        Root = new Box(Panels.Paper, "Right")
        {
            Size = new Vector2(604, 668),
            Children =
            [
                RankPlate(out var rank, out var gauge).At(-197, 256),
                new Box(Panels.Field)
                {
                    Size = new Vector2(378, 58),
                    Position = new Vector2(93, 289),
                    Children =
                    [
                        new Picture(Icons.Coin) { X = -158 },
                        Digits
                            .Display(out var money, Digits.MoneyPlaces, TextStyles.Number, Anchors.Right, maxWidth: 310)
                            .At(176, 0),
                    ],
                },
                Bonus(out var sales, "sales", BlinkerId.HoushuuBonus).At(-5, 223),
                Bonus(out var production, "production", BlinkerId.SeisansuuBonus).At(191, 223),
                .. Enumerable.Range(0, Colours).Select(colour => Row(colour).At(0, 134 - 100 * colour)),
            ],
        };
        // This has to follow Root: the out variables are set and the lists are filled while its
        // children are created, and the lazy Select above runs there too, as the spread enumerates
        // it. GradeUpFaces is read out of UpgradeButtons at this point, so a button added later
        // would be missing from it.
        Status = new StatusManager
        {
            Rank = rank,
            Rz = money,
            ShouhinGradeUpCostText = costs,
            ShouhinKihonKosuuText = yields,
            NextSeisansuuText = nextYields,
            GradeUpFaces = [.. UpgradeButtons.Select(button => (Picture)button.BtnImg)],
            GradeUpEffects = effects,
            RankGauge = gauge,
            BeforeHoushuuRate = sales,
            BeforeSeisansuuRate = production,
            DebugSkillMessage = Root.Add(new Label("", TextStyles.Caption, "DebugSkillMessage") { Active = false }),
        };
        // The position in this array is the colour's number, so the order has to match that of the
        // rows.
        Action[] gradeUps =
        [
            Status.GradeUpRed,
            Status.GradeUpBlue,
            Status.GradeUpYellow,
            Status.GradeUpGreen,
            Status.GradeUpPurple,
        ];
        // Zip pairs by index and stops at the shorter side, so a row beyond the end of gradeUps
        // would get no handler and raise no error.
        foreach (var (button, gradeUp) in UpgradeButtons.Zip(gradeUps))
            button.btn.Clicked = gradeUp;
    }

    /// <summary>In the order of <see cref="MenuWindowManager.BlinkerSpriteId"/>.</summary>
    public static IReadOnlyList<Sprite> BlinkSprites { get; } =
    [
        Gleam(RankSize, Color.White),
        Gleam(BonusSize, Palette.Yellow.Light),
        ButtonFace.Of(Palette.Yellow, ButtonSize + new Vector2(12)).Silhouette(Palette.Yellow.Light),
        Gleam(YieldSize, Palette.Yellow.Light),
    ];

    public Node Root { get; }
    public StatusManager Status { get; }
    /// <summary>
    /// This list and the next two also get one entry per row, in colour order.
    /// </summary>
    public List<ImgButton> UpgradeButtons { get; } = [];
    public List<Node> Locks { get; } = [];
    public List<Node> BestSellerMarks { get; } = [];
    /// <summary>
    /// Holds two pictures per colour: the large one at the colour's number, the small one at that
    /// number plus Colours. With five colours, colour 2 would fill 2 and 7, and the array would
    /// need at least ten places.
    /// </summary>
    public Picture[] Goods { get; } = new Picture[DefineValues.Status.ProductKindNum];
    /// <summary>
    /// Indexed by the numeric value of BlinkerId, which works as long as those values run from 0
    /// without gaps.
    /// </summary>
    public BlinkerAnimeController[] Blinkers { get; } = new BlinkerAnimeController[Enum.GetValues<BlinkerId>().Length];

    /// <summary>
    /// Uses the size and the green that Row gives its buttons, so a change of face leaves the
    /// button's measure alone.
    /// </summary>
    public static Sprite UpgradeFace(bool affordable) =>
        ButtonFace.Of(affordable ? Palette.Green : Palette.Grey, ButtonSize);

    /// <summary>
    /// Takes 8 off width and height, 4 per edge, so the glow is a little smaller than its plate:
    /// RankSize, 170 by 124, gives 162 by 116.
    /// </summary>
    private static Sprite Gleam(Vector2 size, Color color) =>
        ButtonFace.Of(Palette.Grey, size - new Vector2(8)).Silhouette(color.WithAlpha(0.5f));

    /// <summary>
    /// The out argument writes the controller straight into its slot in Blinkers; the returned node
    /// still has to be placed by the caller.
    /// </summary>
    private Node Blinker(BlinkerId id) => Buttons.Blinker(out Blinkers[(int)id], null);

    private Box RankPlate(out ParamDigit rank, out Slider gauge)
    {
        // The slider and the track node both refer to these two, so they are made ahead of the
        // tree. The fill starts at width 0 and has the track's height of 9.
        var (knob, fill) = (
            new Node(),
            new Box(new BoxStyle(Palette.Red.Light, BoxStyle.Round)) { Size = new Vector2(0, 9) }
        );
        return new Box(Panels.Field.Filled(Palette.Yellow.Light).Rounded(20))
        {
            Size = RankSize,
            Children =
            [
                Blinker(BlinkerId.Rank),
                new Label(Texts.Get("menu.rank"), TextStyles.Plain.Sized(21)) { Y = 42 },
                Digits
                    .Display(out rank, 3, TextStyles.OnColour.Sized(66) with { EdgeWidth = 0.06f }, Anchors.Right)
                    .At(RankDigitWidth / 2 + 12, -2),
                new Box(Panels.Disc.Filled(Palette.Paper))
                {
                    Size = new Vector2(136, 14),
                    Y = -46,
                    Children =
                    [
                        new Node { Size = new Vector2(131, 9), Children = [fill, knob] }.With(
                            gauge = new Slider(knob, PointsPerRank) { Fill = fill, Interactable = false }
                        ),
                    ],
                },
            ],
        };
    }

    /// <summary>
    /// The zoom of 0.58 brings the digits' greatest width of 290 down to about 168, inside the
    /// chip's 182.
    /// </summary>
    private Box Bonus(out ParamDigit percent, string name, BlinkerId blinker)
    {
        // The manager centres the digits by a fixed width, so they are set at the size that has it and scaled down.
        var style = TextStyles.Number.Sized(44);
        var digits = Digits.Display(out percent, 10, style, Anchors.Right, maxWidth: 290).At(40, 0);
        // Index 0 puts the plus sign ahead of the digits, while the percent sign added next stays
        // last, so 25 reads as +25%.
        digits.Add(new Picture(new TextSprite("+", style))).SetSiblingIndex(0);
        digits.Add(new Picture(new TextSprite("%", style)));
        return new Box(Panels.Chip)
        {
            Size = BonusSize,
            Children =
            [
                Blinker(blinker),
                new Label(Texts.Get($"menu.{name}"), TextStyles.Caption.Sized(18)) { Y = 16 },
                new Node
                {
                    Zoom = 0.58f,
                    Y = -12,
                    Children = [digits],
                },
            ],
        };
    }

    /// <summary>
    /// Each call also fills slots in Goods and Blinkers and appends to the lists, so a second call
    /// for a colour would shift the later entries. Adding colour to SeisansuuRed and
    /// KyoukaButtonRed relies on BlinkerId listing the colours one after another in the same order
    /// as BlockColor.
    /// </summary>
    private Box Row(int colour)
    {
        // The lock cover is 438 wide at 63, so it runs from -156 to the row's right edge at 282.
        // The goods pictures, which end at -162, stay clear of it on a locked row.
        var row = new Box(Panels.Row)
        {
            Size = new Vector2(564, 90),
            Children =
            [
                Goods[colour + Colours] = new Picture { Size = new Vector2(40) }.At(-182, -18),
                GradeUpEffect
                    .Around(Goods[colour] = new Picture { Size = new Vector2(72) })
                    .At(-236, 0)
                    .As(out var effect),
                new Picture(MenuTemplate.Drawings["bestSeller"]) { Rotation = 20 }
                    .At(-262, 32)
                    .As(out var mark),
                Blinker(BlinkerId.SeisansuuRed + colour).At(-32, 0),
                Figure(out var now, "yield", Palette.Ink).At(-100, 0),
                new Picture(Icons.Pointer) { Zoom = 0.75f }.At(-32, -12),
                Figure(out var next, "nextYield", Palette.Green.Dark).At(36, 0),
                Blinker(BlinkerId.KyoukaButtonRed + colour).At(186, 0),
                Buttons
                    .Image(
                        out var button,
                        $"GradeUp{(PzlBlock.BlockColor)colour}",
                        Palette.Green,
                        ButtonSize,
                        Buttons.Caption("", ButtonSize).As(out var cost)
                    )
                    .At(186, 0),
                new Box(Panels.LockedRow)
                {
                    Size = new Vector2(438, 90),
                    X = 63,
                    Children = [new Picture(Icons.Lock) { X = 123 }],
                }.As(out var cover),
            ],
        };
        effects.Add(effect);
        costs.Add(cost);
        yields.Add(now);
        nextYields.Add(next);
        UpgradeButtons.Add(button);
        Locks.Add(cover);
        BestSellerMarks.Add(mark);
        return row;
    }

    /// <summary>
    /// The label starts empty. Row takes it from value and puts it in one of the yield lists,
    /// through which StatusManager gets it.
    /// </summary>
    private static Node Figure(out Label value, string caption, Color color) =>
        new()
        {
            Children =
            [
                new Label(Texts.Get($"menu.{caption}"), TextStyles.Caption.Sized(18)) { Y = 24 },
                value = new Label("", TextStyles.Number.Colored(color)) { Size = new Vector2(116, 44), Y = -12 },
            ],
        };
}
