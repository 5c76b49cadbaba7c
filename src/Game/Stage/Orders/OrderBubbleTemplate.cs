/*
 * Builds the node tree for the customers' side of the stage and hands back the GuestOrderManager
 * that drives it. Build makes a normal and a danger bubble through Bubble, adds the comment label
 * and the customers' holder, then creates the manager from the finished nodes. The clips are
 * shared static tables that players pick from by index, so the order within each table matters.
 * Fit works on the finished tree and needs the count's current width.
 */
namespace TubbetShop.Game.Stage;

/// <summary>The customers' side of the street: their holder, the effect around them and the two order bubbles.</summary>
public static class OrderBubbleTemplate
{
    /// <summary>
    /// The highest turn count with a clip. Clips run from 0 to 40, so a larger count would have
    /// none to show.
    /// </summary>
    private const int TurnsMax = 40;
    /// <summary>
    /// The width that the count and its icon may take together at full size. Fit scales down
    /// anything wider: a count 205 wide plus 65 for the icon is 270, so the zoom is 216 / 270 =
    /// 0.8. A count up to 151 wide keeps a zoom of 1.
    /// </summary>
    private const float CountRoom = 216;

    /// <summary>What the icon and its gap add to the width of the number.</summary>
    private const float IconWidth = 65;

    /// <summary>The middle of the count and its icon, within their holder.</summary>
    private static readonly Vector2 CountCentre = new(177.5f, 68);

    /// <summary>The tip of the tail, which the bubble grows from.</summary>
    private static readonly Vector2 Tip = new(-104, -386);

    /// <summary>The middle of the bubble, from the tip.</summary>
    private static readonly Vector2 Middle = new(-36, 87);

    private static readonly SpriteSheet Sheet = Art.Sheet("stage/bubble");
    /// <summary>
    /// One clip for each glyph, grouped by animation kind. A clip's index is the kind's position
    /// times the number of glyphs, plus the glyph's position, so a change to the enum or to the
    /// glyph set moves the indexes.
    /// </summary>
    private static readonly Clip[] DigitClips =
    [
        .. Enum.GetValues<FukidashiDigit.DigitAnimeType>().SelectMany(GlyphClips),
    ];
    /// <summary>
    /// The index is the turn count itself. The + 1 makes room for 0, giving 41 clips.
    /// </summary>
    private static readonly Clip[] TurnClips = [.. Enumerable.Range(0, TurnsMax + 1).Select(TurnClip)];

    // In the order of GuestOrderManager.FukidashiAnimeId.
    private static readonly Clip[] BubbleClips =
    [
        new(120, new Track("Bubble").Y((0, 0), (60, 3), (120, 0))),
        new(8, new Track("Bubble").Scale((0, 1), (8, 0, Ease.In))),
        new(8, new Track("Bubble").Scale((0, 1.04), (8, 1))),
        new(12, new Track("Bubble").Scale((0, 0.2), (12, 1, Ease.Back))),
        new(6, new Track("Bubble").Scale((0, 1), (4, 1.07, Ease.Out), (6, 1.04))),
        new(24, new Track("Bubble").Rotate((0, 0), (3, 4), (8, -4), (13, 3), (18, -2), (24, 0))),
    ];

    public static Node Build(out GuestOrderManager manager, out Node guests, out ClipPlayer effect)
    {
        var (suffix, iconY) = (AppHelper.GetUserData().GetLocalizeString(), CountCentre.Y);
        var root = new Node("GuestOrderManager")
        {
            Children =
            [
                Bubble($"message{suffix}", danger: false, out var normalOrder, out var normalTurns).As(out var normal),
                Bubble($"message_2{suffix}", danger: true, out var dangerOrder, out var dangerTurns).As(out var danger),
                new Label("", TextStyles.Body with { Size = 30, LineHeight = 1.25f }, "Comment")
                {
                    Size = new Vector2(284, 96),
                    Pivot = new Vector2(0.31f, 0.5f),
                }.As(out var comment),
                new Node("GuestParent") { Z = -10, Children = [effect = CustomerEffect.Build()] }.As(out guests),
            ],
        };

        var icon = normalOrder.Add(
            new Picture(null, "OrderIcon")
            {
                Size = new Vector2(60),
                Pivot = Anchors.Left,
                Y = iconY,
            }
        );
        // One player for each digit, then one for each comma. DigitPlayer relies on this: indexes
        // below Places are digits and the rest are commas.
        var players = Enumerable.Range(0, FukidashiDigit.Places + DigitLayout.CommaCount(FukidashiDigit.Places));
        var count = normalOrder.Add(
            new Node("OrderNum") { Y = iconY + 2, Children = [.. players.Select(DigitPlayer)] }
        );
        // The number and the turn counter are made once, under the normal bubble. The danger
        // bubble gives the manager only its two holders.
        manager = new GuestOrderManager
        {
            FukidashiNormal = normal,
            FukidashiDanger = danger,
            OrderParentNormal = normalOrder,
            OrderParentDanger = dangerOrder,
            TekazuParentNormal = normalTurns,
            TekazuParentDanger = dangerTurns,
            OrderNumDigit = count.Attach(new FukidashiDigit { Icon = icon }),
            TurnNum = normalTurns.Add(
                new ClipPlayer("TurnNum")
                {
                    Y = -10,
                    Z = -1,
                    Clips = TurnClips,
                    Children = [new Picture(null, "Turns")],
                }
            ),
            Comment = comment,
        };
        return root.With(manager);
    }

