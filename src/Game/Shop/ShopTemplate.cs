/*
 * Builds the node tree of the in-app shop and joins it to the code that runs it. Register files
 * Build under Path in the catalogue. Build lays out the cabinet, the bottom buttons and a canvas
 * above the bars, catches the parts it needs in out variables and hands them to a new
 * PurchaseSceneRoot. It then makes a PurchaseSceneClass for that screen, ties the two switch
 * buttons to it and returns the canvas with both attached. Cabinet, Link and Switch make the
 * larger or repeated pieces.
 */
namespace TubbetShop.Game.Shop;

/// <summary>The look of the in-app shop: a wooden cabinet of wares under the awning.</summary>
public static class ShopTemplate
{
    public const string Path = "GameScene/PurchaseScene";

    private static readonly Vector2 SwitchSize = new(164, 76);

    public static void Register(ResourceCatalog catalog) => catalog.AddLocalizedTemplate(Path, Build);

    /// <summary>
    /// Texts are fetched as plain strings while this runs, so a tree already built keeps the
    /// language it was built in.
    /// </summary>
    private static Node Build()
    {
        // The out variables are assigned while this initializer runs, so the whole tree must be
        // built before the screen below can take its parts from them.
        var canvas = new Canvas
        {
            PlaneDistance = Layers.SubScreenDistance,
            Touchable = true,
            Children =
            [
                Cabinet(out var list, out var scroll),
                new Node("Bars").As(out var bars),
                new Node("BottomButtons")
                {
                    Y = -22,
                    Children =
                    [
                        Link(out var terms, "KiyakuButton", "purchase.terms").At(-216, 0),
                        Buttons.Push(
                            out var close,
                            "ShopTojiruButton",
                            Texts.Get("common.close"),
                            Palette.Timber,
                            new Vector2(220, 70),
                            WindowStart.Waiting
                        ),
                        Link(out var legal, "TokushouButton", "purchase.legal").At(216, 0),
                        Link(out var restore, "HukugenButton", "purchase.restore"),
                        imgIAPButton
                            .Build(
                                "RestoreButton",
                                Texts.Get("purchase.restore"),
                                new StoreButton { buttonType = StoreButton.ButtonType.Restore }
                            )
                            .As(out var storeRestore),
                    ],
                },
                new Canvas("OverBars")
                {
                    PlaneDistance = Layers.OverBarsDistance,
                    Children =
                    [
                        new Node("Kirikae")
                        {
                            // Switch puts both buttons at the same spot, so they cover each other
                            // when both are active. Their common parent lets StartClose hide them
                            // in one step.
                            Children =
                            [
                                Switch(
                                    out var toDefault,
                                    "DefaultShopButton",
                                    "purchase.toDefault",
                                    Palette.Blue,
                                    ShopItems.Basket
                                ),
                                Switch(
                                    out var toStars,
                                    "JissekiShopButton",
                                    "purchase.toStars",
                                    Palette.Purple,
                                    Icons.Star
                                ),
                            ],
                        }.As(out var switches),
                        Panels.Shade("Hantoumei").As(out var shade),
                        ShopDetailsTemplate.Build(out var details, out var storeButtons),
                    ],
                },
            ],
        };
        // The close button is refused while the shade is active, so the shade has to start hidden.
        shade.Active = false;

        // Most parts come from the tree above, but the badge is made here: Add hangs it on the
        // star switch, and the returned node fills the property.
        var screen = new PurchaseSceneRoot
        {
            ShouhinList = list,
            ShousaiList = details,
            PositionForUpDownBar = bars,
            ForScrollViewSize = scroll.Node,
            TojiruButton = close,
            KiyakuButton = terms,
            TokushouButton = legal,
            HukugenButton = restore,
            DefaultShopButton = toDefault,
            JissekiShopButton = toStars,
            JissekiShopBadge = toStars.Node.Add(Motions.Bobbing(new Picture(Icons.Alert), height: 3).At(-74, 26)),
            KirikaeButtonParent = switches,
            RestoreButton = storeRestore,
            IAPButtons = storeButtons,
            Hantoumei = shade,
            Cv = canvas,
        };
        // Needs the finished screen as its Target, and must exist before the switch buttons are
        // given its methods as click handlers.
        var shop = new PurchaseSceneClass { Target = screen };
        (toDefault.btn.Clicked, toStars.btn.Clicked) = (shop.OnStartDefaultShop, shop.OnStartHoshiShop);

        // In this order the shop has the back key before the screen's opening tip borrows it.
        return canvas.With(shop, screen);
    }

    private static Node Cabinet(out ShouhinListComponent list, out ScrollView scroll)
    {
        var rows = new Flow(Flow.Column) { Gap = 10 };
        // The outer column keeps a strip 12 high under the last row. It stays outside rows, the
        // flow handed to the list component, so it is not one of the wares.
        var wares = new Flow(Flow.Column) { Children = [rows, new Node { Size = new Vector2(0, 12) }] };
        // The assignment to list inside With gives one component both to this node and to the
        // caller.
        return new Node("ShouhinList")
        {
            Children =
            [
                new Node("Pop")
                {
                    // The widths 628, 604 and 592 leave a rim of 12 and then of 6 on each side.
                    // Range(-3, 7) yields -3 to 3, so seven sparkles stand from x -264 to 264 in
                    // steps of 88.
                    Children =
                    [
                        new Box(Panels.Paper.Filled(Palette.Wood)) { Size = new Vector2(628, 812), Y = 48 },
                        new Box(Panels.Field.Filled(Palette.Paper)) { Size = new Vector2(604, 772), Y = 37 },
                        Panels.Scroller(out scroll, new Vector2(592, 0), wares, "ShopScroll"),
                        .. Enumerable
                            .Range(-3, 7)
                            .Select(i => new Picture(Icons.Sparkle) { Size = new Vector2(20) }.At(i * 88, 438)),
                    ],
                },
            ],
        }.With(new Animator(Motions.Pop(WindowStart.Opening)), list = ShopCellTemplates.List(rows));
    }

    /// <summary>
    /// Two links stand at x -216 and 216 beside the close button. Half a link is 94 and half the
    /// close button 110, so 216 - 94 - 110 leaves a gap of 12; a wider link needs a new position.
    /// The restore link gets no position and shares the centre with the close button, which works
    /// because PurchaseSceneRoot.OnCreate hides it.
    /// </summary>
    private static Node Link(out ZukanBlinkButtonComponent button, string name, string textKey) =>
        Buttons.Push(out button, name, Texts.Get(textKey), Palette.Blue, new Vector2(188, 54), WindowStart.Waiting);

    /// <summary>
    /// The height is 518 plus PurchaseSceneClass.SwitchDrop, so changing that constant also moves
    /// the place where these buttons are built.
    /// </summary>
    private static Node Switch(out ImgButton button, string name, string textKey, Hue hue, Sprite emblem) =>
        Buttons
            .Image(
                out button,
                name,
                hue,
                SwitchSize,
                new Node
                {
                    Y = 4,
                    Children =
                    [
                        new Picture(emblem) { Size = new Vector2(42), X = -50 },
                        new Label(Texts.Get(textKey), TextStyles.OnColour.Sized(22) with { LineHeight = 1.1f })
                        {
                            // The label spans x -28 to 72 and the emblem -71 to -29, so widening
                            // either makes them overlap.
                            Size = new Vector2(100, 58),
                            X = 22,
                        },
                    ],
                }
            )
            .At(230, 518 + PurchaseSceneClass.SwitchDrop);
}
