namespace TubbetShop.Game.Data;

// The five goods (shouhin) with their upgrades (kyouka), and the customers who come for them.
public sealed partial class UserData
{
    private const int KyoukaLocked = -1;
    private const int LevelsPerKaishiRank = 25;
    public const int GuestCountMax = 99_999;
    private const int GuestPointsPerStep = 100;
    private const int GuestsPerStep = 5;

    /// <summary>A night's points, by the number of customers served without withering.</summary>
    private static readonly int[] GuestPoints = [0, 10, 20, 30, 60, 100];

    public readonly int[] shouhinLevel = new int[Colours];

    /// <summary>Upgrades made, by colour; −1 until the colour has been erased in this job.</summary>
    public readonly int[] kyoukaKaisuu = new int[Colours];
    public int kyoukaPoint;

    /// <summary>Picks the row of the customer table.</summary>
    public int guestCount;
    public int nextGuestPoint;
    public readonly StageUserData stageUserData = new();

    public int GetShouhinLevel(PzlBlock.BlockColor c) => IsIndex((int)c, Colours) ? shouhinLevel[(int)c] : -1;

    public void LevelUpShouhin(PzlBlock.BlockColor c) => LevelSetShouhin(c, GetShouhinLevel(c) + 1);

    public void LevelSetShouhin(PzlBlock.BlockColor c, int lv)
    {
        if (IsIndex((int)c, Colours))
            shouhinLevel[(int)c] = lv;
    }

    public ShouhinUpgradeSetting? GetshouhinSetting(PzlBlock.BlockColor c) => GetshouhinSetting(c, GetShouhinLevel(c));

    /// <summary>Every colour of a job shares one table, so only the level matters.</summary>
    public ShouhinUpgradeSetting? GetshouhinSetting(PzlBlock.BlockColor c, int lv) =>
        Tables.ShouhinUpgradeSettingsListProp[(int)job].GetData(lv);

    public bool GetIsUnlockedKyouka(int i) => !IsIndex(i, Colours) || kyoukaKaisuu[i] >= 0;

    public void UnlockKyouka(int i)
    {
        if (!GetIsUnlockedKyouka(i))
            kyoukaKaisuu[i] = 0;
    }

    public bool GetIsKyoukaKaisuuMax(int i) =>
        !IsIndex(i, Colours) || kyoukaKaisuu[i] >= DefineValues.PzlBlock.KyoukaKaisuuMax;

    public void AddKyoukaKaisuu(int i)
    {
        if (!GetIsKyoukaKaisuuMax(i))
            kyoukaKaisuu[i]++;
    }

    /// <summary>Brings all goods to the level that goes with a start rank.</summary>
    public void SetKyoukaKaisuu(KaishiRank r)
    {
        var level = r is >= KaishiRank.Rank25 and <= KaishiRank.Rank75 ? LevelsPerKaishiRank * (int)r : 1;
        Array.Fill(kyoukaKaisuu, level - 1);
        Array.Fill(shouhinLevel, level);
    }

    public void ResetKyoukaKaisuu() => Array.Fill(kyoukaKaisuu, KyoukaLocked);

    public void AddKyoukaPoint(int n) => kyoukaPoint += Math.Clamp(n, 0, DefineValues.System.IntMax - kyoukaPoint);

    public bool SubKyoukaPoint(int n)
    {
        if (!GetIsCanSubKyoukaPoint(n))
            return false;
        kyoukaPoint -= n;
        return true;
    }

    public bool GetIsCanSubKyoukaPoint(int n) => n >= 0 && kyoukaPoint >= n;

    public int GetKyoukaPoint() => kyoukaPoint;

    public int GetStageGuestCount()
    {
        guestCount = Math.Max(1, guestCount);
        return guestCount + stageUserData.GuestNum;
    }

    /// <summary>Counts a night's unwithered customers towards bigger ones.</summary>
    public void ApplyNextGuestPointToMoveGuestCount(int tsuujouGekiha)
    {
        nextGuestPoint = Math.Max(0, nextGuestPoint + GuestPoints.ElementAtOrDefault(tsuujouGekiha));
        for (; nextGuestPoint >= GuestPointsPerStep; nextGuestPoint -= GuestPointsPerStep)
            AddGuestCount(GuestsPerStep);
    }

    public void AddGuestCount(int n) => guestCount = Math.Min(guestCount + n, GuestCountMax);

    public void SetGuestCount(int n)
    {
        if (guestCount <= GuestCountMax)
            guestCount = n;
    }

    public StageUserData GetStageUserData() => stageUserData;

    public void ResetStageUserData() => stageUserData.Reset();
}
