/*
 * Builds the node tree of the qualification draw and wires it to the scene that runs it. Build
 * asks the player data how many cards are on offer; BuildFor then lays out a header above six
 * cards and gives the scene its cells, images and animators. Card makes one card with its cell and
 * routes the pointer events of its button to that cell. The template and the scene rely on shared
 * conventions: card ids equal list positions, image lists follow the order of the entry enums, and
 * the animators carry the state names and the tag that the scene waits for.
 */
using static TubbetShop.Game.Career.ShikakuGetAndShoukyuuScene;

namespace TubbetShop.Game.Career;

/// <summary>The look of the qualification draw. The cards' buttons are "TakeButton0" and so on.</summary>
public static class ShikakuDrawTemplate
{
    public const string Path = "GameScene/ShikakuGetAndShoukyuuScene";

    /// <summary>
    /// Six cards are built however many are on offer; the scene deactivates those whose id has no
    /// entry. With four entries, ids 4 and 5 are switched off.
    /// </summary>
    private const int CardCount = 6;
    private const int RoomyCardCount = 4;

    private static readonly Vector2 ButtonSize = new(112, 72);
    /// <summary>
    /// The track moves the child named "Card", so it must match the name given to the box in Card.
    /// The card slides from 520 to 0 with an overshoot while its tilt levels out, and it is opaque
    /// by frame 4.
    /// </summary>
    private static readonly Clip DealIn = new(
        14,
        new Track("Card").X((0, 520), (14, 0, Ease.Back)).Rotate((0, -10), (14, 0)).Alpha((0, 0), (4, 1))
    );
    /// <summary>
    /// The card leaves on the side opposite to its entrance. The fade starts only at frame 4 of 9,
    /// so it is seen moving off first.
    /// </summary>
    private static readonly Clip DealOut = new(
        9,
        new Track("Card").X((0, 0), (9, -520, Ease.In)).Alpha((4, 1), (9, 0))
    );
    private static readonly Clip HeaderIn = new(12, Motions.PopIn("", 12));
    private static readonly Clip HeaderOut = new(7, Motions.PopOut("", 7));

    public static Node Build() => BuildFor(AppHelper.GetUserData().GetSelectableShikakuNum());

    /// <summary>The screen with cards of a height at which that many fit.</summary>
    public static Node BuildFor(int cardsShown)
    {
        // Up to four cards are 160 high and leave room for the adviser; five or six shrink to 124
        // without him. Six short cards with five gaps of 11 take 6 * 124 + 55 = 799 units, where
        // tall ones would take 1015.
        var roomy = cardsShown <= RoomyCardCount;
        var header = Panels.Ribbon(Texts.Get("licence.choose"), Palette.Red, 360);
        if (roomy)
            header.Add(ModokiAdvice.Speaker().At(240, -42));
        // ToList matters: the cells are read once for the layout and once for the scene, and a
        // lazy query would build a second, unconnected set of cards.
        var cells = Enumerable.Range(0, CardCount).Select(id => Card(id, roomy ? 160 : 124)).ToList();
        var icons = new ResourcePackedSprites();
        icons.Load("Images/resource_003_3");
        // A cell uses the number of its button type as an index here, so taking must stay first
        // and promoting second.
        Sprite[] faces = [ButtonImage("licence.take", Palette.Green), ButtonImage("licence.promote", Palette.Blue)];
        return new Canvas
        {
            PlaneDistance = Layers.SubScreenDistance,
            Touchable = true,
            Children =
            [
                new Flow(Flow.Column)
                {
                    Y = roomy ? -12 : 12,
                    Gap = 11,
                    Children = [header, .. cells.Select(cell => cell.Node)],
                },
                new Node("EffectParent").As(out var effectParent),
            ],
        }.With(
            new ShikakuGetAndShoukyuuScene
            {
                Cells = cells,
                CellImages =
                [
                    Panels.Plate,
                    Panels.Plate.Filled(Color.Lerp(Palette.Yellow.Light, Palette.Paper, 0.55f)),
                ],
                ButtonImages = [.. faces, .. faces.Select(TitleOptionBlinkButton.MaskOf)],
                JobIconSpriteList = icons.AllShokugyouIconSprites(),
                HeaderAnime = header.Attach(InAndOut(HeaderIn, HeaderOut)),
                EffectParent = effectParent,
            }
        );
    }

    /// <summary>
    /// Cards and header share these names. The scene waits for the header by state name but polls
    /// the cards for the AnimeFinished tag, and without that tag it would wait on the last card for
    /// good.
    /// </summary>
    private static Animator InAndOut(Clip open, Clip close) =>
        new(Motions.InAndOut(open, close, HeaderClosed, HeaderOpened, AnimeFinished));

    private static Sprite ButtonImage(string text, Hue hue) =>
        Sprite.Compose(ButtonFace.Of(hue, ButtonSize), new TextSprite(Texts.Get(text), TextStyles.OnColour).At(0, 3));

    private static ShikakuGetAndShoukyuuCell Card(int id, float height)
    {
        var size = new Vector2(604, height);
        // Offsets from the top edge follow the card's height: the title sits at 80 - 33.6 = 46.4
        // on a tall card and at 62 - 26.04 = 35.96 on a short one.
        var top = height / 2;
        var card = new Box(Panels.Plate, "Card")
        {
            Size = size,
            Children =
            [
                new Picture { Size = new Vector2(100), X = -238 }.As(out var icon),
                new Label("", TextStyles.Plain.Sized(28).Aligned(Anchors.Left)) { Size = new Vector2(326, 36) }
                    .At(-13, top - height * 0.21f)
                    .As(out var title),
                new Label("", TextStyles.Body.Sized(22).Aligned(Anchors.TopLeft) with { LineHeight = 1.3f })
                {
                    Size = new Vector2(330, height * 0.56f),
                    Position = new Vector2(-11, -height * 0.16f),
                }.As(out var description),
                StarRow.Build(out var stars, DefineValues.Status.ShikakuLevelMax, 24).At(226, 39),
                Buttons
                    .Pressable(
                        out var button,
                        $"TakeButton{id}",
                        ButtonSize,
                        new Node
                        {
                            Children = [new Picture { Y = -4 }.As(out var mask), new Picture().As(out var face)],
                        },
                        WindowStart.Closed
                    )
                    .At(226, -14),
                new Box(Panels.Disc.Filled(Palette.Red.Light))
                {
                    Size = new Vector2(104, 30),
                    Position = new Vector2(-244, top - 2),
                    Rotation = 6,
                    Children = [new Label(Texts.Get("licence.special"), TextStyles.OnColour.Sized(18))],
                }.As(out var special),
            ],
        };
        // The cell is made after the card's nodes, since it holds them, and before the pointer
        // events, since they call its methods.
        var cell = new ShikakuGetAndShoukyuuCell
        {
            CellID = id,
            BaseAnime = InAndOut(DealIn, DealOut),
            ButtonAnime = button,
            Stars = stars,
            ThisCellImage = card,
            SpecialMark = special,
            ButtonImage = face,
            ButtonImageMask = mask,
            JobIcon = icon,
            Title = title,
            Description = description,
        };
        button.Node.Attach(
            new PointerEvents
            {
                Down = cell.OnMouseDown,
                Up = cell.OnMouseUp,
                Exit = cell.OnMouseExit,
            }
        );
        // The wrapper carries the animator and the cell, so it is the cell.Node that BuildFor lays
        // out and the scene switches on and off. The box inside can slide without disturbing the
        // wrapper's place in the column.
        new Node { Size = size, Children = [card] }.With(cell.BaseAnime, cell);
        return cell;
    }
}
