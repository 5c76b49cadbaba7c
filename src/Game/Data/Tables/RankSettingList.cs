namespace TubbetShop.Game.Data;

/// <summary>The shop ranks of one job.</summary>
public sealed class RankSettingList : SettingList<RankSetting>
{
    public int hintCountMax;

    /// <summary>The obstacles: cardboard, slime and mould.</summary>
    public enum OjamaId
    {
        Cardboard,
        Mucin,
        Kabi,
    }

    public RankSetting? GetData(int rank) => AtOrLast(rank - 1);
}
