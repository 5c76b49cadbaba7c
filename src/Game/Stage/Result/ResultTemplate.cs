/*
 * Builds the node tree of the night's result and wires its live parts into the ResultMenuManager
 * that drives it. Build lays the panel out line by line, and the helpers hand back the parts that
 * change at run time through out variables. Those variables are set while the tree is being
 * created, so the manager can only be filled in afterwards. CustomerList makes the row of
 * customers and the spot where the rating appears, both owned by a ResultTubbetListRoot. Register
 * must have put the rating template in the catalog before that list is initialized.
 */
namespace TubbetShop.Game.Stage;

/// <summary>The look of the night's result.</summary>
public static class ResultTemplate
{
    /// <summary>
    /// Shared by the lines of figures and the strip under the customers, so that they keep the same
    /// edges.
    /// </summary>
    private const float LineWidth = 560;
    /// <summary>
    /// The right edge of the figures, 18 short of half the line width (560 / 2 = 280). Flickering
    /// uses it too, so its picture ends exactly where the money figures end.
    /// </summary>
    private const float FiguresX = 262;

    /// <summary>
    /// Flickering measures its digits in this same style, so the money line has to keep using it
    /// unscaled in size, or the measured widths stop matching the figures.
    /// </summary>
    private static readonly TextStyle Figures = TextStyles.Number.Sized(32);
    /// <summary>
    /// One clip of 14 frames serves both bonus marks and the OK button; WhenShown plays it when
    /// they appear.
    /// </summary>
    private static readonly Clip MarkIn = new(14, Motions.PopIn("", 14));

    public static SpriteSheet Drawings => Art.Sheet("result/result");

    public static void Register(ResourceCatalog catalog)
    {
        // ResultTubbetListRoot.Initialize looks this template up by its path followed by the
        // locale code in lower case.
        catalog.AddLocalizedTemplate(RatingTemplate.Path, RatingTemplate.Build);
        catalog.AddLocalizedTemplate(GoalWindowTemplate.Path, GoalWindowTemplate.Build);
    }

    /// <summary>
    /// Returns the root still inactive, so whoever shows the result has to activate it. The manager
    /// comes back through the out parameter with its required parts already set.
    /// </summary>
    public static Node Build(out ResultMenuManager result)
    {
        // The two marks share one position, level with the income line at -36, and are told apart
        // only by factor and colour. The goal, debt and money lines carry an icon, which makes
        // Line move their names to the right.
        var panel = new Box(Panels.Paper, "Right")
        {
            Size = new Vector2(604, 770),
            Position = new Vector2(Screen.Width, 62),
            Children =
            [
                Line(Panels.Row, 52, Name("sales"), null, Figures, out var sales).At(0, 96),
                Line(Panels.Row, 52, Name("repayment"), null, Figures.Colored(Palette.Red.Dark), out var repayment)
                    .At(0, 40),
                Line(
                        Panels.Field.Filled(Palette.Yellow.Light),
                        84,
                        Name("income", 32),
                        null,
                        TextStyles.OnColour.Sized(42),
                        out var income
                    )
                    .At(0, -36),
                Mark("×2", Palette.Red).As(out var perfect),
                Mark("×1.5", Palette.Green).As(out var good),
                new Box(Panels.Disc.Filled(Palette.Purple.Light))
                {
                    Size = new Vector2(250, 34),
                    Position = new Vector2(140, -88),
                    Children =
                    [
                        new Label(Texts.Get("result.boost"), TextStyles.OnColour.Sized(20)) { X = -36 },
                        new Label("", TextStyles.OnColour.Sized(22)) { X = 76 }.As(out var boostTime),
                    ],
                }.As(out var boost),
                Line(Panels.Chip, 68, Name("goal"), Drawings["flag"], Figures.Colored(Palette.Green.Dark), out var goal)
                    .At(0, -150),
                Line(Panels.Chip, 68, Name("debt").As(out var balanceName), Drawings["note"], Figures, out var balance)
                    .At(0, -228),
                Line(Panels.Field, 76, Name("money"), Icons.Coin, Figures, out var money).At(0, -316),
                CustomerList(out var list),
            ],
        };
        // Kept apart from the panel because the manager holds the two as separate parts, Right and
        // Down.
        var down = new Node("Down")
        {
            Anchor = Anchors.Bottom,
            Y = -60,
            Children =
            [
                Buttons
                    .Image(out var ok, "ResultOkButton", Texts.Get("common.ok"), Palette.Green, Buttons.Normal)
                    .With(Motions.WhenShown(MarkIn)),
            ],
        };
        var front = new Node("ResultMenuTemae") { Size = Screen.Size, Children = [panel, down] };
        // Money gets the flickering data while the balance and the goal get plain data. The
        // balance line has two possible names: the first sprite is the one it already shows,
        // "debt", and the picture made for "dream" is never placed in the tree, as only its sprite
        // is wanted.
        result = new ResultMenuManager
        {
            DgtCounter = new DigitCounter
            {
                DataList = [new(balance), Flickering(money)],
                TsuginoMokuhyoDataList = [new(goal)],
            },
            ResultMenuTemae = front,
            Right = panel,
            Down = down,
            OkButton = ok,
            ZandakaImage = balanceName,
            ZandakaSpriteList = [balanceName.Sprite!, Name("dream").Sprite!],
            TubbetList = list,
            MoukeDigit = income,
            HensaiDigit = repayment,
            UriageDigit = sales,
            PerfectBonusImg = perfect,
            GoodBonusImg = good,
            MoukeUpNokoriJikanObj = boost,
            MoukeUpNokoriJikanText = boostTime,
        };
        // The button was made before the manager existed, so its click can only be connected here.
        ok.btn.Clicked = result.OnOKButtonUp;
        // The manager and its digit counter are both attached to the root.
        return new Node("ResultMenu") { Active = false, Children = [front] }.With(result, result.DgtCounter);
    }

