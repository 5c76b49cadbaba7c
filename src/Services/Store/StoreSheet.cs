/*
 * Asks the player to agree to a store product before anything is bought. Open builds the overlay
 * with this behaviour attached and shows it; OnCreate then claims the back key and plays the
 * opening clip. Both buttons and the back key end in Answer, which calls buy at once on a yes and
 * starts the closing clip. When that clip ends, the overlay is destroyed and closed is called,
 * whatever the answer was.
 */
namespace TubbetShop.Services;

/// <summary>The store's confirmation sheet, which slides up over the game and says that nothing is charged.</summary>
internal sealed class StoreSheet(Action buy, Action closed) : Behaviour
{
    /// <summary>
    /// Indices into Clips, so these two and the order of that array must change together.
    /// </summary>
    private const int Opening = 0;
    private const int Closing = 1;
    /// <summary>
    /// How far the sheet travels: its resting place has the top edge 520 above the bottom of the
    /// screen, and an offset of -520 puts it just out of view. The paper is 120 taller, so some is
    /// left below the edge when Ease.Back carries the sheet past its rest.
    /// </summary>
    private const float Height = 520;

    private static readonly TextStyle Plain = new(26, Palette.Ink) { Accent = Color.Hex(0xC9463D), Wraps = true };
    private static readonly BoxStyle Paper = new(Palette.Paper, 36) { Outline = Palette.Ink, OutlineWidth = 4 };
    /// <summary>
    /// The track names "dim" and "sheet" must match the node names given in Build, or the clips
    /// move nothing.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new(18, new Track("dim").Alpha((0, 0.1), (12, 1)), new Track("sheet").Y((0, -Height), (18, 0, Ease.Back))),
        new(12, new Track("dim").Alpha((0, 1), (12, 0.1)), new Track("sheet").Y((0, 0), (12, -Height, Ease.In))),
    ];

    /// <summary>
    /// Filled in by Build while it makes the tree, before the behaviour is attached, so OnCreate
    /// and Answer can count on it.
    /// </summary>
    private ClipPlayer player = null!;

    /// <summary>Calls <paramref name="buy"/> if the player agrees, and <paramref name="closed"/> in any case.</summary>
    public static void Open(StoreProduct product, Action buy, Action closed) =>
        new StoreSheet(buy, closed).Build(product).Show();

    protected override void OnCreate()
    {
        World.Input.BackKeyCapture = () => Answer(agreed: false);
        player.Play(Opening);
    }

    private Overlay Build(StoreProduct product) =>
        new Overlay("StoreSheet", Overlay.Layer.Sheet)
        {
            Children =
            [
                player = new ClipPlayer
                {
                    Clips = Clips,
                    Children =
                    [
                        new Dimmer(Color.Black.WithAlpha(0.55f), "dim") { Touchable = true },
                        new Node("sheet")
                        {
                            Y = Screen.Bottom + Height,
                            Children =
                            [
                                new Box(Paper) { Pivot = Anchors.Top, Size = new(620, Height + 120) },
                                new Label(Overlay.Text("store.title"), Plain.Sized(30))
                                {
                                    Y = -48,
                                    Size = new(540, 44),
                                },
                                ProductCard(product).At(0, -164),
                                new Label(Overlay.Text("store.free"), Plain) { Y = -306, Size = new(550, 90) },
                                SheetButton
                                    .Build("StoreCancel", "store.cancel", primary: false, () => Answer(agreed: false))
                                    .At(-146, -428),
                                SheetButton
                                    .Build("StoreBuy", "store.buy", primary: true, () => Answer(agreed: true))
                                    .At(146, -428),
                            ],
                        },
                    ],
                },
            ],
        }.With(this);

    private static Box ProductCard(StoreProduct product) =>
        new(Paper.Filled(Color.White).Rounded(22) with { OutlineWidth = 3 })
        {
            // Both labels are 390 wide and centred on x = 60, so they run from -135 to 255: right
            // of the parcel and inside the card's half width of 278.
            Size = new(556, 148),
            Children =
            [
                new Picture(Overlay.Art["parcel"]) { X = -204 },
                new Label(product.LocalizedTitle, Plain.Sized(32).Aligned(Anchors.Left))
                {
                    Position = new(60, 24),
                    Size = new(390, 72),
                },
                new Label(product.LocalizedPriceString, Plain.Aligned(Anchors.Left))
                {
                    Position = new(60, -36),
                    Size = new(390, 36),
                    Alpha = 0.7f,
                },
            ],
        };

    private void Answer(bool agreed)
    {
        // Buttons and back key stay live while the sheet slides out; without this check a second
        // tap would buy again.
        if (player.ClipNumber == Closing)
            return;
        if (agreed)
            buy();
        // Set only now, so that the end of the opening clip does not take the sheet down.
        player.PlayEnded = _ =>
        {
            // The key is let go before closed runs, so whatever closed opens can capture it
            // without losing it again here.
            World.Input.BackKeyCapture = null;
            Node.Destroy();
            closed();
            return true;
        };
        player.Play(Closing);
    }
}
