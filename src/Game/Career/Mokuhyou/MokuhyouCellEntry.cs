namespace TubbetShop.Game.Career;

/// <summary>A goal of the goals list: <paramref name="MokuhyouNum"/> reached of <paramref name="MokuhyouDen"/> needed.</summary>
public sealed record MokuhyouCellEntry(
    int EntryId,
    string HousyuuString,
    BigInteger MokuhyouNum,
    BigInteger MokuhyouDen,
    string MokuhyouDescription
);
