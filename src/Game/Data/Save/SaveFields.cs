/*
 * Lets one sequence of calls serve both saving and loading: each instance method takes fields by
 * reference and, depending on isReading, overwrites them from the storage or stores them. The
 * storage holds bare values, so the order and kind of these calls are the file format.
 */
using System.Runtime.CompilerServices;

namespace TubbetShop.Game.Data;

/// <summary>Moves fields out of a storage or into it, in the encodings of the save file.</summary>
internal sealed class SaveFields(ByteStorage storage, bool isReading)
{
    public const int DigitCount = 256;

    /// <summary>Decimal digits, most significant first; those of a negative number are negative.</summary>
    public static int[] ToDigits(BigInteger n)
    {
        var digits = new int[DigitCount];
        // Fills from the end and leaves the leading cells 0: 305 ends in 3, 0, 5 and -42 in -4,
        // -2. Only the lowest 256 digits fit.
        for (var k = DigitCount - 1; k >= 0 && !n.IsZero; k--)
        {
            n = BigInteger.DivRem(n, 10, out var digit);
            digits[k] = (int)digit;
        }
        if (Log.Enabled)
            Log.Write("bigIntegerToIntArray : " + string.Concat(digits));
        return digits;
    }

    public static BigInteger FromDigits(int[] digits)
    {
        // Negative digits need no separate sign: -4, -2 gives -4 * 10 - 2 = -42.
        var n = digits.Aggregate(BigInteger.Zero, (sum, digit) => sum * 10 + digit);
        Log.Write($"intArrayToBigInteger : {n}");
        return n;
    }

    public void Bool(ref bool value)
    {
        if (isReading)
            value = storage.LoadBool();
        else
            storage.Store(value);
    }

    public void Int(ref int value)
    {
        if (isReading)
            value = storage.LoadInt();
        else
            storage.Store(value);
    }

    public void Long(ref long value)
    {
        if (isReading)
            value = storage.LoadLong();
        else
            storage.Store(value);
    }

    public void Text(ref string value)
    {
        if (isReading)
            value = storage.LoadString();
        else
            storage.Store(value);
    }

    public void Date(ref DateTime value)
    {
        if (isReading)
            value = DateTime.FromBinary(storage.LoadLong());
        else
            storage.Store(value.ToBinary());
    }

    /// <summary>Whole seconds only.</summary>
    public void Seconds(ref double value)
    {
        // The cast on storing drops the fraction, so 12.9 comes back as 12.
        if (isReading)
            value = storage.LoadLong();
        else
            storage.Store((long)value);
    }

    /// <summary>
    /// Text that is not a number loads as 0 instead of failing the load.
    /// </summary>
    public void NumberText(ref BigInteger value)
    {
        if (isReading)
            value = BigInteger.TryParse(storage.LoadString(), out var parsed) ? parsed : 0;
        else
            storage.Store(value.ToString());
    }

    public void Digits(ref BigInteger value)
    {
        if (isReading)
            value = FromDigits(storage.LoadIntArray(DigitCount));
        else
            storage.Store(ToDigits(value));
    }

    /// <summary>
    /// Treats the enum's own memory as an int, so T must have a four-byte underlying type.
    /// </summary>
    public void Enum<T>(ref T value)
        where T : struct, Enum => Int(ref Unsafe.As<T, int>(ref value));

    /// <summary>
    /// The count is not stored; the span must be equally long when saving and loading.
    /// </summary>
    public void Bools(Span<bool> values)
    {
        foreach (ref var value in values)
            Bool(ref value);
    }

    public void Ints(Span<int> values)
    {
        foreach (ref var value in values)
            Int(ref value);
    }
}
