/*
 * Combines the shared curves in shop.json with each job's own factors to fill the tables of goods,
 * ranks, jobs, star bonuses and dorayaki. Ranks is the largest: it first works out from which rank
 * each mix of colours and obstacles applies, then builds one row per rank and looks up the mix
 * with StageAt. Both mixes pass through Percentages, so they reach the rows as whole shares. Files
 * are looked up at each use, but TableFiles parses them only once.
 */
namespace TubbetShop.Game.Data;

/// <summary>Makes each job's tables from the curves in shop.json, scaled and flavoured by its line in jobs.json.</summary>
internal sealed class JobTables(TableFiles files)
{
    /// <summary>
    /// The enum values come sorted, and only the first JobNum of them are jobs with tables.
    /// </summary>
    public static readonly UserData.JobId[] Ids = Enum.GetValues<UserData.JobId>()[..DefineValues.Status.JobNum];

    private const int Levels = ShouhinUpgradeSetting.MaxLevel;
    private const int Colours = DefineValues.PzlBlock.NormalBlockPatternNum;
    private const int ObstacleKinds = 3;

    private TableNode Shop => files.Table("shop");

    /// <summary>
    /// Jobs differ only in what an upgrade costs; the goods made per block are the same for all.
    /// Price keeps three leading digits, so a cost of 1234 becomes 1230.
    /// </summary>
    public ShouhinUpgradeSettingList Goods(UserData.JobId id)
    {
        var (perBlock, cost) = (new Curve(Shop["goodsPerBlock"]), new Curve(Shop["upgradeCost"]));
        var costScale = Job(id)["cost"].Number;
        return new()
        {
            Data =
            [
                .. Enumerable
                    .Range(1, Levels)
                    .Select(lv => new ShouhinUpgradeSetting
                    {
                        Lv = lv,
                        SeisanNum = perBlock.Whole(lv),
                        CostToNext = cost.Price(lv, costScale),
                    }),
            ],
        };
    }

    public RankSettingList Ranks(UserData.JobId id)
    {
        var job = Job(id);
        var (reward, rewardScale) = (new Curve(Shop["reward"]), job["reward"].Number);
        var (order, orderScale) = (new Curve(Shop["order"]), job["order"].Number);
        var (dorayaki, dorayakiScale) = (new Curve(Shop["dorayaki"]), job["dorayaki"].Number);
        var (obstacles, obstacleScale) = (new Curve(Shop["obstacleChance"]), job["clutter"].Number);
        var (production, clumping) = (new Curve(Shop["production"]), new Curve(Shop["clumping"]));
        // Worked out once per job, since the rows only look them up.
        var (colourStages, obstacleStages) = (ColourStages(job), ObstacleStages(job));
        return new() { Data = [.. Enumerable.Range(1, Levels).Select(Rank)] };

        RankSetting Rank(int rank)
        {
            // The shares are all zero until the job's first obstacle arrives, and the chance is
            // then set to 0 whatever the curve says.
            var obstacleShares = StageAt(obstacleStages, rank);
            return new()
            {
                Rank = rank,
                RewardRateString = reward.Factor(rank, rewardScale),
                SeisanRateString = production.Factor(rank),
                YoukyuuBairitsuString = order.Factor(rank, orderScale),
                CostToNext = 0, // no screen shows a price for the rank itself
                BlockShutugenDataList = StageAt(colourStages, rank),
                KatamariKeisuu = clumping.Whole(rank),
                OjamaRate = obstacleShares,
                Ojama = obstacleShares.Sum() > 0 ? obstacles.Whole(rank, obstacleScale) : 0,
                Dorayaki = dorayaki.Whole(rank, dorayakiScale),
            };
        }
    }

    public JobSettingList Jobs(TableTexts texts) =>
        new()
        {
            Data =
            [
                .. Ids.Select(id => new JobSetting
                {
                    Id = (int)id,
                    Name = texts.OfJob(id, "name"),
                    Text = texts.OfJob(id, "text"),
                    KaihouTiming = Job(id)["tier"].Int,
                    HitsuyouTotalSaidaiRankBonus = Job(id)["stars"].Int,
                    Tokusei = $"{Job(id)["tier"].Int},{Job(id)["stars"].Int}",
                }),
            ],
        };