    /// <summary>The row of customers, above the strip where Modoki rates the day.</summary>
    public static Node CustomerList(out ResultTubbetListRoot list) =>
        new Node
        {
            Children =
            [
                new Flow(Flow.Row) { Y = 302 }.As(out var slots),
                new Box(Panels.Chip.Rounded(22))
                {
                    Size = new Vector2(LineWidth, 88),
                    Y = 178,
                    Children =
                    [
                        new Node { Zoom = 0.56f, Children = [TubbetRig.Living(TubbetLook.Modoki)] }.At(-234, -38),
                    ],
                }.As(out var strip),
                new Node { Y = strip.Y }.As(out var rating),
            ],
        }.With(
            list = new ResultTubbetListRoot
            {
                FirstWaitFrame = 8,
                EachWaitFrame = 12,
                ListRoot = slots,
                PartsTemplate = new Template("ResultTubbetListPart", RatingTemplate.Slot),
                PerfectEntryPoint = rating,
            }
        );

    /// <summary>
    /// The text is turned into a sprite rather than a label, which is what lets the manager swap
    /// the balance line's name by changing the picture's sprite.
    /// </summary>
    private static Picture Name(string key, float size = 24) =>
        new(new TextSprite(Texts.Get($"result.{key}"), TextStyles.Plain.Sized(size))) { Align = Anchors.Left };

    /// <summary>
    /// Without an icon the name sits at 18; with one it moves 48 further, to 66, to make room. The
    /// icon's picture is created either way and simply has no sprite when the icon is null. The
    /// figures are aligned right and limited to a width of 320.
    /// </summary>
    private static Box Line(
        BoxStyle style,
        float height,
        Picture name,
        Sprite? icon,
        TextStyle figures,
        out ParamDigit display
    ) =>
        new(style)
        {
            Size = new Vector2(LineWidth, height),
            Children =
            [
                new Picture(icon) { X = -246 },
                name.At(icon is null ? 18 : 66, 0),
                Digits.Display(out display, Digits.MoneyPlaces, figures, Anchors.Right, maxWidth: 320).At(FiguresX, 0),
            ],
        };

    /// <summary>
    /// Makes a slightly tilted disc that pops in when it is shown.
    /// </summary>
    private static Box Mark(string factor, Hue hue) =>
        new Box(Panels.Disc.Filled(hue.Light))
        {
            Size = new Vector2(96, 50),
            Position = new Vector2(-112, -36),
            Rotation = 8,
            Children = [new Label(factor, TextStyles.OnColour)],
        }.With(Motions.WhenShown(MarkIn));

    /// <summary>
    /// Adds a hidden, partly transparent picture beside the display and pairs it with the width of
    /// each decimal place. The display must already have a parent, so this can only be called once
    /// its line has been built.
    /// </summary>
    private static DigitCouterData Flickering(ParamDigit display)
    {
        var sprites = Digits.Sprites(Figures);
        // The width of the first digit's sprite stands for all ten digits, which holds as long as
        // the style's digits are equally wide.
        var (digit, comma) = (sprites[0].Layout.Size.X, sprites[ParamDigitSsae.CommaClip].Layout.Size.X);
        // Places are counted from 0, and every third one also spans a comma: places 0 and 1 are
        // one digit wide, place 2 is a digit plus a comma, and so on with places 5 and 8.
        return new DigitCouterData(display)
        {
            Anim = display.Node.Parent!.Add(
                new Picture
                {
                    Active = false,
                    Pivot = Anchors.Right,
                    X = FiguresX,
                    Alpha = 0.6f,
                }
            ),
            Adjust =
            [
                .. Enumerable.Range(0, Digits.MoneyPlaces).Select(place => place % 3 == 2 ? digit + comma : digit),
            ],
        };
    }
}
