namespace TubbetShop.Game.Data;

// The goals (mokuhyo) and the debt. A night's result moves the working copies; its OK commits them.
public sealed partial class UserData
{
    public const int MokuhyoLvMax = 999;

    private const int LastReportedMokuhyoLv = 20;

    private static readonly UnlockFunctionId[] KavruTiers =
    [
        UnlockFunctionId.Kavru,
        UnlockFunctionId.Kavru2,
        UnlockFunctionId.Kavru3,
        UnlockFunctionId.Kavru4,
        UnlockFunctionId.Kavru5,
        UnlockFunctionId.Kavru6,
        UnlockFunctionId.Kavru7,
        UnlockFunctionId.Kavru8,
        UnlockFunctionId.Kavru9,
    ];

    public int mokuhyoLv;

    /// <summary>What is still missing to the next goal.</summary>
    public BigInteger tsuginoMokuhyo;

    /// <summary>What is still to repay: first the debt, then the money goal.</summary>
    public BigInteger kariirezandaka = DefineValues.Status.Shakkinn;

    public int mokuhyoLvTmp;
    public BigInteger tsuginoMokuhyoTmp;
    public BigInteger kariirezandakaTmp = DefineValues.Status.Shakkinn;

    /// <summary>Repayment not yet committed. It is saved, so that quitting before the OK does not lose it.</summary>
    public BigInteger hensaigakuTmp;

    public bool isPlayedEnding1;
    public bool isPlayedEnding2;

    public void InitMokuhyoLv()
    {
        SetTsuginoMokuhyo(0);
        tsuginoMokuhyo = tsuginoMokuhyoTmp;
    }

    /// <summary>Makes goal <paramref name="lv"/> the working goal; false when there is no such goal.</summary>
    public bool SetTsuginoMokuhyo(int lv)
    {
        var goal = Tables.MokuhyoSettingListProp.GetData(lv);
        // Past the last goal only the working copy empties: until the result is confirmed, the save keeps what is
        // still missing to the last goal, so that a night replayed after a quit reaches it, and opens its window, again.
        if (goal == MokuhyoSettingList.NO_DATA)
        {
            tsuginoMokuhyoTmp = 0;
            return false;
        }
        tsuginoMokuhyoTmp = goal.Value;
        return true;
    }

    public bool AddMokuhyoLv()
    {
        if (++mokuhyoLvTmp <= MokuhyoLvMax)
            return SetTsuginoMokuhyo(mokuhyoLvTmp);
        mokuhyoLvTmp = MokuhyoLvMax;
        return false;
    }

    public int GetMokuhyoLv() => mokuhyoLvTmp;

    public void SetMokuhyoLv(int n) => mokuhyoLvTmp = n;

    public void DebugSetMokuhyoLv(int n) => mokuhyoLv = n;

    public BigInteger GetTsuginoMokuhyo() => tsuginoMokuhyoTmp;

    /// <summary>Pays towards the working goal and returns what is left over.</summary>
    public BigInteger SubTsuginoMokuhyo(BigInteger n)
    {
        var paid = BigInteger.Min(n, tsuginoMokuhyoTmp);
        tsuginoMokuhyoTmp -= paid;
        return n - paid;
    }

    public void CopyMokuhyoDataToTmp() =>
        (mokuhyoLvTmp, tsuginoMokuhyoTmp, kariirezandakaTmp) = (mokuhyoLv, tsuginoMokuhyo, kariirezandaka);

    /// <summary>Commits the working copies and hands out the gifts of the goals reached.</summary>
    public void CopyTmpToMokuhyoData()
    {
        var before = mokuhyoLv;
        for (var lv = before; lv < mokuhyoLvTmp; lv++)
            grantGift(Tables.MokuhyoSettingListProp.GetData(lv));
        (mokuhyoLv, tsuginoMokuhyo, kariirezandaka) = (mokuhyoLvTmp, tsuginoMokuhyoTmp, kariirezandakaTmp);
        SetRirekiCount(RirekiId.TasseishitaMokuhyounoKazu, mokuhyoLv);

        OVKFA.SetUserProperty("MokuhyouLv", $"{mokuhyoLv}");
        for (var lv = before + 1; lv <= Math.Min(mokuhyoLv, LastReportedMokuhyoLv); lv++)
            OVKFA.SendEvent($"mokuhyou_lv_{lv}", null, null, 1);
    }

    public bool GetIsUnlocked(UnlockFunctionId id) => mokuhyoLv >= (int)id;

    /// <summary>The job-change tier, 0 to 9.</summary>
    public int GetKavruKaihouLv() => KavruTiers.Count(GetIsUnlocked);

    public string[] GetLockShouhinList() =>
        GetIsUnlocked(UnlockFunctionId.SugoiShikakuSet)
            ? []
            : [AppHelper.AppIdentifier + ".quick_b001", AppHelper.AppIdentifier + ".quick_c001"];

    public BigInteger GetKariirezandaka() => kariirezandakaTmp;

    /// <summary>Repays from the working balance; true when nothing is left.</summary>
    public bool SubKariirezandaka(BigInteger n)
    {
        kariirezandakaTmp = BigInteger.Max(0, kariirezandakaTmp - n);
        return kariirezandakaTmp.IsZero;
    }

    public void SetMokuhyouZandaka() => kariirezandakaTmp = DefineValues.Status.MokuhyouKingaku;

    public void SetTmpHensaigaku(BigInteger n) => hensaigakuTmp = n;

    public BigInteger GetTmpHensaigaku() => hensaigakuTmp;

    public void ClearTmpHensaigaku() => hensaigakuTmp = 0;

    /// <summary>Whether a share of the sales is still withheld.</summary>
    public bool GetIsHensaiHassei() => !(isPlayedEnding1 && isPlayedEnding2);

    public bool GetIsPlayedEnding1() => isPlayedEnding1;

    public bool GetIsPlayedEnding2() => isPlayedEnding2;

    public void SetIsPlayedEnding1True() => isPlayedEnding1 = true;

    public void SetIsPlayedEnding2True() => isPlayedEnding2 = true;

    public void ResetIsPlayedEnding() => isPlayedEnding1 = isPlayedEnding2 = false;

    private void grantGift(MokuhyoSetting goal)
    {
        if (goal.shikakuId < 1)
            return;
        var gift = (ShikakuId)(goal.shikakuId - 1);
        if (GetShikakuLevel(gift) == ShikakuLevelMax)
            AddDorayaki(GetDorayakiCost(isBonus: false));
        else
            AddShikakuLevel(gift);
    }
}
