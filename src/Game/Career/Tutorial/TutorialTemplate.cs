/*
 * Builds the node tree that TutorialManager drives: a dimmer, a hole for each MaskId, a card for
 * each TextImgId and the touch hint. Register puts it in the catalog and Build runs when the
 * prefab is made. Holes and cards all start out where they belong but the cards and the dimmer are
 * inactive, and the manager then switches them by id. It finds them by using the id as a list
 * index, so the order of both lists is part of the contract.
 */
using static TubbetShop.Game.Career.TutorialManager;

namespace TubbetShop.Game.Career;

/// <summary>The look of the lessons: a card with the teacher and its words, over a dimmed stage with holes in it.</summary>
public static class TutorialTemplate
{
    private const int FadeFrames = 8;
    /// <summary>
    /// Added to the y of a block's default position, which is counted from the board and not from
    /// the stage.
    /// </summary>
    private const float BoardY = 153;

    // These two are laid out before the order bubble has been lifted to its anchor.
    private static readonly Rect Bubble = Rect.Around(new Vector2(-139, -297), new Vector2(340, 136));
    private static readonly Rect TurnCounter = Rect.Around(new Vector2(-30, -297), new Vector2(100, 100));
    private static readonly Rect CustomerList = Rect.Around(new Vector2(-82, 510), new Vector2(456, 100));
    private static readonly Clip CardIn = new(12, Motions.PopIn("", 12));

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddLocalizedTemplate("Prefabs/Tutorial", Build);
        // The hint gets a node of its own around it because Walkthrough looks for the player below
        // the instance and later destroys the player's parent. Without the wrapper that parent
        // would be the shared tutorial view.
        catalog.AddTemplate(TouchHint.Path, () => new Node { Children = [TouchHint.Build()] });
    }

    private static Node Build()
    {
        // TutorialManager reads MaskList[(int)id] and TextImgList[(int)id]. Enum.GetValues sorts
        // by value, so this holds as long as both enums run from 0 without gaps or duplicates.
        MaskHole[] masks = [.. Enum.GetValues<MaskId>().Select(id => TouchHint.Highlight(AreaOf(id)))];
        Node[] cards = [.. Enum.GetValues<TextImgId>().Select(Card)];
        var dimmer = new Dimmer(Palette.Night, "Poly") { Active = false, Holes = masks };
        var tutorial = new TutorialManager
        {
            Fader = new FadeManagerSprite { Poly = dimmer, FadingFrames = FadeFrames },
            MaskList = masks,
            TextImgList = cards,
            FrameAnime = TouchHint.Build(),
        };
        return new Node { Children = [dimmer, .. masks, .. cards, tutorial.FrameAnime] }.With(tutorial.Fader, tutorial);
    }

    /// <summary>
    /// Gives the starting place and size of each hole. Some move later: the manager shifts
    /// Karetubbetnitsuite1 by the anchor on its first frame, and SpecialPieceNoTsukurikata5 is
    /// placed by SetPositionSpecialBlockMask. An id without a case of its own gets the bubble's
    /// area.
    /// </summary>
    private static Rect AreaOf(MaskId id) =>
        id switch
        {
            MaskId.PieceNoKeshikataSetsumei2 => Cells(4, 6, 4, 8),
            MaskId.MokutekinoSetsumei2 => Cells(1, 8, 6, 8),
            MaskId.GohikikuruSetsumei => CustomerList,
            MaskId.Karetubbetnitsuite1 => TurnCounter,
            MaskId.SpecialPieceNoTsukurikata2 => Cells(4, 7, 6, 8),
            MaskId.SpecialPieceNoTsukurikata3 => Cells(1, 7, 6, 8),
            MaskId.SpecialPieceNoTsukurikata5 => Cells(4, 8, 4, 8),
            MaskId.SpecialPieceNoTsukurikata7 => Cells(0, 8, 8, 8),
            MaskId.MokenoSethumei2_1 => Cells(0, 6, 8, 6),
            MaskId.MokenoSethumei2_2 => Cells(0, 5, 8, 8),
            _ => Bubble,
        };

    /// <summary>
    /// Both corners are included and rows count downwards, so Cells(4, 6, 4, 8) is one column of
    /// three blocks. The rectangle runs between the positions of the corner blocks and is then
    /// grown by half a block and 2 more, to take in their edges.
    /// </summary>
    private static Rect Cells(int left, int top, int right, int bottom)
    {
        var (from, to) = (
            DefineValues.PzlBlock.GetDefaultPzlBlockPos(left, bottom),
            DefineValues.PzlBlock.GetDefaultPzlBlockPos(right, top)
        );
        return new Rect(new Vector2(from.X, from.Y + BoardY), new Vector2(to.X, to.Y + BoardY)).Grown(
            DefineValues.PzlBlock.PzlBlockSize / 2 + 2
        );
    }

    // At Kuroya the president does the teaching, and in the player's own shop Modoki does.
    // The card hides just the top three rows of the board, which no lesson speaks of.
    private static Node Card(TextImgId id) =>
        new Box(Panels.Paper)
        {
            Active = false,
            Size = new Vector2(580, 196),
            Y = 346,
            Children =
            [
                new Box(Panels.Disc.Filled(Palette.Cream)) { Size = new Vector2(128), X = -212 },
                Motions
                    .Bobbing(
                        new Picture(
                            TubbetRig.Portrait(
                                id < TextImgId.IchinichinoOshigoto ? StoryCast.President : TubbetLook.Modoki
                            )
                        ),
                        3
                    )
                    .At(-212, 8),
                new Label(Texts.Get($"tutorial.{id}"), TextStyles.Body.Sized(28).Aligned(Anchors.Left))
                {
                    Size = new Vector2(414, 172),
                    X = 72,
                },
            ],
        }.With(Motions.WhenShown(CardIn));
}
