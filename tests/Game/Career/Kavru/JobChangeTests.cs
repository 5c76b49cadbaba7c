/*
 * Drives the whole way from one job to another: preparation screen, candidates, job details, start
 * rank where one is offered, and back to the menu. The tests check that a change happens once and
 * pays once, that the back key steps out or is ignored as the stage demands, and that candidates
 * and missing stars follow from the player's progress. AtCandidates and AtStartRanks bring a game
 * to the two usual starting points. Both build on a save made of actions that are added together
 * and run in order.
 */
using static TubbetShop.Game.Data.UserData;
using static TubbetShop.Workbench.KavruDriving;

namespace TubbetShop.Tests;

public sealed class JobChangeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneDecisionIsOneChangeHoweverFastThePlayerTaps(bool withTicket)
    {
        using var game = AtCandidates(withTicket ? KavruScenarios.Veteran : Saves.Established);
        // Worked out before the change, because the reward depends on the old job and rank, and
        // both are replaced.
        var dorayaki = game.Player.GetDorayakiNum() + game.Player.GetRewardDorayakiNum(JobId.PanYa, game.Player.Rank);
        var job = game.OpenCandidate();
        game.StepSeconds(0.5);

        // The second place is the other button, and the third a start rank where there is a choice.
        Vector2[] places = [PlaceOf(game, DecideButton), PlaceOf(game, QuitButton), new(0, 75)];
        // Taps 0 to 3 alternate between deciding and quitting, and from tap 4 on all three places
        // take turns. The places were read once, so later taps hit whatever is there by then.
        for (var tap = 0; tap < 60; tap++)
            game.TapAt(places[tap < 4 ? tap % 2 : tap % 3]);
        game.FinishJobChange();
        game.Until(() => game.CanReach("NextDayButton"));
        // A change that ran twice could leave a second creature standing on the stage.
        Assert.Single(game.Stage.TubbetAnimeParent.Children, creature => creature.Name.StartsWith("tubbet_job"));
        Assert.True(game.Stage.PlayerTubbetSsae.IsPlaying);

        // Reported once, with the count after the change and the rank before it.
        Assert.Single(File.ReadLines(game.Platform.Analytics.Path), line => line.Contains("\tchange_job\t"));
        Assert.Contains(
            $"\tchange_job\tbefore,PanYa,after,{job}\tcount,1,final_rank,12\t1",
            File.ReadAllText(game.Platform.Analytics.Path)
        );

        // Job, count and dorayaki are compared only after the kill, so they have to be in the save
        // by then.
        game.Kill();
        Assert.Equal(
            (job, 1, dorayaki),
            (game.Player.GetJob(), game.Player.GetJobChangeCount(), game.Player.GetDorayakiNum())
        );
        Assert.Equal((withTicket ? 25 : 1, 0), (game.Player.Rank, (int)game.Player.Rz));
    }

    [Fact]
    public void AfterAStartRankTheNextChangePaysOnlyTheRanksGained()
    {
        using var game = AtStartRanks(60, out var job, out var offered);
        // A best rank of 60 opens all three starts, placed from top to bottom.
        Assert.Equal([("Rank1Button", 150), ("Rank25Button", 0), ("Rank50Button", -150)], offered);
        game.Tap("Rank50Button");
        game.FinishJobChange();

        var player = game.Player;
        Assert.Equal((50, 60), (player.Rank, player.GetMaxRank(job)));
        Assert.All(player.shouhinLevel, level => Assert.Equal(50, level));
        // Starting at rank 50 stands for 49 upgrades of each of the goods, as a start at rank 1
        // has none.
        Assert.All(player.kyoukaKaisuu, count => Assert.Equal(49, count));
        Assert.All(player.GetZukanBlockFlag(job)![..5], Assert.True);

        player.RankUp(7);
        // Seven ranks from 50 lead to 57, so the next change pays the reward for 57 less the part
        // for 50 that the start rank already covers.
        var gained = player.GetRewardDorayakiNumDefine(job, 57) - player.GetRewardDorayakiNumDefine(job, 50);
        var before = player.GetDorayakiNum();
        game.OpenJobChange();
        game.OpenCandidates();
        game.TakeJob(start: KaishiRank.Rank25);
        game.Until(() => game.Shows($"どら焼き{gained}個"));
        game.FinishJobChange();
        Assert.Equal(before + gained, player.GetDorayakiNum());

        // This change comes straight after a start at rank 25 with no rank gained, so the count
        // rises to 3 and the dorayaki stay the same.
        game.ChangeJob();
        Assert.Equal((3, before + gained), (player.GetJobChangeCount(), player.GetDorayakiNum()));
    }

    /// <summary>
    /// Rank 24 is the last below the first threshold. The single button then stands in the middle
    /// at height 0.
    /// </summary>
    [Fact]
    public void BelowRank25TheOnlyStartIsRank1AndItsOwnRewardCountsAsPaid()
    {
        using var game = AtStartRanks(24, out var job, out var offered);
        Assert.Equal([("Rank1Button", 0)], offered);
        game.Tap("Rank1Button");
        game.FinishJobChange();
        game.Kill();

        var player = game.Player;
        Assert.Equal((1, 24), (player.Rank, player.GetMaxRank(job)));
        // The table pays nothing for rank 1, so the offset is that of rank 1 and 0 alike.
        Assert.Equal(player.GetRewardDorayakiNumDefine(job, 1), player.GetDorayakiOffset());
        Assert.All(player.kyoukaKaisuu, count => Assert.Equal(0, count));
        // The flags may be missing for a job, which counts as none being set.
        Assert.DoesNotContain(true, player.GetZukanBlockFlag(job) ?? []);
    }

    [Fact]
    public void EscapeStepsBackWhereItCanAndNeverStrandsThePlayer()
    {
        using var game = new GameDriver(KavruScenarios.Veteran);
        KavruScenarios.ToMenu(game);
        game.OpenJobChange();
        // More presses than there are screens to leave: the surplus must do nothing in the menu.
        Escape(3, "NextDayButton");
        Assert.Null(game.Find<KavruJunbiScene>());

        game.OpenJobChange();
        game.Tap(SearchButton);
        Escape(1, SearchButton);
        Assert.Null(game.Find<AfterKavru>());

        game.OpenCandidates();
        var job = game.OpenCandidate();
        Escape(3, $"Candidate{job}");

        // The key comes while the button is still springing back, and wins.
        game.OpenCandidate();
        game.StepSeconds(0.5);
        game.TapAt(PlaceOf(game, DecideButton));
        Escape(1, $"Candidate{job}");
        Assert.Equal(JobId.PanYa, game.Player.GetJob());

        game.OpenCandidate();
        // Opens a panel above the details. Two presses must close only that panel and leave the
        // decision in reach.
        game.Tap("JobPanel0");
        Escape(2, DecideButton);
        game.Tap(DecideButton);
        Escape(2, "Rank1Button");
        game.Tap("Rank1Button");
        // Once the start rank is chosen there is no way back, and 200 presses may neither stop the
        // change nor repeat it.
        Escape(200, "NextDayButton");
        Assert.Equal((job, 1), (game.Player.GetJob(), game.Player.GetJobChangeCount()));

        void Escape(int times, string thenInReach)
        {
            for (var i = 0; i < times; i++)
                game.Back();
            // Leaves time for the closing animations, since a control is in reach only when its
            // screen has settled.
            game.StepSeconds(1);
            Assert.Contains(thenInReach, game.ControlsInReach());
        }
    }

    /// <summary>
    /// The goal level sets which jobs are open, and the expert qualification raises the draw from 6
    /// to 10. That case also gets rank 50 in every job, so that enough jobs meet the demand for
    /// rank bonuses.
    /// </summary>
    [Theory]
    [InlineData(14, false, 4)]
    [InlineData(30, false, 6)]
    [InlineData(30, true, 10)]
    public void TheCandidatesAreOtherJobsThatThePlayerHasEarned(int goalLevel, bool expert, int count)
    {
        using var game = AtCandidates(
            Saves.Established
                + Saves.GoalLevel(goalLevel)
                + (player => player.SetShikakuActive(ShikakuId.KavruJouzuShi, expert))
                + (player => Array.Fill(player.maxRankList, expert ? 50 : 1))
        );
        game.Step();
        var (player, drawn) = (game.Player, game.Await<KavruListRoot>().SelectedJobIdList);

        // Except drops the current job and any repeats, so the count holds only if the draw has
        // enough different other jobs.
        Assert.Equal(count, drawn.Except([player.GetJob()]).Count());
        Assert.All(
            drawn.Select(job => game.Root.JobSettingListProp.GetData((int)job)),
            job =>
                Assert.True(
                    job.KaihouTiming <= player.GetKavruKaihouLv()
                        && job.HitsuyouTotalSaidaiRankBonus <= player.TotalMaxRankBonus
                )
        );
    }

    [Fact]
    public void TheCandidatesAreDealtOneByOneInTheOrderOfTheDraw()
    {
        using var game = AtCandidates(KavruScenarios.Expert);
        var list = game.Await<KavruListRoot>();
        var dealtAt = new Dictionary<string, int>();
        for (var frame = 0; frame < 120; frame++)
        {
            foreach (var cell in list.TargetForShokugyouList.AllBelow<ShokugyouCellComponent>())
                if (cell.ThisAnime.GetCurrentState().Name != Motions.Closed)
                    dealtAt.TryAdd(cell.Node.Name, frame);
            // Cells are looked at before each step and TryAdd keeps the first entry, so the
            // dictionary holds the frame in which each cell left its closed state.
            game.Step();
        }

        var order = dealtAt.OrderBy(dealt => dealt.Value).ToList();
        Assert.Equal(list.SelectedJobIdList.Select(job => $"Candidate{job}"), order.Select(dealt => dealt.Key));
        var interval = Wait.Seconds(ShokugyouCellComponent.OpeningInterval).Frames;
        // Pairs each cell with the one before it. With frames 10, 14 and 18 the differences would
        // be 4 and 4, and two cells in one frame would fail with 0.
        Assert.All(order.Skip(1).Zip(order), pair => Assert.Equal(interval, pair.First.Value - pair.Second.Value));
    }

    /// <summary>
    /// At goal level 30 one star is missing without any job at rank 100. Two such jobs bring four
    /// stars, so nothing is missing and the panel stays hidden.
    /// </summary>
    [Theory]
    [InlineData(14, 0, null)]
    [InlineData(30, 0, "1")]
    [InlineData(30, 2, null)]
    public void ThePreparationCountsTheStarsMissingForTheNearestLockedJob(
        int goalLevel,
        int jobsAtRank100,
        string? missing
    )
    {
        // The goal levels open the first and the fourth tier of jobs; two stars come from each job at rank 100.
        using var game = new GameDriver(
            Saves.Established
                + Saves.GoalLevel(goalLevel)
                + (player => Array.Fill(player.maxRankList, 100, 0, jobsAtRank100))
        );
        KavruScenarios.ToMenu(game);
        game.OpenJobChange();
        var screen = game.Await<KavruJunbiScene>();

        Assert.Equal(missing is not null, screen.NokoriHoshinoKazuBase.ActiveInTree);
        if (missing is not null)
            Assert.Equal(missing, screen.NokoriHoshinoKazu.Text);
    }

    /// <summary>
    /// The walkthrough must reach its end both for a player new to the preparation screen and for
    /// one whose save already has that tip checked.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWalkthroughLeadsThroughTheFirstChange(bool screenSeenBefore)
    {
        TipsId[] tips = [TipsId.KavruKyouseiEnd, TipsId.FirstKavru, TipsId.KavruGamen];
        using var game = new GameDriver(
            Saves.Established
                + Saves.Rank(20)
                + (
                    player =>
                        Array.ForEach(
                            tips,
                            tip => player.SetTipsChecked(tip, screenSeenBefore && tip == TipsId.KavruGamen)
                        )
                )
        );
        KavruScenarios.ToMenu(game);
        game.Answer();
        game.OpenJobChange();
        // The back key is pressed in the middle of the walkthrough, and the way to the candidates
        // must still be open after it.
        game.Back();
        game.OpenCandidates();
        game.TakeJob();
        game.FinishJobChange();

        game.Until(() => game.CanReach("NextDayButton"));
        // The manager has to be gone and all three tips marked, or the walkthrough would be left
        // half done.
        Assert.Null(game.Stage.KavruTutoManager);
        Assert.All(tips, tip => Assert.True(game.Player.GetIsTipsChecked(tip)));
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static GameDriver AtCandidates(Action<UserData> save)
    {
        var game = new GameDriver(save);
        KavruScenarios.ToMenu(game);
        game.OpenJobChange();
        game.OpenCandidates();
        return game;
    }

    /// <summary>At the choice of a start rank for the first candidate, with the same best rank in every job.</summary>
    private static GameDriver AtStartRanks(int bestRank, out JobId job, out List<(string, float)> offered)
    {
        // The shared best rank makes the result independent of which job is drawn first.
        var game = AtCandidates(KavruScenarios.Veteran + (player => Array.Fill(player.maxRankList, bestRank)));
        job = game.OpenCandidate();
        game.Tap(DecideButton);
        // The buttons' heights are read after this pause, when the screen has come in. Start ranks
        // out of reach are inactive and are left out.
        game.StepSeconds(0.5);
        offered =
        [
            .. game.Await<KavruRankSentakuScene>()
                .Node.AllBelow<ImgButton>()
                .Where(button => button.Node.Active)
                .Select(button => (button.Node.Name, button.Node.Y)),
        ];
        return game;
    }

    /// <summary>
    /// The control must exist when this is called, as a missing one throws. The result is a fixed
    /// point and does not follow the control if it moves.
    /// </summary>
    private static Vector2 PlaceOf(GameDriver game, string control) => game.World.Find(control)!.WorldBounds.Centre;
}
