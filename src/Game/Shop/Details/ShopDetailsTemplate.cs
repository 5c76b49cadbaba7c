/*
 * Builds the node tree of the details window and sizes it to its content. Build makes the window
 * once, hidden, with one store button for each catalogue product, and hands out the component that
 * drives it. A single KakinItemManager links the parts: the details component writes the prepared
 * purchase into it, and the store buttons grant from it. Fit runs each time the rows are replaced.
 */
namespace TubbetShop.Game.Shop;

/// <summary>The look of the details window, which is as tall as its rows need.</summary>
public static class ShopDetailsTemplate
{
    private const float Width = 580;
    private const float RowHeight = 108;
    private const float RowGap = 8;
    private const float HeadHeight = 172;
    private const float FootHeight = 116;
    private const int MostRowsShown = 4;

    public static Node Build(out ShousaiListComponent details, out Node storeButtons)
    {
        var (manager, rows) = (new KakinItemManager(), new Flow(Flow.Column) { Gap = RowGap });
        // The list hangs by its bottom edge just above the foot, so when Fit changes its height it
        // grows upwards and the foot keeps its place.
        var list = Panels.Scroller(out var scroll, default, rows, "DetailsScroll");
        (list.Anchor, list.Pivot, list.Y) = (Anchors.Bottom, Anchors.Bottom, FootHeight);
        // The store buttons share one holder, which is handed out because the details component
        // has to be given the button of the item it shows.
        storeButtons = new Node("IAPButtons")
        {
            X = 126,
            Children = [.. ProductCatalog.Load().Select(product => Buy(product.Id, manager))],
        };

        var head = new Node
        {
            Anchor = Anchors.Top,
            Y = -92,
            Children =
            [
                Motions
                    .Turning(new Picture(Icons.Rays) { Size = new Vector2(170), Tint = Palette.Yellow.Light })
                    .At(-190, 0),
                Motions.Bobbing(new Picture().As(out var picture), height: 3).At(-190, 0),
                new Label("", TextStyles.Heading.Sized(32)) { Size = new Vector2(364, 48) }
                    .At(82, 30)
                    .As(out var title),
                new Box(Panels.Field.Filled(Palette.Yellow.Light))
                {
                    Size = new Vector2(220, 54),
                    Children =
                    [
                        new Label("", TextStyles.Plain.Sized(32)) { Size = new Vector2(190, 46) }.As(out var price),
                    ],
                }.At(82, -30),
            ],
        };
        var foot = new Node
        {
            Anchor = Anchors.Bottom,
            Y = 62,
            Children =
            [
                Buttons
                    .Push(out var cancel, "YameruButton", Texts.Get("purchase.cancel"), Palette.Blue, Buttons.Normal)
                    .At(-126, 0),
                Buttons.Push(out var confirm, "DetailsKounyuuButton", Buttons.Normal, new Node()),
                storeButtons,
            ],
        };
        // The button is hidden but still built, because the component requires it and wires it up
        // at each opening.
        confirm.Node.Active = false;

        details = new ShousaiListComponent
        {
            ShousaiListEntryTemplate = new Template("ShousaiListEntry", Row),
            WindowTitle = title,
            WindowPrice = price,
            WindowPicture = picture,
            YameruButton = cancel,
            KounyuuButton = confirm,
            ListViewContainer = rows,
            ThisAnime = new Animator(Motions.Pop(WindowStart.Waiting)),
            ThisScrollView = scroll,
            KIManager = manager,
        };
        // The list has to stay a direct child of the window panel, since Fit finds the panel to
        // resize as the list's parent.
        return new Node("Details")
        {
            Active = false,
            Y = 20,
            Children = [new Node("Pop") { Children = [Panels.Window(default, head, list, foot)] }],
        }.With(details.ThisAnime, details, manager);
    }

    /// <summary>Sizes the list, and the window around it, for so many rows.</summary>
    public static void Fit(ScrollView list, int rows)
    {
        // A number of rows has one gap fewer. Two rows give 2 * 116 - 8 = 224, and the window is
        // 172 + 224 + 116 = 512 high. Four rows or more give 456 and 744, and the rest is reached
        // by scrolling. No rows count as one, which gives 108.
        var height = Math.Clamp(rows, 1, MostRowsShown) * (RowHeight + RowGap) - RowGap;
        list.Node.Size = new Vector2(Width - 20, height);
        list.Node.Parent!.Size = new Vector2(Width, HeadHeight + height + FootHeight);
    }

    /// <summary>
    /// The completed product is ignored: the manager grants whatever it holds at that moment. SetUp
    /// must therefore have prepared this same item before the button can be used, or the wrong
    /// levels would be granted.
    /// </summary>
    private static Node Buy(string productId, KakinItemManager manager) =>
        imgIAPButton.Build(
            productId,
            Texts.Get("purchase.buy"),
            new StoreButton
            {
                productId = productId,
                onPurchaseComplete = _ => manager.OnPurchasedItem(),
                onPurchaseFailed = manager.OnPurchaseFailedItem,
            }
        );

    /// <summary>
    /// Serves as the factory of the row template. The item component has to sit on the root node,
    /// because ApplyDocument looks for it on what Instantiate returns.
    /// </summary>
    private static Node Row() =>
        new Box(Panels.Row)
        {
            Size = new Vector2(Width - 44, RowHeight),
            Children =
            [
                new Picture { Size = new Vector2(88), X = -214 }.As(out var icon),
                new Label("", TextStyles.Plain.Sized(25).Aligned(Anchors.Left)) { Size = new Vector2(414, 36) }
                    .At(47, 30)
                    .As(out var title),
                new Label("", TextStyles.Body.Sized(20).Aligned(Anchors.Left)) { Size = new Vector2(414, 58) }
                    .At(47, -19)
                    .As(out var text),
            ],
        }.With(
            new ShousaiListItemComponent
            {
                EntryIcon = icon,
                EntryTitle = title,
                EntryText = text,
            }
        );
}
