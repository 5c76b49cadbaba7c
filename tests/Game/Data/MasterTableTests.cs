/*
 * Loads the packaged tables through the game's own loader and checks their sizes, their order and
 * the balances between them, such as goals against repayments or block prices against the
 * tutorial's orders. Tests take the tables from one scene per bench, and a repeated load leaves
 * tables that are already held in place. The last test goes round the bench: it fills a catalog of
 * its own from files with one altered text and expects the load to fail with a message that leads
 * to the spot.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Tests;

/// <summary>What the rules and the screens take for granted about the packaged numbers.</summary>
public sealed class MasterTableTests : DataTest
{
    /// <summary>
    /// Each read runs the loader again on the same scene, so a test that needs several tables keeps
    /// the result in a local variable.
    /// </summary>
    private SystemScene Tables => Bench.LoadTables().SysScene!;

    [Fact]
    public void EveryLanguageLoadsWholeAndOnlyAfterAClear()
    {
        var tables = Tables;
        // Add returns false for a name seen before, so a language that silently loaded another
        // one's texts fails the test.
        HashSet<string> firstJobNames = [];
        foreach (var language in new[] { LocalizeId.Jp, LocalizeId.Cn, LocalizeId.Zh })
        {
            var held = tables.ProductSettingListProp;
            Bench.Player.SetLocaliseId(language);
            // Changing the language alone must not swap the tables under a running scene. New
            // texts arrive only after ClearLoadedInner has emptied it and the loader has run
            // again.
            Assert.Same(held, Tables.ProductSettingListProp);
            new GameDataLoader().ClearLoadedInner(tables);
            ResourceLoaders loaders = [];
            GameDataLoader.InvokeLoadingInner(tables, loaders, tables);

            Assert.Equal(66, loaders.Count(loader => loader is { IsDone: true, HasError: false }));
            Assert.Equal(
                (105, 250, 28, 15, 5),
                (
                    tables.ShikakuSettingListProp.Data.Count,
                    tables.ProductSettingListProp.Data.Count,
                    tables.RirekishoSettingListProp.Data.Count,
                    tables.TubbetDieSettingListProp.Data.Count,
                    tables.SkillSettingListProp.Data.Count
                )
            );
            Assert.True(tables.TubbetMessageSettingListProp.Data.Count >= 2);
            Assert.True(firstJobNames.Add(tables.JobSettingListProp.GetData(0).Name));
            // A text that prints a number the table does not give would promise "+0%".
            Assert.All(
                tables.ShikakuSettingListProp.Data,
                setting =>
                {
                    // The check works both ways: a placeholder needs a number above zero, and a
                    // number above zero needs a placeholder to show it. Only the first level's
                    // numbers are looked at.
                    Assert.Equal(setting.Text.Contains("(1)"), setting.ParamData[0].GetParam(0) > 0);
                    Assert.Equal(setting.Text.Contains("(2)"), setting.ParamData[0].GetParam(1) > 0);
                }
            );
        }
    }

    [Fact]
    public void EveryJobCanBePlayedToRank100()
    {
        var tables = Tables;
        Assert.All(
            tables.RankSettingListProp,
            list =>
            {
                var ranks = list.Data;
                Assert.Equal(Enumerable.Range(1, 100), ranks.Select(rank => rank.Rank));
                Assert.All(
                    ranks,
                    rank =>
                    {
                        // A colour is in play when its weight is above zero. Ranks below 20 may do
                        // with two colours, while rank 20 and up need all five.
                        var colours = rank.BlockShutugenDataList.Count(weight => weight > 0);
                        Assert.InRange(colours, rank.Rank < 20 ? 2 : 5, 5);
                        // The division is between whole numbers, so the limit is 50 for two
                        // colours, 33 for three and 20 for five.
                        Assert.True(rank.KatamariKeisuu < 100 / colours, "the rarest colour never falls");
                        // The weights are percentages that must add up to exactly 100, and the
                        // obstacle rates below follow the same rule, or are all zero at a rank
                        // without obstacles.
                        Assert.Equal((100, 0), (rank.BlockShutugenDataList.Sum(), rank.CostToNext));
                        Assert.Equal(rank.Ojama > 0 ? 100 : 0, rank.OjamaRate.Sum());
                    }
                );
                Assert.All(ranks.Take(10), rank => Assert.Equal(0, rank.Ojama));
                Assert.Equal(0, ranks[0].Dorayaki);
                // Pairs each rank with the next. The dorayaki may stay level from one rank to the
                // next, but the reward rate has to rise at every step.
                Assert.All(
                    ranks.Zip(ranks.Skip(1)),
                    step =>
                        Assert.True(
                            step.Second.Dorayaki >= step.First.Dorayaki
                                && step.Second.RewardRate > step.First.RewardRate
                        )
                );
            }
        );
        Assert.All(
            tables.ShouhinUpgradeSettingsListProp,
            list =>
            {
                Assert.Equal(Enumerable.Range(1, 100), list.Data.Select(level => level.Lv));
                Assert.All(
                    list.Data.Zip(list.Data.Skip(1)),
                    step => Assert.True(step.Second.SeisanNum > step.First.SeisanNum)
                );
            }
        );
    }

    [Fact]
    public void GoalsOutlastTheMoneyGoalButEveryGiftComesBeforeIt()
    {
        var goals = Tables.MokuhyoSettingListProp.Data;
        var allRepayments = (long)(DefineValues.Status.Shakkinn + DefineValues.Status.MokuhyouKingaku);
        // Runs from the first goal through the last one that gives a qualification. Without any
        // such goal FindLastIndex returns -1 and the list is empty, which the count below then
        // rejects.
        var giving = goals[..(goals.FindLastIndex(goal => goal.shikakuId > 0) + 1)];

        // The values are added as long because a sum of int throws once it overflows.
        Assert.True(goals.Sum(goal => (long)goal.Value) >= allRepayments);
        Assert.True(
            giving.Count > (int)UnlockFunctionId.Kavru9 && giving.Sum(goal => (long)goal.Value) < allRepayments
        );
        Assert.Equal("", goals[1].ImgName);
        Assert.All(
            goals.Where(goal => goal.ImgName != ""),
            goal => Assert.True(Assets.Exists($"art/tips/{goal.ImgName}.svg"))
        );
    }

    [Fact]
    public void WhatTheDrawNeverOffersCanBeHadForFree()
    {
        var tables = Tables;
        // Free are the gifts tied to goals and the shop items that ask for no more than two stars
        // per job, which is as many as a job can yield.
        var free = tables
            .JissekiItemSettingListProp.Data.Where(item => item.HoshiNum <= 2 * DefineValues.Status.JobNum)
            .SelectMany(item => item.SetIds)
            .Concat(tables.MokuhyoSettingListProp.Data.Select(goal => goal.shikakuId));
        // Counted from zero, these are 49 to 52, 72 to 77 and 84 to 104, the last being the final
        // entry of the 105 qualifications.
        int[] neverDrawn = [.. Enumerable.Range(49, 4), .. Enumerable.Range(72, 6), .. Enumerable.Range(84, 21)];

        // The shop items and goals number qualifications from one, with 0 for no gift, so one is
        // taken off before the comparison.
        Assert.Empty(neverDrawn.Except(free.Select(no => no - 1)));
    }

    [Fact]
    public void AJobChangeAlwaysHasACandidateAndEveryJobComesWithinReach()
    {
        var jobs = Tables.JobSettingListProp.Data;
        // Tiers and stars only add to these, and the job held takes one away.
        Assert.True(jobs.Count(job => job is { KaihouTiming: 0, HitsuyouTotalSaidaiRankBonus: 0 }) >= 2);
        Assert.All(jobs, job => Assert.InRange(job.KaihouTiming, 0, 9));
        // With the jobs sorted by the stars they ask for, the nth counted from zero may need at
        // most two for each job before it. The third job may thus ask for four, which full marks
        // in the first two provide; a higher demand could lock the player out for good.
        Assert.All(
            jobs.OrderBy(job => job.HitsuyouTotalSaidaiRankBonus).Index(),
            nth => Assert.True(nth.Item.HitsuyouTotalSaidaiRankBonus <= 2 * nth.Index)
        );
    }

    [Fact]
    public void TheTutorialsFixedOrdersComeOutAsScripted()
    {
        var tables = Tables;
        var firstNight = tables.TubbetSettingListProp.Data[..5].ConvertAll(row => row.TubbetDataList[0]);
        Assert.All(firstNight, guest => Assert.Equal(1024, guest.Rate));
        // Only jobs open from the start can be the one played in the tutorial, so just these must
        // fit its script.
        foreach (var job in tables.JobSettingListProp.Data.Where(job => job.KaihouTiming == 0))
        {
            var rank = tables.RankSettingListProp[job.Id].Data[0];
            // Rounded up to a whole amount per block. Together the first two orders below leave 4
            // as the only fit: 6 blocks then give 24, and 32 give 128, whereas 3 would give 96 and
            // 5 would give 160.
            var perBlock = Math.Ceiling(
                tables.ShouhinUpgradeSettingsListProp[job.Id].Data[0].SeisanNum * rank.SeisanRate
            );
            // Each of the five rewards is rounded up on its own before they are added, and a tenth
            // of the total goes to the repayment.
            var repayment = firstNight.Sum(guest => Math.Ceiling(guest.Reward * rank.RewardRate)) / 10;

            Assert.InRange(6 * perBlock, 1, 49); // the first order is left for the player to finish
            Assert.InRange((12 + 4) * 2 * perBlock, 100, 149); // the rocket finishes the second
            Assert.True((36 + 8) * 4 * perBlock >= 200); // one big harvest fills the third
            // One night's repayment must fall short of the first goal and two must reach it: with
            // a repayment of 30 the goal may lie between 31 and 60.
            Assert.InRange(tables.MokuhyoSettingListProp.Data[0].Value, repayment + 1, 2 * repayment); // no upgrade before the rocket's day
        }
    }

    [Fact]
    public void TheCataloguesFitTheShopsSections()
    {
        var (paid, earned) = (Tables.KakinItemSettingListProp, Tables.JissekiItemSettingListProp);

        Assert.Equal(
            ["consume1", "consume2"],
            new[] { DefineValues.Kakin.MoukeBonusDougaItemId, DefineValues.Kakin.MoukeBonusKakinItemId }.Select(id =>
                paid.GetData(id)?.ItemType
            )
        );
        // The third part of a daily item's type is its number. Joined in table order they must
        // give each of 1 to 7 once, so a missing, doubled or misplaced day shows.
        Assert.Equal(
            "1234567",
            string.Concat(
                paid.Data.Where(item => item.ItemType.StartsWith("daily-", StringComparison.Ordinal))
                    .Select(item => item.ItemType.Split('-')[2])
            )
        );
        Assert.All(Bench.Player.GetLockShouhinList(), id => Assert.StartsWith("jousetsu", paid.GetData(id)?.ItemType));
        // An item's number is its position in the table, counted from zero. The twenty star items
        // come first, so achieve002 at position 20 opens the second section.
        Assert.Equal(Enumerable.Range(0, 25), earned.Data.Select(item => earned.GetItemNoFromItemId(item.Id)));
        Assert.Equal(20, earned.Data.TakeWhile(item => AppHelper.GetIsStarItem(item.Id)).Count());
        Assert.Equal(Item("achieve002"), earned.Data[20].Id);
    }

    [Fact]
    public void NumbersOutsideATableGetItsFallback()
    {
        var tables = Tables;
        var ranks = tables.RankSettingListProp[0];

        // The two ends differ: a rank below the first gives null, while one beyond the table gives
        // the last row.
        Assert.Equal((null, 100), (ranks.GetData(0), ranks.GetData(999)?.Rank));
        Assert.Equal("9999がありません", tables.SystemMessageSettingListProp.GetData(9999).Text);
        Assert.Same(MokuhyoSettingList.NO_DATA, tables.MokuhyoSettingListProp.GetData(-1));
        Assert.Null(tables.SkillSettingListProp.GetData(5));
        Assert.Equal("default", LocalPrefs.ReadString("LocalPrefs", "debugFirstSceneName", "default"));
    }

    /// <summary>
    /// Each case swaps one piece of sound text for a broken one. If the sound text is no longer in
    /// the file, nothing is replaced, no error arises and the case fails, so it has to follow edits
    /// to the tables.
    /// </summary>
    [Theory]
    [InlineData("tables/jobs.json", "\"clutter\"", "\"cutter\"", "PanYa.clutter is missing")]
    [InlineData("tables/jobs.json", "\"Cardboard\"", "\"Box\"", "PanYa.obstacles.0 names no OjamaId")]
    [InlineData(
        "tables/shop.json",
        "\"goodsPerBlock\": {",
        "\"goodsPerBlock\": { \"7\": 1,",
        "goodsPerBlock needs points in rising order"
    )]
    [InlineData(
        "tables/skills.json",
        "\"seconds\": [",
        "\"seconds\": [1, ",
        "Yobikomijouzu.seconds must list 5 values"
    )]
    [InlineData("tables/goals.json", "\"levels\":", "\"levels\"", "LineNumber")]
    [InlineData("text/zh/items.json", "\"price.video\"", "\"video\"", "price.video is missing")]
    public void ABrokenTableNamesItsFileAndField(string file, string sound, string broken, string complaint)
    {
        var catalog = new ResourceCatalog();
        DataResources.Register(
            catalog,
            new TableFiles(path => path == file ? Assets.ReadText(path).Replace(sound, broken) : Assets.ReadText(path))
        );

        // Registering does not fail yet, since the tables are read on loading. ToList matters
        // because Select is lazy and would otherwise load nothing.
        var error = Assert.Throws<InvalidDataException>(() => catalog.Paths.Select(catalog.Load<object>).ToList());

        Assert.StartsWith(file, error.Message);
        Assert.Contains(complaint, error.Message);
    }
}
