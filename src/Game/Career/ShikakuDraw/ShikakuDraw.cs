using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Game.Career;

/// <summary>Which qualifications a draw can offer.</summary>
public static class ShikakuDraw
{
    private const int SkillCount = (int)SkillId.Num;

    /// <summary>The lowest production grade that is not yet mastered. It is always the first card.</summary>
    public static ShikakuId? SpecialCard(UserData player) =>
        Between(ShikakuId.ShokyuuSeisanShi, ShikakuId.KinruiichiSeisanShi)
            .Where(id => !IsMastered(player, id))
            .Cast<ShikakuId?>()
            .FirstOrDefault();

    /// <summary>What the random cards are drawn from. The grades and all after them come from goals and items.</summary>
    public static List<ShikakuId> Pool(UserData player) =>
        [
            .. Between(ShikakuId.KavruJouzuShi, ShikakuId.ShokyuuSekkyakuShi - 1)
                .Where(id =>
                    !IsMastered(player, id) && (SkillOf(id) is not { } skill || player.GetIsOwningShikaku(skill))
                ),
        ];

    public static bool OffersAnything(UserData player) => SpecialCard(player) is not null || Pool(player).Count > 0;

    /// <summary>For a skill or one of its three follow-ups, the qualification that is the skill itself.</summary>
    private static ShikakuId? SkillOf(ShikakuId id) =>
        id is >= ShikakuId.YobikomiJouzuShi and <= ShikakuId.NandemoKankinEnchouShi
            ? ShikakuId.YobikomiJouzuShi + (id - ShikakuId.YobikomiJouzuShi) % SkillCount
            : null;

    private static bool IsMastered(UserData player, ShikakuId id) =>
        player.GetShikakuLevel(id) >= DefineValues.Status.ShikakuLevelMax;

    private static IEnumerable<ShikakuId> Between(ShikakuId first, ShikakuId last) =>
        Enumerable.Range((int)first, last - first + 1).Select(number => (ShikakuId)number);
}
