/*
 * Builds the node trees of the qualification screen and registers them in the catalog under the
 * paths by which they are loaded. Build puts the animated parts on a canvas, collects the nodes it
 * needs through out variables and passes them to a ShikakuScene, which it attaches to that canvas.
 * List does the same for the ShikakuWindow, which gets SummaryLine, Separator and Row as templates
 * and instantiates them when it fills its list. SummaryLine and Row in turn attach the behaviour
 * that holds their parts, so the logic reaches nodes through properties and does not search the
 * tree.
 */
namespace TubbetShop.Game.Career;

/// <summary>The look of the qualification screen.</summary>
public static class ShikakuTemplate
{
    public const string Path = "GameScene/ShikakuScene";

    /// <summary>
    /// Shared by the summary lines, the separator and the rows. The scroller is 28 wider, 576, and
    /// the panel around it measures 604.
    /// </summary>
    private const float RowWidth = 548;
    private static readonly Vector2 GetSize = new(372, 84);

    /// <summary>
    /// Also registers the popup and the draw, which ShikakuScene loads by path, so this has to run
    /// before the screen is used.
    /// </summary>
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddLocalizedTemplate(Path, Build);
        catalog.AddLocalizedTemplate(ShikakuViewTemplate.Path, ShikakuViewTemplate.Build);
        catalog.AddLocalizedTemplate(ShikakuDrawTemplate.Path, ShikakuDrawTemplate.Build);
        catalog.AddLocalizedTemplate(ShikakuEffectTemplate.Path, ShikakuEffectTemplate.Build);
    }

    private static Node Build()
    {
        // The canvas comes first because its initializer assigns the out variables that the screen
        // below is made from.
        var canvas = new Canvas
        {
            PlaneDistance = Layers.SubScreenDistance,
            Touchable = true,
            Children =
            [
                Motions.Popping(out var list, List(out var window)).At(0, 40),
                Motions.Popping(out var modoki, ModokiAdvice.Speaker()).At(-236, 316),
                Motions.Popping(out var bubble, ModokiAdvice.Bubble(out var speech)).At(78, 394),
                Motions
                    .Popping(
                        out var purse,
                        new Box(Panels.Plate)
                        {
                            Size = new Vector2(218, 84),
                            Children =
                            [
                                new Picture(Icons.Dorayaki).At(-70, 0),
                                new Label(Texts.Get("licence.held"), TextStyles.Caption.Sized(18)).At(30, 22),
                                Digits
                                    .Display(
                                        out var held,
                                        9,
                                        TextStyles.Number.Sized(32),
                                        Anchors.Centre,
                                        maxWidth: 132
                                    )
                                    .At(30, -12),
                            ],
                        }
                    )
                    .At(-193, -296),
                Buttons
                    .Pressable(
                        out var get,
                        "ShikakuGetButton",
                        GetSize,
                        Buttons.Face(
                            Palette.Green,
                            GetSize,
                            new Label(Texts.Get("licence.get"), TextStyles.OnColour.Sized(32))
                            {
                                Size = new Vector2(176, 50),
                            }.At(-74, 3),
                            new Picture(Icons.Dorayaki) { Zoom = 0.9f }.At(46, 3),
                            new Label("", TextStyles.OnColour) { Size = new Vector2(96, 50) }
                                .At(122, 3)
                                .As(out var price)
                        ),
                        WindowStart.Closed
                    )
                    .At(116, -296),
            ],
        };
        // SetButtonsEnabled switches the button's first child, while the pointer events below are
        // attached to the button's outer node. The scroll view is what the first visit locks
        // besides the rows.
        var screen = new ShikakuScene
        {
            Fukidashi = bubble,
            ShikakuWindow = list,
            Aitsu = modoki,
            ShikakuGetButton = get,
            CurrentDorayaki = purse,
            ModokiSerifText = speech,
            ShikakuGetButtonDoraText = price,
            CurrentDora = held,
            RightWindow = window,
            ButtonList = [get.Node.Children[0]],
            RaycastTargetList = [window.ScrollView.Node],
        };
        // Presses go through the screen and not straight to its button player, as the screen
        // ignores them during part of a walkthrough.
        get.Node.Attach(
            new PointerEvents
            {
                Down = screen.OnMouseDownForButton,
                Up = screen.OnMouseUpForButton,
                Exit = screen.OnMouseExitForButton,
            }
        );
        return canvas.With(screen);
    }

    private static Node List(out ShikakuWindow window)
    {
        // This column is both the scroller's content and the window's Target, whose children are
        // destroyed at each full rebuild, so nothing lasting may be put into it.
        var lines = new Flow(Flow.Column) { Gap = 4 };
        var panel = new Box(Panels.Paper)
        {
            Size = new Vector2(604, 556),
            Children = [Panels.Scroller(out var view, new Vector2(RowWidth + 28, 524), lines)],
        };
        return panel.With(
            window = new ShikakuWindow
            {
                LabelTemplate = new Template("ShikakuWindowLabel", SummaryLine),
                RowTemplate = new Template("ShikakuShojiKoumoku", Row),
                HasenObject = new Template("Hasen", Separator),
                Target = lines,
                ScrollView = view,
                LabelSprite1 = Panels.Chip.Rounded(12),
                LabelSprite2 = Panels.Row.Rounded(12),
            }
        );
    }

    /// <summary>
    /// The icon and both texts start empty, and the chip style is replaced by ShikakuWindow, which
    /// alternates two styles from line to line.
    /// </summary>
    private static Node SummaryLine() =>
        new Box(Panels.Chip)
        {
            Size = new Vector2(RowWidth, 38),
            Children =
            [
                new Picture { Size = new Vector2(34), X = -246 }.As(out var icon),
                new Label("", TextStyles.Plain.Sized(22)) { Pivot = Anchors.Left, X = -218 }.As(out var name),
                new Label("", TextStyles.Plain.Colored(Palette.Green.Dark)) { Align = Anchors.Right, X = -18 }.As(
                    out var factor
                ),
            ],
        }
            .As(out var line)
            .With(
                new ShikakuWindowLabel
                {
                    Icon = icon,
                    LeftText = name,
                    RightText = factor,
                    BaseLabel = line,
                }
            );

    private static Node Separator() =>
        new()
        {
            Size = new Vector2(RowWidth, 40),
            Children =
            [
                new Label(Texts.Get("licence.owned"), TextStyles.Caption),
                .. from side in new[] { -1, 1 }
                from dash in Enumerable.Range(0, 7)
                select new Box(new BoxStyle(Palette.Wood, 2))
                {
                    // Seven dashes on each side of the caption: the centres run from 102 to 102 +
                    // 27 * 6 = 264, so the outermost dash ends at 272, just inside the half width
                    // of 274. Each gap is 27 - 16 = 11 wide.
                    Size = new Vector2(16, 4),
                    X = side * (102 + 27 * dash),
                },
            ],
        };

    private static Node Row()
    {
        var node = new Box(Panels.Row)
        {
            Size = new Vector2(RowWidth, 84),
            Touchable = true,
            Children =
            [
                new Picture { Size = new Vector2(76), X = -226 }.As(out var icon),
                new Label("", TextStyles.Plain.Aligned(Anchors.Left)) { Size = new Vector2(316, 36) }
                    .At(-18, 18)
                    .As(out var name),
                StarRow.Build(out var stars, DefineValues.Status.ShikakuLevelMax, 30).At(-103, -19),
                Buttons.SwitchBody(out var toggle, "OnOffSwitch", new OnOffSwitchConsumeReservedTrigger()).At(206, 0),
            ],
        };
        var row = new ShikakuShojiKoumoku
        {
            Stars = stars,
            Icon = icon,
            Description = name,
            OnOffSwitch = toggle,
        };
        // The switch gets a button of its own, while a click on the row arrives at OnPointerClick,
        // so flipping and showing the details stay two separate actions.
        row.Hit.Attach(new Button(row.SwitchOnOff));
        return node.With(row);
    }
}
