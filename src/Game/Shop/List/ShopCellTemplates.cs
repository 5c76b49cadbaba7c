/*
 * Builds the node trees of the list's headers and item cells. List ties each template to a
 * builder, and the builder lays out boxes, pictures and empty labels, catching those that change
 * later with out variables. These go to a component on the panel, through which the entry's texts
 * and the item's pictures arrive once the cell exists. Positions count from the centre of the
 * parent with y upwards, so a card 560 wide runs from -280 to 280.
 */
namespace TubbetShop.Game.Shop;

/// <summary>The look of the shop's list and its cells.</summary>
public static class ShopCellTemplates
{
    private const float Width = 560;
    /// <summary>
    /// The gap comes out of the row's width, so each half is (560 - 12) / 2 = 274 wide and a pair
    /// is as wide as a single card.
    /// </summary>
    private const float PairGap = 12;

    /// <summary>
    /// The base of the cards and headers. A header replaces the fill, lip colour and radius but
    /// keeps this lip height of 7.
    /// </summary>
    private static readonly BoxStyle Card = Panels.Field with { Radius = 20, Lip = Palette.Cream, LipHeight = 7 };
    private static readonly TextStyle Name = TextStyles.Plain.Aligned(Anchors.Left);
    private static readonly TextStyle Note = TextStyles
        .Body.Sized(19)
        .Colored(Palette.SoftInk)
        .Aligned(Anchors.Left) with
    {
        LineHeight = 1.25f,
    };

    /// <summary>
    /// The rows node is where ShouhinListComponent puts its cells, and it is cleaned out on each
    /// rebuild, so it should hold nothing else. In the two reward templates, Reward must run before
    /// the component is made, because it hands over the panel through its out argument.
    /// </summary>
    public static ShouhinListComponent List(Node rows) =>
        new()
        {
            GroupWakuTemplate = new Template("Header", () => Header(Palette.Blue, Icons.Sparkle)),
            GroupWakuHoshiTemplate = new Template("StarHeader", () => Header(Palette.Purple, Icons.Star)),
            Item1Template = new Template("Set", Set),
            Item2Template = new Template("Boosts", Boosts),
            Item3Template = new Template(
                "StarItem",
                () => Reward(out var panel, countsStars: true).With(new Item3Component(panel))
            ),
            Item4Template = new Template(
                "AchievementItem",
                () => Reward(out var panel, countsStars: false).With(new Item4Component(panel))
            ),
            ScrollViewContentsRoot = rows,
        };

    /// <summary>
    /// ItemEntryComponent adds one of these for each number in an item's set. In a Set card the row
    /// of icons starts at x = -114 and the price tag at 118, so four icons take 224 of the 232
    /// units between them, before any gaps.
    /// </summary>
    public static Picture SmallIcon(Sprite icon) => new(icon) { Size = new Vector2(56) };

    /// <summary>
    /// Both kinds of header share this layout and GroupWakuComponent; they differ in colour and
    /// emblem. The title spans -225 to 45 and the note 53 to 263, so widening either one by much
    /// makes them overlap.
    /// </summary>
    private static Node Header(Hue hue, Sprite emblem) =>
        new Node
        {
            Size = new Vector2(Width, 62),
            Children =
            [
                new Box(Card with { Fill = hue.Light, Lip = hue.Dark, Radius = 16 })
                {
                    // The box is 8 lower than the node's 62. Moved down by 4, it spans -31 to 23,
                    // which meets the node's bottom edge and leaves the 8 units free above it.
                    Size = new Vector2(Width, 54),
                    Y = -4,
                },
                new Picture(emblem) { Size = new Vector2(36) }.At(-250, -2),
                new Label("", TextStyles.OnColour.Sized(26).Aligned(Anchors.Left)) { Size = new Vector2(270, 42) }
                    .At(-90, -1)
                    .As(out var title),
                new Label("", TextStyles.OnColour.Sized(23).Aligned(Anchors.Right)) { Size = new Vector2(210, 42) }
                    .At(158, -1)
                    .As(out var note),
            ],
        }.With(new GroupWakuComponent { LeftText = title, RightText = note });

    /// <summary>
    /// The touchable panel sits inside a plain node that carries the cell component. A press scales
    /// the node of ItemEntryComponent, so the card shrinks while the row keeps its size. The list
    /// looks for IShouhinCell on the outer node, so Item1Component has to stay there.
    /// </summary>
    private static Node Set()
    {
        var panel = new Box(Card)
        {
            Size = new Vector2(Width, 176),
            Touchable = true,
            Children =
            [
                Showcase(out var image, new Vector2(144, 146)).At(-196, 3),
                new Label("", Name) { Size = new Vector2(378, 38) }
                    .At(77, 60)
                    .As(out var title),
                new Label("", Note) { Size = new Vector2(378, 52) }
                    .At(77, 15)
                    .As(out var description),
                new Flow(Flow.Row) { Pivot = Anchors.Left }
                    .At(-114, -44)
                    .As(out var contents),
                PriceTag(out var price, new Vector2(148, 58)).At(192, -44),
            ],
        }.With(
            new ItemEntryComponent
            {
                Title = title,
                Descrption = description,
                Price = price,
                Image = image,
                Contents = contents,
            }.As(out var content)
        );
        return new Node { Size = panel.Size, Children = [panel] }.With(new Item1Component { Content = content });
    }

