/*
 * Spends, refills and runs down the skills' stocks. UseSkill takes a normal stock, or an extra one
 * when those are gone, and marks the skill active for a length that depends on its qualification's
 * level. UpdateSkillActive counts that length down and clears the mark, while
 * UpdateSkillStockRecover turns a finished wait into one stock. The arrays are indexed by SkillId,
 * and three of them together hold one WallTimer per skill. AdjustSkillStockTime has to run before
 * UpdateSkillStockRecover, which overwrites the waited seconds that it needs.
 */
namespace TubbetShop.Game.Data;

// The four timed skills. Stocks refill on the wall clock; a skill in use runs down on the stage clock.
public sealed partial class UserData
{
    private const int RecoverBaseSeconds = 600;
    private const int RecoverSecondsPerSkill = 300;

    public readonly bool[] activeSkillFlagList = new bool[Skills];
    public readonly double[] skillActiveSecondsLength = new double[Skills];
    public readonly int[] skillStockArray = new int[Skills];

    /// <summary>Spent once the normal stock is empty. Not saved.</summary>
    public readonly int[] skillExStockArray = new int[Skills];
    public readonly DateTime[] skillStockRecoverStartDate = new DateTime[Skills];
    public readonly double[] skillStockRecoverPastSeconds = new double[Skills];
    /// <summary>
    /// Zero means that no refill is running, so a new instance starts with idle timers.
    /// </summary>
    public readonly double[] skillStockRecoverSecondsLength = new double[Skills];

    public int GetSkillStock(SkillId s) => skillStockArray[(int)s];

    public int GetSkillExStock(SkillId s) => skillExStockArray[(int)s];

    public int GetSkillStockMax(SkillId s) => DefineValues.Status.StockMax + (int)PassiveSkill.AddSkillStockMax[(int)s];

    public void RecoverSkillStock(SkillId s)
    {
        if (!isStockFull(s))
            skillStockArray[(int)s]++;
    }

    public void AddSkillExStock(SkillId s) =>
        skillExStockArray[(int)s] = Math.Min(GetSkillExStock(s) + 1, DefineValues.Status.ExStockMax);

    public void StartSkillStockRecover(SkillId s, bool force)
    {
        if (!force && recoverTimer(s).IsRunning)
            return;
        var seconds = RecoverBaseSeconds + RecoverSecondsPerSkill * (int)s;
        // The skill at index 2 has a base of 600 + 300 * 2 = 1200 s. A negative bonus counts as
        // zero, so it cannot lengthen the wait.
        var period = seconds - PercentOf(seconds, Math.Max(0, PassiveSkill.SkillChargeUp));
        recoverTimer(s).Start(period);
        Log.Write($"{s} recovers in {period} s (base {seconds} s)");
    }

    public double GetSkillStockRecoverRest(SkillId s) => recoverTimer(s).Rest;

    public bool UseSkill(SkillId sid)
    {
        var i = (int)sid;
        if (!IsIndex(i, Skills))
            return false;
        if (skillStockArray[i] > 0)
        {
            skillStockArray[i]--;
            // Without force, a refill already under way keeps its progress. Extra stocks do not
            // refill, so spending one starts no timer.
            StartSkillStockRecover(sid, force: false);
        }
        else if (skillExStockArray[i] > 0)
            skillExStockArray[i]--;
        else
            return false;

        // The qualifications that teach the skills must follow one another in the order of
        // SkillId.
        var lv = GetShikakuLevel(ShikakuId.YobikomiJouzuShi + i);
        Log.Write($"{sid} used at level {lv}");
        activeSkillFlagList[i] = true;
        // Using a skill that is still active replaces the seconds left; it does not add to them.
        skillActiveSecondsLength[i] = GetSkillSeconds(sid, lv);
        return true;
    }

    public int GetSkillSeconds(SkillId s, int lv)
    {
        var seconds = (int)skillSetting(s).ParamData[lv - 1].Param[0];
        return seconds + PercentOf(seconds, PassiveSkill.SkillLengthUp[(int)s]);
    }

    public bool GetActiveSkillFlagList(SkillId sid) => IsIndex((int)sid, Skills) && activeSkillFlagList[(int)sid];

    /// <summary>The seconds that a skill in use has left.</summary>
    public double GetSkillHatsudouJikan(SkillId sid) => skillActiveSecondsLength[(int)sid];

    public string GetSkillTextAtLevel(SkillId s, int lv)
    {
        var setting = skillSetting(s);
        // The table has one more row after the timed skills, which ShikakuTables.Skills adds. Its
        // text has no numbers to fill in and is returned as it stands.
        return IsIndex((int)s, Skills)
            ? FillIn(setting.Text, $"{GetSkillSeconds(s, lv)}", $"{setting.ParamData[lv - 1].Param[1]}")
            : setting.Text;
    }

    /// <summary>A period that ended while the game was closed gives one stock; the time beyond it is not carried over.</summary>
    public void UpdateSkillStockRecover()
    {
        for (SkillId s = 0; s < SkillId.Num; s++)
        {
            if (!recoverTimer(s).Advance())
                continue;
            if (isStockFull(s))
            {
                recoverTimer(s).Stop();
                continue;
            }
            RecoverSkillStock(s);
            // The finished timer still counts as running, so only force can restart it for the
            // next stock.
            if (!isStockFull(s))
                StartSkillStockRecover(s, force: true);
        }
    }

    public void UpdateSkillActive()
    {
        for (var i = 0; i < Skills; i++)
        {
            if (!activeSkillFlagList[i])
                continue;
            skillActiveSecondsLength[i] = Math.Max(0, skillActiveSecondsLength[i] - getSystemScene().KeikaJikan);
            activeSkillFlagList[i] = skillActiveSecondsLength[i] > 0;
        }
    }

    public void AdjustSkillStockTime()
    {
        for (SkillId s = 0; s < SkillId.Num; s++)
            recoverTimer(s).Reanchor();
    }

    private bool isStockFull(SkillId s) => GetSkillStock(s) >= GetSkillStockMax(s);

    private SkillSetting skillSetting(SkillId s) => Tables.SkillSettingListProp.Data[(int)s];

    /// <summary>
    /// The timer holds references into the arrays, so Start, Stop, Advance and Reanchor change the
    /// player's state directly.
    /// </summary>
    private WallTimer recoverTimer(SkillId s) =>
        new(
            ref skillStockRecoverStartDate[(int)s],
            ref skillStockRecoverPastSeconds[(int)s],
            ref skillStockRecoverSecondsLength[(int)s]
        );
}
