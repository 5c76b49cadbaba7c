/*
 * Builds the node tree of the candidate list and wires its logic to it. Build first makes the card
 * Flow and the KavruListRoot that fills it, then the board around them, and last the
 * KavruListScene, which receives the nodes it has to steer. The same Flow goes to the list and
 * into the tree, so cards added by the list appear on the board. Two empty nodes, ShousaiRoot and
 * KavruRankSentakuRoot, are left in the tree as holders for the screens that are opened from here.
 */
namespace TubbetShop.Game.Career;

/// <summary>The look of the candidate list: a notice board of vacancies.</summary>
public static class KavruListTemplate
{
    private const float CardsWidth = 536;

    /// <summary>How large the cards are where there are too few to fill a row.</summary>
    private const float LargestZoom = 1.6f;

    private static readonly BoxStyle Frame = Panels.Paper with
    {
        Fill = Palette.Timber.Light,
        Lip = Palette.Timber.Dark,
        LipHeight = 8,
    };
    private static readonly BoxStyle Felt = Panels.Field with { Fill = Palette.Green.Dark };

    public static Node Build()
    {
        // The smallest square grid that holds all the candidates: 4 give 2 columns, while 5 give
        // 3, as the root of 5 is rounded up.
        var columns = (int)Math.Ceiling(Math.Sqrt(KavruListRoot.SelectableNum));
        // The width is measured inside the zoomed node below, so 536 / 1.6 = 335 units there come
        // out as 536 on the board, within the 568 of the felt.
        var cards = new Flow(columns) { Gap = 14, MaxWidth = CardsWidth / LargestZoom };
        var list = new KavruListRoot { CellTemplate = ShokugyouCellTemplate.Template, TargetForShokugyouList = cards };
        var board = new Node
        {
            Children =
            [
                new Box(Frame)
                {
                    Size = new Vector2(604, 660),
                    Y = -12,
                    Children =
                    [
                        new Box(Felt) { Size = new Vector2(568, 616), Y = 4 },
                        Panels.Ribbon(Texts.Get("kavru.board"), Palette.Red).At(0, 272),
                        .. from side in new[] { -1, 1 }
                        select Motions.Bobbing(new Picture(Icons.Sparkle), 4 * side).At(206 * side, 268),
                        new Node
                        {
                            Zoom = LargestZoom,
                            Y = -32,
                            Children = [cards],
                        }.With(list, new KavruListRootComponent()),
                    ],
                },
                ModokiAdvice.Speaker().At(-236, 316),
                ModokiAdvice.Bubble(out var line).At(78, 394),
                new Label(Texts.Get("kavru.hint"), TextStyles.OnColour.Sized(24))
                {
                    Size = new Vector2(580, 40),
                    Y = -390,
                },
            ],
        };
        // The tutorial state is read once, while the screen is built, so the bubble does not
        // follow a later change.
        line.Text = Texts.Get(AppHelper.GetUserData().GetIsTutorial() ? "kavru.firstOffer" : "kavru.offers");
        var ui = new Canvas
        {
            PlaneDistance = Layers.SubScreenDistance,
            Touchable = true,
            Children =
            [
                Motions.Popping(out var header, board),
                new Node("BlockerForList")
                {
                    Size = Screen.Size,
                    Touchable = true,
                    Active = false,
                }.As(out var blocker),
                new Node("ShousaiRoot").As(out var details),
                new Node("KavruRankSentakuRoot").As(out var startRanks),
            ],
        };
        // The effect gets a canvas of its own beside ui, with its own drawing order, so it is not
        // part of what UIParent refers to.
        var effect = KavruEffectTemplate.Build();
        return new Node
        {
            Children = [ui, new Canvas { Order = Layers.TransformationOrder, Children = [effect] }],
        }.With(
            new KavruListScene
            {
                ShokugyouListRoot = list,
                HeaderAnime = header,
                ShousaiRoot = details,
                KavruRankSentakuRoot = startRanks,
                KavruEffectSsae = effect,
                UIParent = ui,
                BlockerForList = blocker,
            }
        );
    }
}
