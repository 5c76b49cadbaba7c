namespace TubbetShop.Game.Framework;

/// <summary>The rule that all digit displays share: slot k shows place k, and leading zeros hide with their commas.</summary>
public static class DigitLayout
{
    private const int GroupSize = 3;

    /// <summary>Fills the slots with the lowest places of a number, and returns how many of them are shown.</summary>
    public static int Split(BigInteger number, Span<int> digits)
    {
        var shown = 1;
        for (var place = 0; place < digits.Length; place++)
        {
            (number, var digit) = BigInteger.DivRem(number, 10);
            digits[place] = (int)digit;
            if (!digit.IsZero)
                shown = place + 1;
        }
        return shown;
    }

    public static bool ShowsComma(int comma, int shownPlaces) => shownPlaces > (comma + 1) * GroupSize;

    public static int CommaCount(int places) => Math.Max(0, places - 1) / GroupSize;
}
