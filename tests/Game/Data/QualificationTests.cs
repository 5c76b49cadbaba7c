/*
 * Checks what qualifications do to the player's passive totals and how their levels add up. The
 * first test walks a table of expected effects: it gives the player one qualification at a time,
 * has the totals recomputed, turns them into text through reflection and compares that with the
 * table row. The second mixes earned and bought levels of a single qualification and then resets
 * the bought ones.
 */
using System.Collections;
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Tests;

public sealed class QualificationTests : DataTest
{
    // First number, count, and what each then yields when its two numbers are 1 and 2. # is its place in the group.
    private static readonly (int First, int Count, string Totals)[] Effects =
    [
        (0, 1, "SelectableJob3 HoushuuUp=1"),
        (1, 1, "DorayakiUp=1"),
        (2, 1, "HoushuuUp=1 ShutsugenUpRare=2"),
        (3, 1, "HoushuuUpRare=1"),
        (4, 1, "SeisanUp=1 YoukyuuShouhinShutsugenUp=2"),
        (5, 1, "YoukyuuShouhinDown=1"),
        (6, 1, "HoushuuUp=1 ShutsugenUpGold=2"),
        (7, 1, "HoushuuUpGold=2 SeisanUp=1"),
        (8, 5, "HoushuuUp=1 SeisanUp{Red,Blue,Yellow,Green,Purple}=2"),
        (13, 2, "{Houshuu,Seisan}Up=1 ShouhinUpgradeCostDown=2"),
        (15, 1, "SeisanUp=1 GuestLifespanUp=2"),
        (16, 1, "HoushuuUpMovie=1"),
        (17, 3, "HoushuuUp=1 AffectedBlockRate_x4{Rocket,Bomb,Star}"),
        (20, 1, "HoushuuUpKasanegakeRate=1"),
        (21, 1, "SeisanUp=1"),
        (22, 2, "HoushuuUp=1 {SelectableShikakuNum,ShikakuCostDorayakiDown}=2"),
        (24, 25, "HoushuuUp=1 SeisanUpAtJob#=2"),
        (49, 4, "HoushuuUp=1"),
        (53, 4, "SeisanUp=1 AddSkillStockAtErase#=2"),
        (57, 4, "SeisanUp=1 AddSkillStockMax#=2"),
        (61, 4, "SeisanUp=1 SkillLengthUp#=2"),
        (65, 2, "SeisanUp=1 {SkillChargeUp,OugonYoukyuuShouhinDown}=2"),
        (67, 5, "HoushuuUp=1 {Aka,Ao,Ki,Midori,Murasaki}YoukyuuShouhinShutsugenUp=2"),
        (72, 6, "HoushuuUp=1"),
        (78, 7, "SeisanUp=1"),
        (85, 10, "RaitenBomb#"),
        (95, 10, "RankFukkiKen#"),
    ];

    [Fact]
    public void EachQualificationFeedsItsOwnTotalsWhileSwitchedOn()
    {
        var player = Bench.LoadTables();
        // Only the first level's numbers are replaced, which is enough because each qualification
        // is raised just once.
        Bench.Root.ShikakuSettingListProp.Data.ForEach(setting => setting.ParamData[0].Param = ["1", "2"]);
        foreach (var (first, count, totals) in Effects)
            for (var i = 0; i < count; i++)
            {
                var id = (ShikakuId)(first + i);
                player.AddShikakuLevel(id);
                // Levels and switches reach the totals only through this call.
                player.UpdatePassiveSkill();
                // Splitting at the braces leaves the list of variants at index 1, and the i-th
                // name is taken from it, so a row can hold one pair of braces at most. For id 10,
                // the third in its group, this gives "HoushuuUp=1 SeisanUpYellow=2".
                var pieces = totals.Split('{', '}').Select((piece, n) => n == 1 ? piece.Split(',')[i] : piece);
                // The id stands on both sides only so that a failure names the qualification. The
                // texts must match whole, so a total raised by mistake fails as well.
                Assert.Equal(
                    (id, string.Concat(pieces).Replace("#", $"{i}")),
                    (id, string.Join(' ', Raised(player.PassiveSkill)))
                );
                // Switched off so that the next round's totals show the next qualification alone.
                player.SetShikakuActive(id, false);
            }
    }

    [Fact]
    public void EarnedAndBoughtLevelsAddUpToFiveAndARestoreTakesOnlyTheBought()
    {
        var player = Bench.LoadTables();
        const ShikakuId id = ShikakuId.KashitsuShi;
        // Index 4 holds the numbers for level five, the level reached below.
        var setting = Bench.Root.ShikakuSettingListProp.GetData(id)!;
        (setting.Text, setting.ParamData[4].Param) = ("(1)/(2)", ["12.5", "5"]);
        // Three earned and three bought levels would make six, but the level read back stops at 5.
        for (var i = 0; i < 3; i++)
        {
            player.AddShikakuLevel(id);
            player.AddKakinShikakuLevel(id);
        }
        // This id lies beyond the 105 qualifications, and buying it must not throw.
        player.AddKakinShikakuLevel((ShikakuId)150);
        player.SetKakinItemUsedFlag(Item("quick_a001"));

        Assert.Equal(
            (5, 12.5m, "12.5/5"),
            (player.GetShikakuLevel(id), player.GetShikakuParam((int)id, 0), player.GetShikakuTextAtLevel(id, 5))
        );
        Assert.Equal(2, player.GetRirekiCount(RirekiId.ShutokushitaShikakunoKazu));
        // The three earned levels remain, and the bought item can be used again because its flag
        // is cleared too.
        player.ResetKakinShikakuLevel();
        Assert.Equal((3, false), (player.GetShikakuLevel(id), player.GetIsKakinItemUsedFlag(Item("quick_a001"))));
    }

    /// <summary>
    /// Lists are spread into one entry per element, named by field and index, such as
    /// SelectableJob3. Entries that are false or zero are left out, a true one shows its name alone
    /// and others show name and value. The zero pattern matches only decimal, so a zero of another
    /// number type would still be listed.
    /// </summary>
    private static IEnumerable<string> Raised(PassiveSkillData totals) =>
        from field in typeof(PassiveSkillData).GetFields()
        let value = field.GetValue(totals)
        from entry in value is IEnumerable list
            ? list.Cast<object>().Select((item, i) => (Name: field.Name + i, Value: item))
            : [(Name: field.Name, Value: value)]
        where entry.Value is not (false or 0m)
        select entry.Value is true ? entry.Name : $"{entry.Name}={entry.Value}";
}