    /// <summary>
    /// One cell component serves both halves, while each half has its own touchable card and
    /// ItemEntryComponent, so that they are pressed and tapped separately.
    /// </summary>
    private static Node Boosts() =>
        new Flow(Flow.Row)
        {
            Gap = PairGap,
            Children = [Boost(out var left, "purchase.byVideo"), Boost(out var right, "purchase.atOnce")],
        }.With(new Item2Component { LeftItem = left, RightItem = right });

    /// <summary>
    /// Contents is left null here, so Bind skips the icons of the set. The note under the title is
    /// fixed text, looked up from the key when the cell is built.
    /// </summary>
    private static Box Boost(out ItemEntryComponent content, string noteKey) =>
        new Box(Card)
        {
            Size = new Vector2((Width - PairGap) / 2, 280),
            Touchable = true,
            Children =
            [
                Showcase(out var image, new Vector2(250, 128)).At(0, 64),
                new Label("", TextStyles.Plain) { Size = new Vector2(250, 36), Y = -21 }.As(out var title),
                new Label(Texts.Get(noteKey), Note.Aligned(Anchors.Centre)) { Size = new Vector2(250, 26), Y = -51 }.As(
                    out var description
                ),
                PriceTag(out var price, new Vector2(210, 58)).At(0, -97),
            ],
        }.With(
            content = new ItemEntryComponent
            {
                Title = title,
                Descrption = description,
                Price = price,
                Image = image,
            }
        );

    /// <summary>
    /// Builds the card of both star and achievement items. The star count and the medal are both
    /// created and one of them is switched off. The labels for the count therefore exist in either
    /// case, which matters because Item4Entry inherits the call that writes star numbers. The card
    /// itself is not made touchable, since the two buttons take the taps.
    /// </summary>
    private static Box Reward(out ItemHoshiEntryComponent panel, bool countsStars)
    {
        // The sizes fit one line: the condition ends at -68, the price button spans -60 to 68 and
        // the take button starts at 76, so 8 units remain between them. The live and the greyed
        // take button share size, caption and place, because SetKakutokuKanou shows one or the
        // other.
        var (takeSize, buySize, take) = (new Vector2(184, 56), new Vector2(128, 56), Texts.Get("purchase.take"));
        var figure = TextStyles.Plain.Sized(22);
        var cell = new Box(Card)
        {
            Size = new Vector2(Width, 176),
            Children =
            [
                new Picture { Size = new Vector2(92) }
                    .At(-222, 32)
                    .As(out var icon),
                new Label("", Name) { Size = new Vector2(316, 38) }
                    .At(-8, 62)
                    .As(out var title),
                new Label("", Note) { Size = new Vector2(432, 52) }
                    .At(50, 16)
                    .As(out var description),
                new Flow(Flow.Row)
                {
                    Active = countsStars,
                    Pivot = Anchors.Right,
                    Children =
                    [
                        new Picture(Icons.Star) { Size = new Vector2(32) },
                        new Label("", figure).As(out var owned),
                        new Label("/", figure),
                        new Label("", figure).As(out var needed),
                    ],
                }.At(264, 62),
                new Picture(ShopItems.Medal) { Size = new Vector2(48), Active = !countsStars }.At(246, 58),
                new Box(Panels.Chip)
                {
                    Size = new Vector2(200, 42),
                    Children =
                    [
                        new Label("", TextStyles.Plain.Sized(19)) { Size = new Vector2(184, 32) }.As(out var condition),
                    ],
                }.At(-168, -45),
                Buttons
                    .Image(
                        out var buyButton,
                        "",
                        Palette.Green,
                        buySize,
                        Buttons.Caption("", buySize).As(out var price)
                    )
                    .At(4, -45),
                Buttons.Image(out var takeButton, "", take, Palette.Red, takeSize).At(168, -45),
                Buttons.Face(Palette.Grey, takeSize, Buttons.Caption(take, takeSize)).At(168, -45).As(out var greyed),
            ],
        };
        // This has to come after the tree, whose initializer fills the out variables used here.
        // The buttons are tied to the panel's methods rather than to its callback properties:
        // those still hold empty actions now and are replaced on registration, and the methods
        // read them at the time of the tap.
        panel = new ItemHoshiEntryComponent
        {
            Title = title,
            Jouken = condition,
            Descrption = description,
            Price = price,
            HoshiBunshi = owned,
            HoshiBunbo = needed,
            KingakuButton = buyButton.Node,
            KakutokuButton = takeButton.Node,
            KakutokuButtonMukou = greyed,
            ShikakuIcon = icon,
        };
        (buyButton.btn.Clicked, takeButton.btn.Clicked) = (panel.OnKingakuButtonClick, panel.OnKakutokuButtonClick);
        // The panel goes on the card itself, and List then adds the cell component to the same
        // node, where the list looks for it.
        return cell.With(panel);
    }

    /// <summary>
    /// The rays are a square with the height of the box as its side, so a box of 250 by 128 gets
    /// rays of 128. The image starts without a sprite, which Bind supplies.
    /// </summary>
    private static Box Showcase(out Picture image, Vector2 size) =>
        new(Panels.Chip)
        {
            Size = size,
            Children =
            [
                new Picture(Icons.Rays) { Size = new Vector2(size.Y) },
                Motions.Bobbing(image = new Picture(), height: 3),
            ],
        };

    /// <summary>
    /// A button's face without a button: the tap belongs to the whole card around it.
    /// </summary>
    private static Picture PriceTag(out Label price, Vector2 size) =>
        Buttons.Face(Palette.Green, size, price = Buttons.Caption("", size));
}
