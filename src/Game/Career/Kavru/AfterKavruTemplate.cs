/*
 * Builds the canvas with the fee panel on the right and the payout panel on the left, and attaches
 * an AfterKavru that holds the nodes it will move. Both panels are inactive and wait beyond their
 * edges until that class opens them. The payout panel wraps a clip player, so the slide moves the
 * outer node while the clip animates the purse and the treats inside it.
 */
namespace TubbetShop.Game.Career;

/// <summary>The look of the job change's side panels, which show above its dialogs.</summary>
public static class AfterKavruTemplate
{
    private const int Treats = 7;
    private const int FlightFrames = 18;
    private const int Arrived = 30;

    /// <summary>Half a panel and a margin beyond the screen's edge.</summary>
    private const float Waiting = 204;

    public static Node Build()
    {
        var payout = new ClipPlayer
        {
            Children =
            [
                Purse(out var dorayaki, "kavru.dorayaki", Icons.Dorayaki),
                .. Enumerable
                    .Range(0, Treats)
                    .Select(i => new Picture(Icons.Dorayaki, $"treat{i}") { X = -144, ShownByClips = true }),
            ],
            Clips =
            [
                new Clip(
                    Arrived + 16,
                    [
                        new Track("Purse").Scale((Arrived - 2, 1), (Arrived + 3, 1.08), (Arrived + 16, 1, Ease.Back)),
                        .. Enumerable.Range(0, Treats).Select(Treat),
                    ]
                ),
            ],
        };
        var right = new Node
        {
            Anchor = Anchors.Right,
            Active = false,
            Children = [Purse(out var money, "kavru.fee", Icons.Coin)],
        };
        var left = new Node
        {
            Anchor = Anchors.Left,
            Active = false,
            Children = [payout],
        };
        // The purse is 376 wide, so 204 is its half, 188, plus 16. Opened at the mirror image, it
        // keeps the same 16 inside the edge.
        return new Canvas
        {
            Order = Layers.NoticeOrder,
            Children = [right.At(Waiting, 384), left.At(-Waiting, 384)],
        }.With(
            new AfterKavru
            {
                Right = right,
                RzDigit = money,
                Left = left,
                DorayakiDigit = dorayaki,
                Payout = payout,
            }
        );
    }

    /// <summary>
    /// The box's name has to match the clip's "Purse" track, which swells it as the last treats
    /// land.
    /// </summary>
    private static Box Purse(out ParamDigit digits, string caption, Sprite icon) =>
        new(Panels.Plate.Filled(Palette.Yellow.Light), "Purse")
        {
            Size = new Vector2(376, 116),
            Children =
            [
                new Label(Texts.Get(caption), TextStyles.Plain.Sized(22)) { Size = new Vector2(340, 32), Y = 35 },
                new Box(Panels.Field) { Size = new Vector2(352, 62), Y = -15 },
                new Picture(icon).At(-142, -15),
                Digits
                    .Display(out digits, Digits.MoneyPlaces, TextStyles.Number, Anchors.Right, maxWidth: 268)
                    .At(160, -15),
            ],
        };

    private static Track Treat(int i)
    {
        // Spreads the starts so that the last treat lands on frame 30: with 7 treats they are 2
        // frames apart, treat 0 flying from 0 to 18 and treat 6 from 12 to 30.
        var start = i * (Arrived - FlightFrames) / (Treats - 1);
        var end = start + FlightFrames;
        // The remainder scatters the starting X: 140, 207, 274, 341, then 148 for treat 4. One
        // frame after landing the treat is invisible.
        return new Track($"treat{i}")
            .X((start, 140 + i * 67 % 260), (end, 0, Ease.In))
            .Y((start, -230), (end, -15, Ease.Out))
            .Scale((start, 1.7), (end, 1))
            .Alpha((start, 0), (start + 3, 1), (end, 1), (end + 1, 0));
    }
}
