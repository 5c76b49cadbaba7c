/*
 * Shows the whole part through DigitLayout, with leading zeros hidden, and the first decimal in a
 * picture of its own. For 12.5, the slots show 2 and 1 from the ones up, and the decimal picture
 * shows 5.
 */
namespace TubbetShop.Game.Framework;

/// <summary>A number with one decimal, shown with one picture for each place.</summary>
public sealed class ParamDigitFloat : Behaviour
{
    public required IReadOnlyList<Sprite> SpriteArray { get; init; }
    public required Picture[] DigitImgArray { get; init; }
    public required Picture FloatNumImg { get; init; }

    public void SetNumber(float f)
    {
        Span<int> digits = stackalloc int[DigitImgArray.Length];
        var shown = DigitLayout.Split((int)f, digits);
        for (var place = 0; place < digits.Length; place++)
            (DigitImgArray[place].Sprite, DigitImgArray[place].Visible) = (SpriteArray[digits[place]], place < shown);
        // Cuts off further decimals without rounding. The number must not be negative, since
        // digits index the sprites.
        FloatNumImg.Sprite = SpriteArray[(int)(f % 1 * 10)];
    }
}
