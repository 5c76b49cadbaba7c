namespace TubbetShop.Game.Data;

/// <summary>The best-rank bonuses, by job.</summary>
public sealed class MaxRankBonusSettingList : SettingList<MaxRankBonusSetting>
{
    public MaxRankBonusSetting? GetData(int jobId) => At(jobId);
}
