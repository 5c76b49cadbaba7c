namespace TubbetShop.Game.Data;

// The money (RZ) and the second currency, dorayaki.
public sealed partial class UserData
{
    private const long DispRzMax = 9_999_999_999_999;
    private const int DorayakiMax = 999_999_999;

    public BigInteger Rz;

    /// <summary>The money as displays show it: it stops at thirteen nines.</summary>
    public BigInteger DispRz;

    // An older split form of the money, DispRz × Mass^MassRz + amariRz. Only a loaded save can bring it.
    public int RzExNum = 8;
    public int MassRz;
    public long amariRz;

    public int dorayaki;

    /// <summary>The part of the job-change reward that the job's start rank has already been paid for.</summary>
    public int dorayakiOffset;

    public void AddRz(BigInteger n)
    {
        Rz += n;
        RzToDispRz();
        CheckCounterStop();
    }

    public bool SubRz(BigInteger n)
    {
        if (!GetIsCanSubRz(n))
            return false;
        AddRz(-n);
        return true;
    }

    public bool GetIsCanSubRz(BigInteger n) => Rz >= n;

    public void RzToDispRz()
    {
        DispRz = BigInteger.Min(Rz, DispRzMax);
        Log.Write($"Rz {Rz}, DispRz {DispRz}, MassRz {MassRz}, amariRz {amariRz}");
    }

    public void CheckCounterStop()
    {
        if (MassRz <= RzExNum)
            return;
        MassRz = RzExNum;
        DispRz = RzExNum - 1;
    }

    public void DispRzToRz() => Rz = DispRz * BigInteger.Pow(Mass, MassRz) + amariRz;

    public void AddStageRz(BigInteger n) => stageUserData.Rz += n;

    public int GetDorayakiNum() => dorayaki;

    public void AddDorayaki(int n)
    {
        var gained = Math.Min(n, DorayakiMax - dorayaki);
        dorayaki += gained;
        AddRirekiCount(RirekiId.KakutokushitaDorayakiNoSousuu, gained);
    }

    public void SubDorayaki(int n) => dorayaki = Math.Max(0, dorayaki - n);

    public int GetRewardDorayakiNumDefine(JobId prevJobId, int prevRank) => rankSetting(prevJobId, prevRank).Dorayaki;

    public int GetRewardDorayakiNum(JobId prevJobId, int prevRank) =>
        GetRewardDorayakiNumDisp(prevJobId, prevRank, dorayakiOffset);

    public int GetRewardDorayakiNumDisp(JobId prevJobId, int prevRank, int doraOffset)
    {
        var earned = GetRewardDorayakiNumDefine(prevJobId, prevRank) - doraOffset;
        var reward = (int)Math.Ceiling(earned * AppHelper.PercentToRateDecimal2(PassiveSkill.DorayakiUp));
        Log.Write($"Job-change reward {earned}, with its bonus {reward}");
        return reward;
    }

    public void ResetDorayakiOffset() => dorayakiOffset = 0;

    public void SetDorayakiOffset(JobId jobId, int rank) => dorayakiOffset = GetRewardDorayakiNumDefine(jobId, rank);

    public int GetDorayakiOffset() => dorayakiOffset;
}
