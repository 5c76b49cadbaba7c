/*
 * Rebuilds the totals that the player's qualifications give. UpdatePassiveSkill replaces
 * PassiveSkill with an empty object, then walks the ids in rising order and hands both numbers of
 * each owned and switched-on one to addMainBonus and addSpeciality. A few specialities also reach
 * beyond that object: they set activeSkillFlagList or start the recovery of a skill's stock.
 * Readers see the totals of the last rebuild, so a changed level or switch needs another call.
 */
using static TubbetShop.Game.Data.UserData.ShikakuId;

namespace TubbetShop.Game.Data;

// What each qualification does. Its first number raises one of the broad totals, its second is its speciality.
public sealed partial class UserData
{
    /// <summary>Not saved: a level or switch takes effect at the next <see cref="UpdatePassiveSkill"/>.</summary>
    public PassiveSkillData PassiveSkill = new();

    public decimal CurrentSeisanUpWithJobBonusPercent => PassiveSkill.CurrentSeisanWithJobBonus(this);

    public void InitializePassiveSkill() => PassiveSkill = new();

    public void UpdatePassiveSkill()
    {
        // The cases below add to what is there, so without a fresh object a second call would
        // count every bonus twice.
        InitializePassiveSkill();
        for (var no = 0; no < (int)ShikakuId.Num; no++)
        {
            // This test also protects the two calls below: GetShikakuParam reads the row at level
            // − 1, so it needs a level of at least 1.
            if (!GetIsOwningAndActiveShikaku(no))
                continue;
            addMainBonus((ShikakuId)no, GetShikakuParam(no, 0));
            addSpeciality((ShikakuId)no, GetShikakuParam(no, 1));
        }
    }

    // csharpier-ignore
    private void addMainBonus(ShikakuId id, decimal a)
    {
        var p = PassiveSkill;
        // Order decides here. The last case takes whatever id lies below RaitenBomb1 and was not
        // claimed above, so an id with a total of its own must come before it. Ids from
        // RaitenBomb1 upwards that no earlier case names add nothing.
        switch (id)
        {
            case DorayakiFuyaShi: p.DorayakiUp += a; break;
            case RareUriJouzuShi: p.HoushuuUpRare += a; break;
            case ShouhinHeraShi: p.YoukyuuShouhinDown += a; break;
            case DougaHoushuuFuyaShi: p.HoushuuUpMovie += a; break;
            case BairitsuHoushuuFuyaShi: p.HoushuuUpKasanegakeRate += a; break;
            case TsukuriJouzuShi or OugonUriJouzuShi or ZousanShouhinKyoukaUpShi or KashitsuShi or BairitsuJougenAgeShi:
            case >= YobikomiJouzuTameShi and <= OugonShouhinHeraShi:
            case >= ShokyuuSeisanShi and <= ShokyuuSeisanShiEx: p.SeisanUp += a; break;
            case < RaitenBomb1: p.HoushuuUp += a; break;
        }
    }

    // csharpier-ignore
    private void addSpeciality(ShikakuId id, decimal b)
    {
        var p = PassiveSkill;
        switch (id)
        {
            case KavruJouzuShi: p.SelectableJob3 = true; break;
            case RareYobikomiShi: p.ShutsugenUpRare += b; break;
            case TsukuriJouzuShi: p.YoukyuuShouhinShutsugenUp += b; break;
            case OugonYobikomiShi: p.ShutsugenUpGold += b; break;
            case OugonUriJouzuShi: p.HoushuuUpGold += b; break;
            case AkaPieceSeisanShi: p.SeisanUpRed += b; break;
            case AoPieceSeisanShi: p.SeisanUpBlue += b; break;
            case KiPieceSeisanShi: p.SeisanUpYellow += b; break;
            case MidoriPieceSeisanShi: p.SeisanUpGreen += b; break;
            case MurasakiPieceSeisanShi: p.SeisanUpPurple += b; break;
            case ZoushuuShouhinKyoukaShi or ZousanShouhinKyoukaUpShi: p.ShouhinUpgradeCostDown += b; break;
            case KashitsuShi: p.GuestLifespanUp += b; break;
            case GenbokuShi: p.AffectedBlockRate_x4Rocket = true; break;
            case SanshakudamaShi: p.AffectedBlockRate_x4Bomb = true; break;
            case HoshiShi: p.AffectedBlockRate_x4Star = true; break;
            // Assigned and not added: the parameter is the whole number of choices, which
            // GetSelectableShikakuNum then compares with the basic one.
            case ShikakuErabiJouzuShi: p.SelectableShikakuNum = b; break;
            case ShikakuShutokuJouzuShi: p.ShikakuCostDorayakiDown += b; break;
            // The distance from the first id of the range is the array index: PanShi fills slot 0,
            // the id after it slot 1. The ids must therefore stay contiguous and in the order of
            // the array; the ranges below work alike.
            case >= PanShi and <= FudousanShi: p.SeisanUpAtJob[id - PanShi] += b; break;
            case >= YobikomiJouzuShi and <= NandemoKankinShi: activeSkillFlagList[id - YobikomiJouzuShi] = true; break;
            case >= YobikomiJouzuTameShi and <= NandemoKankinTameShi:
                p.AddSkillStockAtErase[id - YobikomiJouzuTameShi] += b;
                break;
            case >= YobikomiJouzuStockShi and <= NandemoKankinStockShi:
                p.AddSkillStockMax[id - YobikomiJouzuStockShi] += b;
                // Comes after the limit is raised, so the call already sees the larger stock.
                // PassiveSkill is only partly built at this point: bonuses of higher ids are still
                // missing.
                StartSkillStockRecover((SkillId)(id - YobikomiJouzuStockShi), force: false);
                break;
            case >= YobikomiJouzuEnchouShi and <= NandemoKankinEnchouShi:
                p.SkillLengthUp[id - YobikomiJouzuEnchouShi] += b;
                break;
            case SkillTameHayaiShi: p.SkillChargeUp += b; break;
            case OugonShouhinHeraShi: p.OugonYoukyuuShouhinDown += b; break;
            case AkaPieceDeyasuiShi: p.AkaYoukyuuShouhinShutsugenUp += b; break;
            case AoPieceDeyasuiShi: p.AoYoukyuuShouhinShutsugenUp += b; break;
            case KiPieceDeyasuiShi: p.KiYoukyuuShouhinShutsugenUp += b; break;
            case MidoriPieceDeyasuiShi: p.MidoriYoukyuuShouhinShutsugenUp += b; break;
            case MurasakiPieceDeyasuiShi: p.MurasakiYoukyuuShouhinShutsugenUp += b; break;
            case >= RaitenBomb1 and <= RaitenBomb10: p.RaitenBomb[id - RaitenBomb1] = true; break;
            case >= RankFukkiKen1 and <= RankFukkiKen10: p.RankFukkiKen[id - RankFukkiKen1] = true; break;
        }
    }
}
