/*
 * Holds the level of each qualification in two parallel lists, earned and bought, and answers with
 * their capped sum. Grants pass through grantLevels, which also keeps the record of first levels
 * and turns the switch on. UpdatePassiveSkill builds its totals from these levels and switches,
 * and the draw price and the number of choices read those totals back. initShikakuSlots must have
 * filled both lists before a level is read.
 */
using System.Runtime.CompilerServices;

namespace TubbetShop.Game.Data;

// Qualifications: their levels, earned or bought, their switches and the price of the next draw.
public sealed partial class UserData
{
    private const int ShikakuLevelMax = DefineValues.Status.ShikakuLevelMax;
    private const int ShutokuKaisuuMax = 100_000;
    /// <summary>
    /// The limit without any qualification; each level of BairitsuJougenAgeShi adds one step, so
    /// level 2 gives 3 + 2 = 5.
    /// </summary>
    private const int KasanegakeBaseStepMax = 3;

    /// <summary>Levels earned in play. These slots also hold the switches.</summary>
    public readonly ShikakuData[] shikakuLevelList = new ShikakuData[ShikakuSlots];

    /// <summary>Levels bought, kept apart so that a cloud restore can grant them anew from the receipts.</summary>
    public readonly ShikakuData[] kakinShikakuLevelList = new ShikakuData[ShikakuSlots];
    public int shikakuShutokuKaisuu;
    public bool shikakuUnlockedFlag;

    /// <summary>
    /// Earned 1 and bought 2 make level 3, if the maximum allows it. A number outside the list
    /// gives −1, which GetIsOwningShikaku takes as not owned.
    /// </summary>
    public int GetShikakuLevel(int shikakuNo) =>
        IsIndex(shikakuNo, ShikakuSlots)
            ? Math.Min(ShikakuLevelMax, shikakuLevelList[shikakuNo].Lv + kakinShikakuLevelList[shikakuNo].Lv)
            : -1;

    public int GetShikakuLevel(ShikakuId id) => GetShikakuLevel((int)id);

    public bool GetIsOwningShikaku(int shikakuNo) => GetShikakuLevel(shikakuNo) > 0;

    public bool GetIsOwningShikaku(ShikakuId id) => GetIsOwningShikaku((int)id);

    public bool GetIsShikakuActive(int shikakuNo) => shikakuLevelList[shikakuNo].IsActive;

    public bool GetIsShikakuActive(ShikakuId id) => GetIsShikakuActive((int)id);

    /// <summary>
    /// Ownership is asked first for a reason: it rejects a number outside the list, on which
    /// GetIsShikakuActive would throw.
    /// </summary>
    public bool GetIsOwningAndActiveShikaku(int shikakuNo) =>
        GetIsOwningShikaku(shikakuNo) && GetIsShikakuActive(shikakuNo);

    public bool GetIsOwningAndActiveShikaku(ShikakuId id) => GetIsOwningAndActiveShikaku((int)id);

    public void SetShikakuActive(ShikakuId id, bool b) => shikakuLevelList[(int)id].IsActive = b;

    /// <summary>
    /// Callers pass just the id. The compiler fills in the other three arguments at the place of
    /// the call, and they serve only the log.
    /// </summary>
    public void AddShikakuLevel(
        ShikakuId id,
        [CallerMemberName] string memberName = "",
        [CallerFilePath] string filePath = "",
        [CallerLineNumber] int lineNumber = 0
    )
    {
        Log.Write($"{id} earned in {memberName} ({Path.GetFileName(filePath)}:{lineNumber})");
        grantLevels(shikakuLevelList, id, 1);
    }

    public void AddKakinShikakuLevel(
        ShikakuId id,
        [CallerMemberName] string memberName = "",
        [CallerFilePath] string filePath = "",
        [CallerLineNumber] int lineNumber = 0
    )
    {
        Log.Write($"{id} bought in {memberName} ({Path.GetFileName(filePath)}:{lineNumber})");
        grantLevels(kakinShikakuLevelList, id, 1);
    }

    /// <summary>
    /// Asks for as many levels as the maximum, so the cap in grantLevels lands exactly on it from
    /// any starting level.
    /// </summary>
    public void AddHoshiShikakuLevel(ShikakuId id) => grantLevels(shikakuLevelList, id, ShikakuLevelMax);

    public void AddKakinHoshiShikakuLevel(ShikakuId id) => grantLevels(kakinShikakuLevelList, id, ShikakuLevelMax);

