/*
 * Checks the rules by which the player's state moves on: money and counters, guests, goals, job
 * changes, rewards and the shop badge. The tests set fields of the player directly and then call
 * the rule. Where a rule reads the tables, LoadTables comes first and the rows involved are
 * overwritten with round numbers, so the results do not depend on the packaged balance. The others
 * run without tables.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Tests;

public sealed class ProgressionTests : DataTest
{
    [Fact]
    public void SpendingRefusesAndCountersStopAtTheirLimits()
    {
        var player = Bench.Player;
        player.AddRz(10);
        // The refused payment of 11 must take nothing, or the 10 that are there could not be paid
        // afterwards.
        Assert.Equal([false, true], [player.SubRz(11), player.SubRz(10)]);
        player.AddKyoukaPoint(int.MaxValue - 1);
        player.AddKyoukaPoint(20);
        // Only 4 fit below the limit of 999,999,999, and the record of earned dorayaki must grow
        // by those 4, not by the amount offered.
        player.dorayaki = 999_999_995;
        player.AddDorayaki(int.MaxValue);
        // A rise that would pass the limit is refused whole, so the rank stays at 998 and is not
        // cut to the highest one allowed.
        player.Rank = 998;
        player.RankUp(2);
        // Both records receive 5,000,000,000 in total. The first stops at the largest int, while
        // the second holds the full sum.
        foreach (var id in new[] { RirekiId.ShouhinKyoukaNiTsukattaRzSougaku, RirekiId.KakutokushitaRzSougaku })
        {
            player.AddRirekiCount(id, 2_000_000_000);
            player.AddRirekiCount(id, 3_000_000_000);
        }

        Assert.Equal((int.MaxValue, 999_999_999, 998), (player.GetKyoukaPoint(), player.GetDorayakiNum(), player.Rank));
        Assert.Equal(4, player.GetRirekiCount(RirekiId.KakutokushitaDorayakiNoSousuu));
        Assert.Equal("2,147,483,647", player.GetRirekiCountString(RirekiId.ShouhinKyoukaNiTsukattaRzSougaku));
        Assert.Equal("5,000,000,000", player.GetRirekiCountString(RirekiId.KakutokushitaRzSougaku));
    }

    /// <summary>
    /// With 90 points, five served guests raise the count from 1 to 6. With 30 points, or with six
    /// served, it stays at 1 and the points stand at 90 afterwards. On reaching 99,999 the points
    /// drop to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 90, 5, 6, 90)]
    [InlineData(1, 30, 4, 1, 90)]
    [InlineData(1, 90, 6, 1, 90)]
    [InlineData(99_998, 90, 1, 99_999, 0)]
    public void UnwitheredCustomersBringBiggerOnes(int count, int points, int served, int newCount, int newPoints)
    {
        var player = Bench.Player;
        (player.guestCount, player.nextGuestPoint) = (count, points);
        player.ApplyNextGuestPointToMoveGuestCount(served);
        Assert.Equal((newCount, newPoints), (player.guestCount, player.nextGuestPoint));
    }

    [Theory]
    [InlineData(19, "1")]
    [InlineData(20, "1.2")]
    [InlineData(26, "1.6")]
    public void StarsCountOnlyOnceTheirGoalIsReached(int goalLevel, string factor)
    {
        var player = Bench.LoadTables();
        // Rank 100 earns two stars, 99 one and 49 none, hence the total of 3. From goal level 20
        // each starred job adds only the first star's 0.1, giving 1.2; at 26 the first job adds
        // its full 0.5, giving 1.6.
        Bench.Root.MaxRankBonusSettingListProp.Data.ForEach(job => job.rankBonus = ["1.1", "1.5"]);
        (player.maxRankList[0], player.maxRankList[1], player.maxRankList[2], player.mokuhyoLv) = (
            100,
            99,
            49,
            goalLevel
        );

        Assert.Equal((decimal.Parse(factor), 3), (player.GetMaxRankBonusSumRatio(), player.TotalMaxRankBonus));
        // The figure for display ignores the goal level, so it is 1.5 even where the factor in
        // force is still 1.
        Assert.Equal(1.5m, player.GetMaxRankBonusRatioForDisplay(0));
    }

    [Fact]
    public void GoalsPayNothingUntilTheyAreCommitted()
    {
        var player = Bench.LoadTables();
        var goals = Bench.Root.MokuhyoSettingListProp.Data;
        // Every goal costs 100 and gives nothing, so only the four gifts set next can have an
        // effect. Gift numbers count from one: 4 means the qualification with id 3.
        goals.ForEach(goal => (goal.Value, goal.shikakuId) = (100, -1));
        (goals[17].shikakuId, goals[18].shikakuId, goals[20].shikakuId, goals[21].shikakuId) = (4, 1, 2, 3);
        player.AddHoshiShikakuLevel((ShikakuId)1);
        (player.mokuhyoLv, player.tsuginoMokuhyo) = (18, 100);

        player.CopyMokuhyoDataToTmp();
        // The call pays into the current goal and returns what is left over. From level 18, 330
        // completes three goals, leaving 230, 130 and then 30, and the last 30 leave 70 to pay at
        // level 21. All this happens on the temporary copy, so the unlock level still reads 1.
        for (
            var rest = player.SubTsuginoMokuhyo(330);
            player.GetTsuginoMokuhyo() == 0;
            rest = player.SubTsuginoMokuhyo(rest)
        )
            player.AddMokuhyoLv();
        Assert.Equal((21, 70, 1), (player.GetMokuhyoLv(), (int)player.GetTsuginoMokuhyo(), player.GetKavruKaihouLv()));
        player.CopyTmpToMokuhyoData();

        // Goals 18 and 20 were completed and give ids 0 and 1, while 17 lay behind and 21 is still
        // open. Id 0 is new and gets level 1; id 1 was already held and goes to 5.
        Assert.Equal([1, 5, 0, 0], Enumerable.Range(0, 4).Select(player.GetShikakuLevel));
        Assert.Equal((player.GetDorayakiCost(false), 2), (player.GetDorayakiNum(), player.GetKavruKaihouLv()));
        Assert.Equal(
            ["SetFAUP|MokuhyouLv|21", "SetFAEvent|mokuhyou_lv_19|||1", "SetFAEvent|mokuhyou_lv_20|||1"],
            Bench.Calls
        );
        Assert.False(player.SetTsuginoMokuhyo(goals.Count));
    }

    [Fact]
    public void AJobChangeResetsTheShopAndCountsOnlyOutsideTheTutorial()
    {
        var player = Bench.Player;
        // This money is given up in a job change during the tutorial, so it must not appear in the
        // records checked at the end.
        player.AddRz(9999);
        player.ChangeJob(JobId.PanYa);
        player.SetTutoState(TutoState.None);
        foreach (
            var (job, money) in new[] { (JobId.HonYa, 1234), (JobId.PanYa, 0), (JobId.HonYa, 0), (JobId.SushiYa, 6) }
        )
        {
            player.SetKyoukaKaisuu(KaishiRank.Rank50);
            // Level 50 takes 49 upgrades, as a product starts at level 1. The check in every round
            // shows that the job change before it left nothing behind.
            Assert.Equal((49, 50), (player.kyoukaKaisuu[4], player.GetShouhinLevel(PzlBlock.BlockColor.Purple)));
            player.RankUp(49);
            player.AddRz(money);
            player.ChangeJob(job);
        }

        Assert.Equal(
            (1, 0, 1, false),
            (player.Rank, (int)player.DispRz, player.GetShouhinLevel(0), player.GetIsUnlockedKyouka(0))
        );
        Assert.Equal((50, false), (player.GetMaxRank(JobId.HonYa), player.GetIsMaxRankKoushin()));
        RirekiId[] records =
        [
            RirekiId.KavruKaisuu,
            RirekiId.IchibanOokuTsuitaShokugyou,
            RirekiId.KavruTesuuryouNoSaidaiGaku,
            RirekiId.KavruTesuuryouNoGoukeiGaku,
        ];
        // The four changes outside the tutorial took 1234, 0, 0 and 6, so the largest is 1234 and
        // the sum 1240. HonYa was taken up twice, more than the others.
        Assert.Equal([4, (int)JobId.HonYa, 1234, 1240], records.Select(id => (int)player.GetRirekiCount(id)));
    }

    [Fact]
    public void RewardsRoundUpAndDiscountsRoundDown()
    {
        var player = Bench.LoadTables();
        // Row 24 is rank 25 and row 59 is rank 60. The count of 99,999 set next lies beyond the
        // cost table, which makes its last row apply.
        var ranks = Bench.Root.RankSettingListProp[0].Data;
        (ranks[24].Dorayaki, ranks[59].Dorayaki, Bench.Root.ShikakuCostSettingListProp.Data[^1].Cost) = (20, 120, 250);
        (player.PassiveSkill.DorayakiUp, player.PassiveSkill.ShikakuCostDorayakiDown, player.shikakuShutokuKaisuu) = (
            12.5m,
            15,
            99_999
        );
        player.SetDorayakiOffset(JobId.PanYa, 25);

        // The offset at rank 25 takes 20 off 120, and 12.5% on the remaining 100 gives 112.5,
        // rounded up to 113. The 15% discount on 250 is 37.5, rounded down to 37, which leaves
        // 213.
        Assert.Equal(
            (113, 213, 250),
            (player.GetRewardDorayakiNum(JobId.PanYa, 60), player.GetDorayakiCost(true), player.GetDorayakiCost(false))
        );
    }

    [Fact]
    public void TheBadgeShowsWhileAFreeItemWaits()
    {
        var player = Bench.LoadTables();
        var shop = Bench.Root.JissekiItemSettingListProp;
        void Take(string name)
        {
            Assert.True(player.JissekiShopBadgeCheck());
            player.SetJissekiItemShojiFlag(shop.GetItemNoFromItemId(Item(name)), true);
            Assert.False(player.JissekiShopBadgeCheck());
        }

        // This item is free from the start and keeps the badge lit, so it has to be taken before
        // the rank items can be tested one at a time.
        Take("achieve002");
        foreach (
            var (rank, name) in new[] { (20, "achieve003"), (30, "achieve004"), (40, "achieve005"), (50, "star001") }
        )
        {
            player.maxRankList[3] = rank - 1;
            Assert.False(player.JissekiShopBadgeCheck());
            player.maxRankList[3] = rank;
            Take(name);
        }
        // An id that is not in the table counts as used.
        Assert.True(player.GetIsKakinItemUsedFlag("unlisted"));
    }
}
