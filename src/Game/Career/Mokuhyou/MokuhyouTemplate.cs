/*
 * Builds the goals window and the template for its cells. Build wires one column of cells to both
 * the scroller and the window, so what MokuhyouSceneRoot instantiates there appears in the list.
 * BuildCell lays out a cell and hands the parts that change to its component, whose
 * InitializeEntry fills them in.
 */
namespace TubbetShop.Game.Career;

/// <summary>The look of the goals list.</summary>
public static class MokuhyouTemplate
{
    /// <summary>
    /// Takes its width from the component, which sizes the gauge by the same constant; a reached
    /// goal therefore fills the bar exactly.
    /// </summary>
    private static readonly Vector2 GaugeSize = new(MokuhyouTasseiCellComponent.GaugeWidth, 32);
    private static readonly TextStyle Figures = TextStyles.OnColour.Sized(20);

    public static Node Build(out MokuhyouSceneRoot window)
    {
        var cells = new Flow(Flow.Column) { Gap = 10 };
        // Made before the sheet, but sharing its cells node. The animator starts in the waiting
        // state, and StartOpen sets it going.
        window = new MokuhyouSceneRoot
        {
            CellTemplate = new Template("MokuhyouCell", BuildCell),
            ListViewContent = cells,
            ThisAnine = new Animator(Motions.Pop(WindowStart.Waiting)),
        };
        var sheet = new Box(Panels.Paper, "Pop")
        {
            Size = new Vector2(604, 660),
            Children =
            [
                Panels.Scroller(out _, new Vector2(572, 590), cells).At(0, -16),
                Panels.Ribbon(Texts.Get("records.goals"), Palette.Green).At(0, 330),
            ],
        };
        // The animator is attached along with the window, which only holds a reference to it.
        return new Node { Children = [sheet] }.With(window.ThisAnine, window);
    }

    /// <summary>
    /// The out variables are assigned while the children are built, so the component after them can
    /// take them. The claim button and its grey cover share one position, with the cover later in
    /// the list; InitializeEntry shows the cover until the goal is reached. UseUIText is true, so
    /// the single label gives the figures and the digit displays stay hidden, though they are still
    /// given their numbers.
    /// </summary>
    private static Node BuildCell() =>
        new Box(Panels.Row)
        {
            Size = new Vector2(544, 180),
            Children =
            [
                new Label("", TextStyles.Body.Sized(24).Aligned(Anchors.Left))
                {
                    Size = new Vector2(500, 66),
                    Y = 46,
                }.As(out var description),
                new Box(Panels.Disc.Filled(Palette.Faded))
                {
                    Size = GaugeSize + new Vector2(4),
                    Position = new Vector2(-100, -12),
                    Children =
                    [
                        new Box(new BoxStyle(Palette.Green.Light, BoxStyle.Round))
                        {
                            // Held at the left edge so that it grows to the right; the frame is 4
                            // larger than the gauge, which leaves 2 on each side.
                            Size = GaugeSize,
                            Align = Anchors.Left,
                            X = 2,
                        }.As(out var gauge),
                        new Label("", Figures) { Size = GaugeSize }.As(out var text),
                        new Flow(Flow.Row)
                        {
                            MaxWidth = GaugeSize.X,
                            Children =
                            [
                                Digits.Display(out var reached, 10, Figures, Anchors.Centre),
                                new Label("/", Figures),
                                Digits.Display(out var needed, 10, Figures, Anchors.Centre),
                            ],
                        }.As(out var digits),
                        new Picture(Icons.Check) { Zoom = 1.4f }.As(out var mark),
                    ],
                },
                new Picture(Icons.Coin) { Zoom = 0.8f }.At(-234, -58),
                new Label("", TextStyles.Plain.Aligned(Anchors.Left)) { Size = new Vector2(270, 36) }
                    .At(-72, -58)
                    .As(out var reward),
                Buttons
                    .Push(out var claim, "HousyuuButton", Texts.Get("records.claim"), Palette.Yellow, Buttons.Small)
                    .At(170, -36),
                Buttons
                    .Face(Palette.Grey, Buttons.Small, new Picture(Icons.Lock) { Zoom = 0.7f, Y = 3 })
                    .At(170, -36)
                    .As(out var cover),
            ],
        }.With(
            new MokuhyouTasseiCellComponent
            {
                Gauge = gauge,
                UseUIText = true,
                GaugeTextUI = text,
                GaugeText = digits,
                MokuhyouNum = reached,
                MokuhyouDen = needed,
                MokuhyouTaaseiMark = mark,
                LockButton = cover,
                HousyuuButton = claim,
                Description = description,
                Houshuu = reward,
            }
        );
}