    /// <summary>
    /// Each job must list exactly two factors, which are stored as decimal text.
    /// </summary>
    public MaxRankBonusSettingList StarBonuses() =>
        new()
        {
            Data =
            [
                .. Ids.Select(id => new MaxRankBonusSetting
                {
                    JobId = (int)id,
                    rankBonus = [.. Job(id)["bonus"].Exactly(2).Select(factor => $"{factor.Decimal}")],
                }),
            ],
        };

    /// <summary>The first job of each grade stands for its grade.</summary>
    public DorayakiSettingList Dorayaki()
    {
        var curve = new Curve(Shop["dorayaki"]);
        // Uses the same curve and factor as the Dorayaki column in Ranks, so the two tables agree
        // for these three jobs.
        int Of(UserData.JobId id, int rank) => curve.Whole(rank, Job(id)["dorayaki"].Number);
        return new()
        {
            Data =
            [
                .. Enumerable
                    .Range(1, Levels)
                    .Select(rank => new DorayakiSetting
                    {
                        Rank = rank,
                        Kakyuu = Of(UserData.JobId.PanYa, rank),
                        Chuukyuu = Of(UserData.JobId.HimitsunokoujouYa, rank),
                        Joukyuu = Of(UserData.JobId.RocketYa, rank),
                    }),
            ],
        };
    }

    private TableNode Job(UserData.JobId id) => files.Table("jobs")[$"{id}"];

    private SortedList<int, List<int>> ColourStages(TableNode job)
    {
        var weights = job["colours"].Exactly(Colours);
        SortedList<int, List<int>> stages = [];
        foreach (var stage in Shop["colourStages"].Fields)
        {
            // Each shared colour share is multiplied by the job's weight for that colour and the
            // products are scaled back to 100. A weight of 0 removes the colour from the job.
            var shares = Percentages([
                .. stage.Exactly(Colours).Zip(weights, (share, weight) => share.Number * weight.Number),
            ]);
            // Checked after rounding, so a colour whose share rounds to 0 does not count.
            stages[stage.NumberedName] =
                shares.Count(share => share > 0) >= 2
                    ? shares
                    : throw stage.Error($"leaves {job.Name} fewer than two colours");
        }
        // StageAt needs a stage at or below every rank, and ranks begin at 1.
        return stages.ContainsKey(1) ? stages : throw Shop["colourStages"].Error("must begin at rank 1");
    }

    private SortedList<int, List<int>> ObstacleStages(TableNode job)
    {
        var weights = new double[ObstacleKinds];
        // Rank 1 starts without obstacles, unless an arrival at rank 1 replaces this entry.
        SortedList<int, List<int>> stages = new() { [1] = Percentages(weights) };
        // The job's first obstacle takes the first arrival, the second the next, and so on.
        // Whatever is left over on the longer side is ignored.
        foreach (var (kind, arrival) in job["obstacles"].Items.Zip(Shop["obstacleArrivals"].Fields))
        {
            weights[(int)kind.Member<RankSettingList.OjamaId>()] = arrival.Number;
            // Weights add up from stage to stage. Arrivals worth 3 and 1 give 100, 0, 0 and then
            // 75, 25, 0 if the kinds come in enum order. Percentages returns a new list each time,
            // so later arrivals leave earlier stages unchanged.
            stages[arrival.NumberedName] = Percentages(weights);
        }
        return stages;
    }

    /// <summary>
    /// The list is sorted by rank, so the last match is the latest stage reached. With stages at 1,
    /// 5 and 12, rank 7 gets the one from 5.
    /// </summary>
    private static List<int> StageAt(SortedList<int, List<int>> stages, int rank) =>
        stages.Last(stage => stage.Key <= rank).Value;

    /// <summary>Whole shares of exactly 100, the largest taking up the rounding; all zero when the weights are.</summary>
    private static List<int> Percentages(double[] weights)
    {
        var total = weights.Sum();
        List<int> shares = [.. weights.Select(weight => total > 0 ? (int)Math.Round(100 * weight / total) : 0)];
        // Three equal weights round to 33 each, which makes 99; the first of the largest takes the
        // missing 1 and the result is 34, 33, 33.
        if (total > 0)
            shares[shares.IndexOf(shares.Max())] += 100 - shares.Sum();
        return shares;
    }
}
