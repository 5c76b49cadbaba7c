/*
 * Keeps the lifetime counters in two dictionaries, one of int and one of BigInteger, and
 * IsBigRecord alone decides where an id lives. Callers deal in BigInteger throughout, as reading
 * and writing choose the dictionary for them. initRirekCount has to run first, because reading an
 * id without an entry throws.
 */
namespace TubbetShop.Game.Data;

// The lifetime records (rireki). Four can grow without limit; the others stop at the largest 32-bit number.
public sealed partial class UserData
{
    public readonly Dictionary<RirekiId, int> rirekiCountInt = [];
    public readonly Dictionary<RirekiId, BigInteger> rirekiCountBigInt = [];
    public long playSecondsSum;

    public void initRirekCount()
    {
        rirekiCountInt.Clear();
        rirekiCountBigInt.Clear();
        for (RirekiId id = 0; id < RirekiId.RirekiIdNum; id++)
        {
            if (IsBigRecord(id))
                rirekiCountBigInt[id] = 0;
            else
                rirekiCountInt[id] = 0;
        }
    }

    public BigInteger GetRirekiCount(RirekiId id) => IsBigRecord(id) ? rirekiCountBigInt[id] : rirekiCountInt[id];

    public void SetRirekiCount(RirekiId id, BigInteger count)
    {
        if (IsBigRecord(id))
            rirekiCountBigInt[id] = count;
        else
            rirekiCountInt[id] = Saturate(count);
    }

    /// <summary>
    /// A count that is not larger writes the old value back: 50 met by 30 stays 50.
    /// </summary>
    public void SetRirekiCountIfMax(RirekiId id, BigInteger count) =>
        SetRirekiCount(id, BigInteger.Max(GetRirekiCount(id), count));

    public void AddRirekiCount(RirekiId id, BigInteger count) => SetRirekiCount(id, GetRirekiCount(id) + count);

    public string GetRirekiCountString(RirekiId id) => GetRirekiCount(id).ToString("#,0");

    /// <summary>
    /// The fraction is dropped at each call, so 1.9 adds 1.
    /// </summary>
    public void AddPlaySecondsSum(double s) => playSecondsSum += (long)s;

    public string GetPlaySecondsSumString() => TimeSpan.FromSeconds(playSecondsSum).ToString(@"hh\:mm\:ss");

    /// <summary>
    /// The save layout follows this split too: moving an id across it changes how transferCareer
    /// stores that record.
    /// </summary>
    private static bool IsBigRecord(RirekiId id) =>
        id
            is RirekiId.KakutokushitaRzSougaku
                or RirekiId.SaidaiIchinichinoGoukeiSeisansuu
                or RirekiId.KavruTesuuryouNoSaidaiGaku
                or RirekiId.KavruTesuuryouNoGoukeiGaku;
}
