using static TubbetShop.Game.Stage.GuestOrderManager;

namespace TubbetShop.Game.Stage;

/// <summary>Decides who comes to the shop next.</summary>
public static class GuestLottery
{
    private const int WeightTotal = 1024;
    private const int YobikomiBonusPercent = 50;

    public static TubbetRarity DrawRarity(TubbetSetting row, UserData player)
    {
        var skillBonus = player.GetActiveSkillFlagList(UserData.SkillId.Yobikomijouzu) ? YobikomiBonusPercent : 0;
        var passive = player.PassiveSkill;
        return DrawRarity(
            row,
            skillBonus + passive.ShutsugenUpRare,
            passive.ShutsugenUpGold,
            RandomUtil.GetMTRandomInt
        );
    }

    /// <summary>First whether the customer is special at all, then how. The bonuses are percents.</summary>
    public static TubbetRarity DrawRarity(TubbetSetting row, decimal rareBonus, decimal goldBonus, Func<int, int> draw)
    {
        var nonNormal = WeightTotal - Weight(TubbetRarity.Normal);
        if (draw(WeightTotal) >= Raised(nonNormal, rareBonus))
            return TubbetRarity.Normal;

        // Gold takes its share out of the first rare band, and what lies beyond both bands is ordinary after all.
        var lot = draw(nonNormal);
        return lot < Raised(Weight(TubbetRarity.Gold), goldBonus) ? TubbetRarity.Gold
            : lot < Weight(TubbetRarity.Rare1) ? TubbetRarity.Rare1
            : lot < Weight(TubbetRarity.Rare1) + Weight(TubbetRarity.Rare2) ? TubbetRarity.Rare2
            : TubbetRarity.Normal;

        int Weight(TubbetRarity rarity) => row.TubbetDataList[(int)rarity].Rate;
        static int Raised(int weight, decimal percent) => weight + (int)(weight * percent / 100);
    }

    public static TubbetKind DrawKind(TubbetRarity rarity)
    {
        var kinds = GetTubbetKindFromRarity(rarity);
        return kinds[RandomUtil.PickIndex(kinds.Count)];
    }
}
