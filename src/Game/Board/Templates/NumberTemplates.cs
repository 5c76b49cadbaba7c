/*
 * Builds the multiplier badge of a block and the large number that counts goods. Both work without
 * a picture per value: a single empty picture gets its text or digit from the clip that plays, so
 * choosing a clip index chooses what is shown. The two styles are declared above the clip arrays
 * that read them, and must stay there, since static fields are set in the order they are written.
 */
using static TubbetShop.Game.Board.BoardArt;

namespace TubbetShop.Game.Board;

/// <summary>The numbers on the board: a block's multiplier and the goods of an erase.</summary>
internal static class NumberTemplates
{
    /// <summary>
    /// From the middle of a digit to the comma on its right.
    /// </summary>
    private const float CommaOffset = 38;

    private static readonly TextStyle BadgeStyle = TextStyles.OnColour with { Size = 26, EdgeWidth = 0.14f };
    private static readonly TextStyle GoodsStyle = TextStyles.OnColour with { Size = 84, EdgeWidth = 0.085f };

    // In the order of PzlBlock.BlockBonusAnimeId; the higher, the hotter.
    private static readonly Clip[] BadgeClips =
    [
        .. Multiplier(2, 0xFFFFFF),
        .. Multiplier(4, 0xFFF27A),
        .. Multiplier(8, 0xFFB347),
        .. Multiplier(12, 0xFFA3C4),
        .. Multiplier(24, 0xE6B8FF),
        .. Multiplier(32, 0x9FE3FF),
        .. Multiplier(64, 0x9DFFCB),
        .. Multiplier(128, 0xFFE000),
    ];

    /// <summary>
    /// One clip for each sprite of Digits, at the same index.
    /// </summary>
    private static readonly Clip[] DigitClips =
    [
        .. Digits
            .Sprites(GoodsStyle)
            .Select(digit => new Clip(
                52,
                new Track(Body)
                    .Show((0, digit))
                    .Scale((0, 0.3), (10, 1, Ease.Back))
                    .Y((0, -16), (10, 0, Ease.Out), (38, 4), (52, 26, Ease.In))
                    .Alpha((40, 1), (52, 0))
            )),
    ];

    public static ClipPlayer Badge() =>
        new()
        {
            Clips = BadgeClips,
            Children =
            [
                new Picture(name: Body)
                {
                    // Held at its right edge, so a longer text such as ×128 grows to the left and
                    // its end stays at X = 36.
                    Pivot = Anchors.Right,
                    X = 36,
                    Y = -16,
                    Z = -1,
                },
            ],
        };

    /// <summary>The origin is the middle of the ones.</summary>
    public static Node GoodsNumber()
    {
        // Places run from the ones to the left, so x only falls. adjustPos holds the step to each
        // place and needs an entry for all of DamageDigit.Places.
        var (number, x) = (new Node(), 0f);
        for (var place = 0; place < DamageDigit.Places; place++)
        {
            x -= PzlBlocksManager.adjustPos[place];
            number.Add(Digit(DamageDigit.DigitName(place), x));
            // A comma follows each third place: place 3 adds comma 0 and place 6 comma 1, each to
            // the right of the digit just added.
            if (place > 0 && place % 3 == 0)
                number.Add(Digit(DamageDigit.CommaName(place / 3 - 1), x + CommaOffset));
        }
        return number.With(new DamageDigit());
    }

    private static ClipPlayer Digit(string name, float x) =>
        new(name)
        {
            X = x,
            Clips = DigitClips,
            Children = [new Picture(name: Body)],
        };

    /// <summary>
    /// Gives two clips per factor, first the bounce and then the vanishing, so the n-th factor from
    /// 0 has clips 2n and 2n + 1: ×8 is third and has 4 and 5.
    /// </summary>
    private static Clip[] Multiplier(int factor, int rgb)
    {
        // Three digits are set smaller, at 22 instead of 26, to keep the badge narrow.
        var style = BadgeStyle.Colored(Color.Hex(rgb)).Sized(factor < 100 ? BadgeStyle.Size : 22);
        var text = new TextSprite($"×{factor}", style, script: Script.Japanese);
        return
        [
            new(60, new Track(Body).Show((0, text)).Y((0, 0), (6, 4, Ease.Out), (16, 0, Ease.Bounce))),
            new(EraseFrames, Popped(Body).Show((0, text))),
        ];
    }
}
