/*
 * Builds the node tree of a job's page and wires it to the components that run it. Build puts the
 * parts together, and the helper methods hand back through out parameters the labels, pictures and
 * components that ShokugyouRootComponent needs. Texts and pictures that depend on the job start
 * empty. The page, its product popup and the blocker between them all start inactive. ZukanScene
 * activates the page when a cell of the list is tapped.
 */
namespace TubbetShop.Game.Career;

/// <summary>The look of a job's page in the encyclopedia, and of a product's popup.</summary>
public static class ZukanPageTemplate
{
    /// <summary>
    /// Also sets the middle of a shelf: the integer division 5 / 2 gives 2, so places 0 to 4 lie at
    /// −2 to 2 steps from the centre. An even number would put the row off centre.
    /// </summary>
    private const int GoodsPerShelf = 5;
    private const float ShelfSpacing = 132;
    private static readonly Vector2 PieceSize = new(96);
    /// <summary>
    /// Used for both the button and its face, so that the two keep the same size.
    /// </summary>
    private static readonly Vector2 ShopsSize = new(400, 84);

    public static Node Build(out ShokugyouRootComponent page)
    {
        // The children are built from top to bottom, and their order matters to the code too: the
        // blocker has to exist before Popup receives it.
        var root = new Node("ZukanPage")
        {
            Active = false,
            Children =
            [
                Panels.Shade(),
                new Box(Panels.Paper, "Window")
                {
                    Size = new Vector2(604, 772),
                    Y = 48,
                    Children =
                    [
                        Panels.Ribbon("", Palette.Green, 400).At(0, 380).As(out var ribbon),
                        ShokugyouCellTemplate.Build().At(-186, 218).As(out var portrait),
                        new Label("", TextStyles.Body.Sized(24).Aligned(Anchors.Left)) { Size = new Vector2(356, 144) }
                            .At(102, 260)
                            .As(out var story),
                        StarBonus(out var stars, out var bonus).At(100, 146),
                        Shelves(out var goods).At(0, -92),
                        ShopsButton(out var shops).At(0, -318),
                    ],
                },
                PageButtons(out var buttons).At(0, -394),
                Panels.Shade("ProductBlocker").As(out var blocker),
                Popup(out var popup, blocker).At(0, 60),
            ],
        };
        // Starts in the closed state, to match the inactive root.
        var animator = new Animator(Motions.Window(WindowStart.Closed));
        // Takes over the parts collected while the tree was built. The portrait must carry a
        // ShokugyouCellComponent, and the ribbon must have a label below it, because both are
        // looked up here and not handed out.
        page = new ShokugyouRootComponent
        {
            PuzzlePanel = goods,
            ThisAnime = animator,
            ThisShokugyouCellImage = portrait.Get<ShokugyouCellComponent>(),
            CommonButtons = buttons,
            Blocker = blocker,
            ShousaiRoot = popup,
            Title = ribbon.GetBelow<Label>(),
            Setsumei = story,
            Bonus = bonus,
            RankStars = stars,
        };
        // The button was built before the page existed, so its handler can only be connected now.
        shops.OnClicked = page.OnOmiseZukanButtonTapped;
        // The page sits on the root itself, so activating the component's node shows the whole
        // tree.
        return root.With(animator, page);
    }

    /// <summary>
    /// Hands out the stars and the bonus label, which begins empty. Only the caption beside them
    /// has its text from the start.
    /// </summary>
    private static Box StarBonus(out Node[] stars, out Label bonus) =>
        new(Panels.Chip)
        {
            Size = new Vector2(360, 64),
            Children =
            [
                new Label(Texts.Get("zukan.bonus"), TextStyles.Caption) { Size = new Vector2(140, 40), X = -98 },
                StarRow.Build(out stars, 2, 42).At(22, 0),
                bonus = new Label("", TextStyles.Number.Sized(32)) { Size = new Vector2(100, 48), X = 120 },
            ],
        };

