namespace TubbetShop.Game.Data;

// The job, the job change (kavru) and what the encyclopedia (zukan) has seen.
public sealed partial class UserData
{
    public JobId job = JobId.Kuroya;

    /// <summary>How often the player has changed to each job.</summary>
    public readonly Dictionary<JobId, int> jobCountList = [];
    public readonly bool[] zukanJobFlag = new bool[Jobs];
    public readonly ZukanBlockFlagData[] zukanBlockFlagList = new ZukanBlockFlagData[Jobs];

    public void initJobCount()
    {
        jobCountList.Clear();
        for (JobId id = 0; id < JobId.Num; id++)
            jobCountList[id] = 0;
    }

    public void initZukanBlockFlag()
    {
        for (var i = 0; i < Jobs; i++)
            zukanBlockFlagList[i] = new();
    }

    public JobId GetJob() => job;

    public void SetJobForced(JobId jid) => job = jid;

    /// <summary>Opens a new shop from scratch; the money held is the fee. The caller pays the dorayaki.</summary>
    public void ChangeJob(JobId j)
    {
        if (!GetIsTutorial())
            recordJobChange(j);
        job = j;
        Rank = guestCount = 1;
        kyoukaPoint = nextGuestPoint = 0;
        maxRankKoushinFlag = false;
        Rz = 0;
        RzToDispRz();
        ResetKyoukaKaisuu();
        Array.Fill(shouhinLevel, 1);
        zukanJobFlag[(int)j] = true;
    }

    public int GetJobChangeCount() => (int)GetRirekiCount(RirekiId.KavruKaisuu);

    public int getMostJobNum() => jobCountList.Values.Max();

    public JobGrade GetJobGrade(JobId jobId) =>
        jobId switch
        {
            <= JobId.SushiYa => JobGrade.Kakyuu,
            <= JobId.BijutsuYa => JobGrade.Chuukyuu,
            _ => JobGrade.Joukyuu,
        };

    /// <summary>The further stars that the nearest job of an open tier needs; −1 when stars lock none.</summary>
    public int GetStarsForNearestNextJob(JobSettingList masterData)
    {
        var (tier, stars) = (GetKavruKaihouLv(), TotalMaxRankBonus);
        return masterData
            .Data.Where(setting => setting.KaihouTiming <= tier)
            .Select(setting => setting.HitsuyouTotalSaidaiRankBonus - stars)
            .Where(missing => missing > 0)
            .DefaultIfEmpty(-1)
            .Min();
    }

    public bool GetZukanJobFlag(int i) => IsIndex(i, Jobs) && zukanJobFlag[i];

    public bool[]? GetZukanBlockFlag(JobId jobId) => zukanBlockFlagList.ElementAtOrDefault((int)jobId)?.BlockFlag;

    public void SetZukanBlockFlag(JobId jobId, int blockKindNo, bool b)
    {
        if (GetZukanBlockFlag(jobId) is { } flags && IsIndex(blockKindNo, flags.Length))
            flags[blockKindNo] = b;
    }

    private void recordJobChange(JobId j)
    {
        // Among jobs held equally often, the résumé names the latest.
        if (++jobCountList[j] >= getMostJobNum())
            SetRirekiCount(RirekiId.IchibanOokuTsuitaShokugyou, (int)j);
        AddRirekiCount(RirekiId.KavruTesuuryouNoGoukeiGaku, Rz);
        SetRirekiCountIfMax(RirekiId.KavruTesuuryouNoSaidaiGaku, Rz);
        AddRirekiCount(RirekiId.KavruKaisuu, 1);
    }
}