    /// <summary>
    /// Writes the earned level directly: unlike a grant, it neither counts a new qualification nor
    /// touches the switch. Values out of range are ignored.
    /// </summary>
    public void SetShikakuLevel(int shikakuNo, int lv)
    {
        if (IsIndex(shikakuNo, ShikakuSlots) && lv is >= 0 and <= ShikakuLevelMax)
            shikakuLevelList[shikakuNo].Lv = lv;
    }

    /// <summary>Forgets every purchase, so that the store's receipts can grant them again.</summary>
    public void ResetKakinShikakuLevel()
    {
        // Levels earned in play, and the switches stored with them, stay as they are.
        foreach (var slot in kakinShikakuLevelList)
            slot.Lv = 0;
        // The used marks must go as well, or the items would still count as used when the receipts
        // are processed.
        Array.Clear(kakinItemUsedList);
        Array.Clear(jissekiItemUsedList);
    }

    /// <summary>One of the two numbers of an owned qualification, at its level.</summary>
    public decimal GetShikakuParam(int shikakuNo, int paramNo) =>
        IsIndex(shikakuNo, ShikakuSlots) && IsIndex(paramNo, DefineValues.Status.ShikakuParamMax)
            ? Tables.ShikakuSettingListProp.Data[shikakuNo].ParamData[GetShikakuLevel(shikakuNo) - 1].GetParam(paramNo)
            : -1;

    /// <summary>The highest multiplier step that a block may reach.</summary>
    public int GetKasanegakeRateElemMax() => KasanegakeBaseStepMax + GetShikakuLevel(ShikakuId.BairitsuJougenAgeShi);

    public int GetSelectableShikakuNum() =>
        Math.Max(DefineValues.Status.KihonSelectableShikakuNum, (int)PassiveSkill.SelectableShikakuNum);

    /// <summary>The price of the next draw, with or without the qualifications' discount.</summary>
    public int GetDorayakiCost(bool isBonus)
    {
        // The number of draws made so far picks the row. Without the scene or a matching row the
        // cost is 0.
        var cost = findSystemScene()?.ShikakuCostSettingListProp.GetData(shikakuShutokuKaisuu)?.Cost ?? 0;
        // PercentOf cuts the discount down to a whole number, so the fraction falls to the player:
        // 10 percent off 15 is 1.5, cut to 1, and the price is 14.
        var price = isBonus ? cost - PercentOf(cost, PassiveSkill.ShikakuCostDorayakiDown) : cost;
        Log.Write($"Draw price {cost}, to pay {price}");
        return price;
    }

    public int GetShikakuShutokuKaisuu() => shikakuShutokuKaisuu;

    public void AddShikakuShutokuKaisuu() =>
        shikakuShutokuKaisuu = Math.Min(shikakuShutokuKaisuu + 1, ShutokuKaisuuMax);

    public string GetShikakuTextAtLevel(ShikakuId id, int lv)
    {
        // A text asked for before the tables are loaded gives this marker instead of an exception.
        if (findSystemScene() is not { HasShikakuSettingList: true } root)
            return $"Master Not Loaded!{id}-{lv}";
        if (root.ShikakuSettingListProp.GetData(id) is not { } setting)
            return "";
        // Levels count from 1 and rows from 0, so level 1 reads row 0, and lv must be at least 1.
        var numbers = setting.ParamData[lv - 1].Param;
        return FillIn(setting.Text, numbers[0], numbers[1]);
    }

    public void SetUnlockedShikaku() => shikakuUnlockedFlag = true;

    public bool GetIsUnlockedShikaku() => shikakuUnlockedFlag;

    /// <summary>
    /// New arrays of objects hold nulls, so each slot needs its own object. Calling this again
    /// drops all levels and switches.
    /// </summary>
    private void initShikakuSlots()
    {
        for (var i = 0; i < ShikakuSlots; i++)
        {
            shikakuLevelList[i] = new();
            kakinShikakuLevelList[i] = new();
        }
    }

    private void grantLevels(ShikakuData[] slots, ShikakuId id, int levels)
    {
        // A number outside the list, or a slot not yet filled, ends the grant without an error.
        if (slots.ElementAtOrDefault((int)id) is not { } slot)
            return;
        // Must come before the level is raised, as it recognises a first level by the zero. It
        // looks at the given list alone, while the switch it turns on is kept with the earned
        // levels in either case.
        if (slot.Lv == 0)
        {
            AddRirekiCount(RirekiId.ShutokushitaShikakunoKazu, 1);
            SetShikakuActive(id, true);
        }
        slot.Lv = Math.Min(ShikakuLevelMax, slot.Lv + levels);
    }

    private static int PercentOf(int amount, decimal percent) => (int)(amount * percent / 100);

    private static string FillIn(string text, string first, string second) =>
        text.Replace("(1)", first).Replace("(2)", second);
}
