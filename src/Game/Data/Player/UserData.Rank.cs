namespace TubbetShop.Game.Data;

// The shop rank, the best rank of every job, and the stars that those earn.
public sealed partial class UserData
{
    public int Rank = 1;
    public readonly int[] maxRankList = new int[Jobs];

    /// <summary>The current job has reached a new best rank.</summary>
    public bool maxRankKoushinFlag;

    /// <summary>The stars of all jobs together.</summary>
    public int TotalMaxRankBonus => maxRankList.Sum(StarsAt);

    public void RankUp(int n)
    {
        if (Rank + n > DefineValues.Status.RankMax)
            return;
        Rank += n;
        CheckUpdateMaxRankBonus();
    }

    public void CheckUpdateMaxRankBonus()
    {
        if (GetMaxRank() >= Rank)
            return;
        maxRankList[(int)job] = Rank;
        maxRankKoushinFlag = true;
    }

    public bool GetIsMaxRankKoushin() => maxRankKoushinFlag;

    public int GetMaxRank(JobId job) => maxRankList[(int)job];

    public int GetMaxRank() => GetMaxRank(job);

    public int GetMaxRankAll() => maxRankList.Max();

    public int GetMaxRankBonusStarNum(int jobId) => StarsAt(maxRankList[jobId]);

    /// <summary>The factor on rewards and production from every star that the goal level lets count.</summary>
    public decimal GetMaxRankBonusSumRatio()
    {
        var starsThatCount =
            GetIsUnlocked(UnlockFunctionId.OmiseRankBonusStage02) ? 2
            : GetIsUnlocked(UnlockFunctionId.OmiseRankBonusStage01) ? 1
            : 0;
        var total = 1m;
        for (var jobId = 0; jobId < Jobs; jobId++)
            total += starFactor(jobId, Math.Min(starsThatCount, GetMaxRankBonusStarNum(jobId))) - 1;
        return total;
    }

    public decimal GetMaxRankBonusRatioForDisplay(int jobId) => starFactor(jobId, GetMaxRankBonusStarNum(jobId));

    public RankSetting GetRankSetting() => rankSetting(job, Rank);

    private RankSetting rankSetting(JobId jobId, int rank) =>
        Tables.RankSettingListProp[(int)jobId].GetData(rank) ?? throw new ArgumentOutOfRangeException(nameof(rank));

    private decimal starFactor(int jobId, int stars) =>
        stars == 0 ? 1.0m : Tables.MaxRankBonusSettingListProp.Data[jobId].GetRankBonus(stars - 1);

    private static int StarsAt(int bestRank) =>
        bestRank switch
        {
            >= (int)MaxRankBonusRank.Bonus2 => 2,
            >= (int)MaxRankBonusRank.Bonus1 => 1,
            _ => 0,
        };
}
