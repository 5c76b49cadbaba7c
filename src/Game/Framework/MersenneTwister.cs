/*
 * Keeps 624 words of state, deals them out one by one, scrambled by shifts and masks, and renews
 * them all when they run out. Integers and doubles both draw on NextUInt32, so a seed's results
 * depend on the order and kind of the calls.
 */
namespace TubbetShop.Game.Framework;

/// <summary>The MT19937 generator of Matsumoto and Nishimura.</summary>
public sealed class MersenneTwister : Random
{
    public const double FiftyThreeBitsOf1s = 9007199254740991.0;
    public const double OnePlus53BitsOf1s = FiftyThreeBitsOf1s + 1;
    public const double Inverse53BitsOf1s = 1 / FiftyThreeBitsOf1s;
    public const double InverseOnePlus53BitsOf1s = 1 / OnePlus53BitsOf1s;

    private const int N = 624;
    private const int M = 397;
    private const uint MatrixA = 0x9908B0DF;
    private const uint UpperMask = 0x80000000;
    private const uint LowerMask = 0x7FFFFFFF;
    private const uint TemperingMaskB = 0x9D2C5680;
    private const uint TemperingMaskC = 0xEFC60000;

    private static readonly uint[] _mag01 = [0, MatrixA];
    private readonly uint[] _mt = new uint[N];
    /// <summary>
    /// Starting at N makes the first draw regenerate, so the seed words are never dealt out
    /// themselves.
    /// </summary>
    private short _mti = N;

    public MersenneTwister(int seed)
        : base(seed)
    {
        _mt[0] = (uint)seed;
        for (var i = 1u; i < N; i++)
            _mt[i] = 1812433253 * (_mt[i - 1] ^ (_mt[i - 1] >> 30)) + i;
    }

    public uint NextUInt32()
    {
        if (_mti == N)
            Regenerate();
        var y = _mt[_mti++];
        y ^= y >> 11;
        y ^= (y << 7) & TemperingMaskB;
        y ^= (y << 15) & TemperingMaskC;
        return y ^ (y >> 18);
    }

    /// <summary>
    /// Joins 27 bits of one draw and 26 of the next into a 53-bit integer and divides by 2 to the
    /// power 53, so the result never reaches 1.
    /// </summary>
    public override double NextDouble() =>
        ((NextUInt32() >> 5) * 67108864.0 + (NextUInt32() >> 6)) * InverseOnePlus53BitsOf1s;

    public override int Next() => Next(int.MaxValue);

    public override int Next(int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxValue);
        // A range of 0 or 1 gives 0 without a draw, so the sequence does not advance.
        return maxValue > 1 ? (int)(NextDouble() * maxValue) : 0;
    }

    /// <summary>Unlike the base class, this includes <paramref name="maxValue"/>.</summary>
    public override int Next(int minValue, int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(maxValue, minValue);
        // Next(3, 5) asks for 0 to 2 and so returns 3 to 5. The count of values must fit in an
        // int.
        return minValue + Next(maxValue - minValue + 1);
    }

    protected override double Sample() => NextDouble();

    private void Regenerate()
    {
        for (var i = 0; i < N; i++)
        {
            var y = (_mt[i] & UpperMask) | (_mt[(i + 1) % N] & LowerMask);
            // Works in place and in rising order: from i = 227 on, the word M ahead wraps round to
            // one already renewed in this pass.
            _mt[i] = _mt[(i + M) % N] ^ (y >> 1) ^ _mag01[y & 1];
        }
        _mti = 0;
    }
}