    /// <summary>Shrinks a long amount, so that it stays clear of the turn counter.</summary>
    public static void Fit(FukidashiDigit count) =>
        count.Node.Parent!.Parent!.Zoom = Math.Min(1, CountRoom / (count.getWidth() + IconWidth));

    /// <summary>
    /// Nests the parts so that each motion has its own origin. Fit reaches the node named "Fit" by
    /// two Parent steps from the count, so a level added between them would make it scale the wrong
    /// node.
    /// </summary>
    private static ClipPlayer Bubble(string name, bool danger, out Node order, out Node turns)
    {
        var caption = new Label(Texts.Get("stage.turnsLeft"), TextStyles.Plain.Sized(18).Colored(Color.White))
        {
            Size = new Vector2(60, 26),
            Y = 21,
        };
        turns = new Node("TekazuParent") { Children = [new Picture(Sheet[danger ? "dangerBadge" : "badge"]), caption] };
        // Moves the holder back by CountCentre, so that a child at (177.5, 68) lands on the origin
        // of "Fit" and stays centred when that node shrinks.
        order = new Node("OrderParent") { Position = -CountCentre };
        // This offset leaves the tail's tip at the origin of "Bubble", the point that the clips
        // scale and rotate about.
        var body = new Node
        {
            Position = Middle,
            Children =
            [
                new Picture(Sheet[danger ? "danger" : "bubble"]),
                new Node("Fit") { X = -43, Children = [order] },
                (danger ? Throbbing(turns) : turns).At(110, 0),
            ],
        };
        return new ClipPlayer(name)
        {
            Active = !danger,
            Position = Tip,
            Clips = BubbleClips,
            Children = [new Node("Bubble") { Children = [body] }],
        };
    }

    /// <summary>
    /// The beat is two swells, to 1.14 and 1.08, over by 30; the scale then rests at 1 until the
    /// loop restarts at 44. Bubble still hands out the inner node as the turns holder, not this
    /// wrapper.
    /// </summary>
    private static ClipPlayer Throbbing(Node content) =>
        Motions.Looping(44, new Track().Scale((0, 1), (6, 1.14, Ease.Out), (14, 1), (20, 1.08), (30, 1)), content);

    /// <summary>
    /// The picture starts empty and gets its sprite from the "Glyph" tracks, so the two names must
    /// agree.
    /// </summary>
    private static ClipPlayer DigitPlayer(int index) =>
        new(FukidashiDigit.PlayerName(index))
        {
            Clips = DigitClips,
            // A comma's place is a little right of the middle of its gap.
            Children = [new Picture(null, "Glyph") { X = index < FukidashiDigit.Places ? 0 : -6 }],
        };

    /// <summary>
    /// Yields one clip per glyph, in the order of Digits.Sprites. Sub moves to 16 and bounces back,
    /// Down settles from 6 to 0, and any other kind just swaps the glyph.
    /// </summary>
    private static IEnumerable<Clip> GlyphClips(FukidashiDigit.DigitAnimeType kind) =>
        Digits
            .Sprites(TextStyles.Number.Sized(50))
            .Select(glyph => new Track("Glyph").Show((0, glyph)))
            .Select(track =>
                kind switch
                {
                    FukidashiDigit.DigitAnimeType.Sub => new Clip(
                        16,
                        track.Y((0, 0), (4, 16, Ease.Out), (16, 0, Ease.Bounce))
                    ),
                    FukidashiDigit.DigitAnimeType.Down => new Clip(6, track.Y((0, 6), (6, 0))),
                    _ => new Clip(1, track),
                }
            );

    private static Clip TurnClip(int turns)
    {
        var number = new TextSprite($"{turns}", TextStyles.OnColour.Sized(40), script: Script.Japanese);
        // Starts at 1.45 times the size and eases to 1, so playing a clip makes the counter pop.
        return new Clip(10, new Track("Turns").Show((0, number)).Scale((0, 1.45), (10, 1, Ease.Out)));
    }
}