    /// <summary>
    /// Lays out one pressable picture for each product kind. Images and pieces share the kind as
    /// their index, and the component relies on this when it sets a sprite and a tap handler for
    /// the same product.
    /// </summary>
    private static Node Shelves(out ZukanShokugyouPuzzlePanelsComponent goods)
    {
        var images = new Picture[DefineValues.Status.ProductKindNum];
        var pieces = new ShokugyouPieceComponent[images.Length];
        var cabinet = new Picture(ZukanTemplate.Drawings["cabinet"])
        {
            Children = [new Label(Texts.Get("zukan.goods"), TextStyles.Plain.Sized(22)) { Y = 156 }],
        };
        for (var kind = 0; kind < images.Length; kind++)
        {
            // Has no sprite yet; SetupImage chooses between the product's picture and its
            // silhouette.
            images[kind] = new Picture { Size = PieceSize };
            var button = Buttons.Pressable(out var animator, $"ZukanProduct{kind}", PieceSize, images[kind]);
            var piece = pieces[kind] = new ShokugyouPieceComponent { ThisAnime = animator };
            // Passes the raw pointer events to the piece. What a tap leads to is connected later,
            // in SetupImage.
            var pointer = new PointerEvents
            {
                Down = piece.EventDown,
                Up = piece.EventUp,
                Exit = piece.EventExit,
            };
            // Kind 7 gives shelf 1 and place 2, which lands at x = 0 and y = 62 − 132 = −70. Kind
            // 0 lands at −208, 62. Steps of 104 leave a gap of 8 between pieces 96 wide. An
            // eleventh product would start a third shelf at y = −202.
            var (shelf, place) = Math.DivRem(kind, GoodsPerShelf);
            cabinet.Add(button.With(piece, pointer).At((place - GoodsPerShelf / 2) * 104, 62 - shelf * ShelfSpacing));
        }
        return cabinet.With(
            goods = new ZukanShokugyouPuzzlePanelsComponent { PuzzlePanelImages = images, Pieces = pieces }
        );
    }

    private static Node ShopsButton(out ZukanBlinkButtonComponent button) =>
        Buttons.Push(
            out button,
            "OmiseZukanButton",
            ShopsSize,
            Buttons.Face(
                Palette.Red,
                ShopsSize,
                new Picture(ZukanTemplate.Drawings["stall"]).At(-128, 5),
                new Label(Texts.Get("zukan.shops"), TextStyles.OnColour.Sized(34)) { Size = new Vector2(240, 56) }.At(
                    30,
                    3
                )
            )
        );

    /// <summary>
    /// Builds previous, back and next from left to right. The animator and the component sit on an
    /// outer node, and the buttons on the child named "Pop", the same arrangement as in the product
    /// popup.
    /// </summary>
    private static Node PageButtons(out ZukanCommonButtons buttons)
    {
        var animator = new Animator(Motions.Pop(WindowStart.Closed));
        var row = new Node("Pop")
        {
            Children =
            [
                ZukanTemplate.Arrow(out var previous, "ZukanPrevButton", -1).At(-200, 0),
                Buttons.Push(
                    out var close,
                    "ZukanBackButton",
                    Texts.Get("common.back"),
                    Palette.Timber,
                    Buttons.Normal
                ),
                ZukanTemplate.Arrow(out var next, "ZukanNextButton", 1).At(200, 0),
            ],
        };
        buttons = new ZukanCommonButtons
        {
            ThisAnime = animator,
            CloseButton = close,
            NextButton = next,
            PrevButton = previous,
        };
        return new Node { Children = [row] }.With(animator, buttons);
    }

    /// <summary>A tap anywhere closes it, on the window or beside it.</summary>
    private static Node Popup(out ShokugyouShousaiRoot popup, Node blocker)
    {
        // The picture, title and text are empty here and go to the popup component, so they need
        // content before the popup is shown.
        var window = Panels.Window(
            new Vector2(500, 520),
            Motions
                .Turning(new Picture(Icons.Rays) { Size = new Vector2(290), Tint = Palette.Yellow.Light })
                .At(0, 104),
            new Node
            {
                Y = 104,
                Children = [Motions.Bobbing(new Picture { Size = new Vector2(168) }.As(out var goods))],
            },
            new Label("", TextStyles.Heading) { Size = new Vector2(440, 50), Y = -58 }.As(out var title),
            new Box(Panels.Chip)
            {
                Size = new Vector2(444, 112),
                Y = -150,
                Children = [new Label("", TextStyles.Body) { Size = new Vector2(412, 96) }.As(out var story)],
            },
            new Label(Texts.Get("zukan.dismiss"), TextStyles.Caption.Sized(18)) { Y = -232 }
        );
        var animator = new Animator(Motions.Pop(WindowStart.Closed));
        popup = new ShokugyouShousaiRoot
        {
            ThisAnime = animator,
            Blocker = blocker,
            Title = title,
            Setsumei = story,
            Goods = goods,
        };
        // While the blocker is inactive StartClosing returns at once, so the popup must be opened
        // together with it.
        blocker.Active = false;
        // The blocker catches taps beside the window and the button on the popup's node those on
        // it. Both call the same method.
        blocker.Attach(new Button(popup.StartClosing));
        return new Node("ProductPopup") { Active = false, Children = [new Node("Pop") { Children = [window] }] }.With(
            animator,
            popup,
            new Button(popup.StartClosing)
        );
    }
}
