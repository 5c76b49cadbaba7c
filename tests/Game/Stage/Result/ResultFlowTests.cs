/*
 * Tests the night's result screen: the counting of the figures, the goal windows, the video offer
 * and the way back to work. OpenShop, Game, Result and the shown and saved figures come from
 * ResultTest. A test opens the shop on a chosen save, jumps to the night with given sales, and
 * compares the screen with the save. A tenth of the sales goes to repayment, which is why several
 * sales figures are ten times the repayment wanted.
 */
namespace TubbetShop.Tests;

public sealed class ResultFlowTests : ResultTest
{
    // Sliding in, slots opening, bags turning, before and after the stamp, the goal's count and the money's.
    [Theory]
    [InlineData(4, false)]
    [InlineData(22, false)]
    [InlineData(44, true)]
    [InlineData(80, false)]
    [InlineData(122, true)]
    [InlineData(145, false)]
    [InlineData(172, true)]
    [InlineData(230, false)]
    public void ASkipAtAnyMomentEndsInTheSameFigures(int frame, bool byBackKey)
    {
        OpenShop();
        Game.JumpToNight(Sale.FineDay);
        var heard = SoundLog.Listen();
        Action skip = byBackKey ? Game.Back : Game.TapToSkip;

        Game.Step(frame);
        skip();
        // The second skip falls at once on whatever the first one led to.
        skip();
        // No further skips are made here, so the two above must be enough for the count to end
        // properly.
        Game.UntilResultOk(skip: false);
        Game.StepSeconds(2);

        // Sales of 15,000 repay 1500, which comes off both goal and debt, while 27,000 is added to
        // the purse.
        Assert.Equal((15_000, 1500, 27_000), Shown);
        Assert.Equal((Goal - 1500, Debt - 1500, Purse + 27_000), ShownBalances);
        Assert.True(Result.PerfectBonusImg.Active);
        // The closing sounds must neither be lost nor doubled by a skip.
        Assert.Equal(1, heard.Effects.Count(sound => sound == Se.CountFinish));
        Assert.Equal(3, heard.Effects.Count(sound => sound == Se.CountLine));
        Assert.All(
            Result.Node.AllBelow<ResultTubbetListPart>(),
            slot => Assert.Equal("Finished", slot.ThisAnime.GetCurrentState().Name)
        );
    }

    [Theory]
    [InlineData(5, true, 0, 3)]
    [InlineData(2, true, 9, 3)]
    [InlineData(1, true, 12, 3)]
    [InlineData(0, false, 12, 2)]
    public void ModokiSpeaksToTheNumberServedWell(int servedWell, bool canChangeJob, int first, int count)
    {
        OpenShop();
        Game.JumpToNight();
        var rating = Game.Await<PerfectAnimeComponent>();
        HashSet<Sprite> heard = [];

        // Forty draws make a missed comment very unlikely: with three equal chances, a given one
        // stays away about once in ten million runs.
        for (var draw = 0; draw < 40; draw++)
        {
            rating.SetHyouka(ResultHyouka.None, servedWell, canChangeJob);
            heard.Add(rating.ModokiComment.Sprite!);
        }

        // Sets are compared, so neither the order nor the repeats of the draws matter.
        Assert.Equal(rating.ModokiComments.Skip(first).Take(count).ToHashSet(), heard);
    }

    [Fact]
    public void TheFirstTipHoldsTheCountAndIsShownOnce()
    {
        OpenShop(player => player.SetTipsChecked(UserData.TipsId.FirstResult, false));
        Game.JumpToNight(Sale.FineDay);
        Game.Until(() => Game.CanReach("OKButton"));

        // A skip must not start the count while the tip is still open, so the figures stay at
        // zero.
        Game.TapToSkip();
        Game.StepSeconds(3);
        Assert.Equal((0, 0, 0), Shown);

        Game.FinishResult();
        Game.Kill();
        // The flag must outlast the killed game, or the tip would come again.
        Assert.True(Player.GetIsTipsChecked(UserData.TipsId.FirstResult));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachGoalHasItsWindowAndGivesTheBackKeyBack(bool byBackKey)
    {
        OpenShop(Saves.GoalLevel(0));
        var goals = Game.Root.MokuhyoSettingListProp;
        // A tenth of these sales meets the first two goals and leaves 7 over for the third.
        Game.JumpToNight(10 * (goals.GetData(0).Value + goals.GetData(1).Value + 7));
        Action below = () => { };
        // A known handler with another on top of it shows whether the windows remove exactly what
        // they add: the final pop must uncover this one again.
        SystemScene.OnPressedBackKey = below;
        SystemScene.PushOnPressedAction(() => { });

        foreach (var (level, dialogs) in new[] { (0, 1), (1, 3) })
        {
            var window = Game.Await<ResultEffect>();
            Assert.Equal(goals.GetData(level).Houshuu, window.MessageText.Text);
            if (byBackKey)
                Game.Back();
            else
                Game.Tap("GoalButton");
            Game.Until(() => Game.Shows(goals.GetData(level).DialogMsg));
            for (var i = 0; i < dialogs; i++)
                Game.Answer();
            Game.Until(() => !window.IsAlive(), patience: 1);
        }

        Assert.Same(below, SystemScene.PopOnPressedAction());
        Game.FinishResult();
        // The 7 left over has already been taken off the third goal.
        Assert.Equal(goals.GetData(2).Value - 7, Saved().Item1);
        Assert.Equal(2, Player.mokuhyoLv);
    }

    [Fact]
    public void TheLastGoalsWindowStillOpensWhenTheGameWasQuitBeforeTheOk()
    {
        var last = 0;
        OpenShop(player =>
        {
            // The index of the last goal is known only from the loaded settings, so it is found
            // while the save is being prepared and used after OpenShop.
            last = player.getSystemScene().MokuhyoSettingListProp.Data.Count - 1;
            Saves.GoalLevel(last)(player);
        });
        var goal = (long)Player.tsuginoMokuhyo;
        Game.JumpToNight(10 * (goal + 7));
        Game.Await<ResultEffect>();
        // The window is open, but the save still holds the old level and goal, because neither is
        // written before the OK.
        Assert.Equal((last, goal), (Player.mokuhyoLv, (long)Saved().Item1));

        // Leaving the window unanswered is the quit that the test is about.
        Game.StartDay();
        Game.JumpToNight(1000);
        var window = Game.Await<ResultEffect>();
        Game.Tap("GoalButton");
        Game.Until(() => Game.Shows(Game.Root.MokuhyoSettingListProp.GetData(last).DialogMsg));
        Game.Answer();
        Game.Until(() => !window.IsAlive(), patience: 1);
        Game.FinishResult();

        // The level moves one past the last goal, and no further window follows.
        Assert.Equal(last + 1, Player.mokuhyoLv);
        Assert.Null(Game.Find<ResultEffect>());
    }

    // A tenth of the way at a time, with a last step that settles where the count ends.
    [Theory]
    [InlineData(1000, 6500, new long[] { 1000, 935, 870, 805, 740, 675, 610, 545, 480, 415, 350 }, 11)]
    [InlineData(1000, 10_000, new long[] { 1000, 900, 800, 700, 600, 500, 400, 300, 200, 100, 0 }, 10)]
    [InlineData(7, 70, new long[] { 7, 6, 5, 4, 3, 2, 1, 0 }, 7)]
    public void TheGoalCountsDownInTenthsOfTheRepayment(long goal, long sales, long[] shown, int rolls)
    {
        OpenShop(player => player.tsuginoMokuhyo = goal);
        var display = Result.DgtCounter.TsuginoMokuhyoDataList[0].Digit;
        List<long> seen = [];
        Game.Stepped = () =>
        {
            // Keeps a value only when it differs from the last, so the list holds the steps and
            // not the frames.
            if (display.Node.ActiveInTree && (seen.Count == 0 || seen[^1] != Read(display)))
                seen.Add(Read(display));
        };
        Game.JumpToNight(sales);
        var heard = SoundLog.Listen();

        // The night can stop at the OK, the video offer or a goal window, depending on the
        // figures, so any of the three ends the wait.
        Game.Until(() =>
            Game.CanReach("OKButton") || Game.CanReach("IieButton") || Game.World.Find("GoalButton") is not null
        );

        Assert.Equal(shown, seen);
        Assert.Equal(
            rolls,
            heard.Effects.TakeWhile(sound => sound != Se.CountLine).Count(sound => sound == Se.DigitRoll)
        );
    }

    [Theory]
    [InlineData("VideoCollect", 0, 27_000)]
    [InlineData("VideoCollect", 10, 29_700)]
    [InlineData("VideoClose", 0, 0)]
    public void TheVideoPaysOnlyWhenItIsWatchedToTheEnd(string exit, int extraPercent, long bonus)
    {
        OpenShop();
        // Written again at each step, so that the percentage is in force when the offer is made.
        Game.Stepped = () => Player.PassiveSkill.HoushuuUpMovie = extraPercent;
        Game.UntilVideoOffer(Sale.FineDay);
        Game.Stepped = null;
        // The offer is the night's 27,000 raised by the extra percentage: 270 * 110 is 29,700.
        Assert.True(Game.Shows($"{270 * (100 + extraPercent)}"));
        // The purse already holds the night's pay here, so only the video's bonus may be added to
        // it.
        var (purse, heard) = ((long)Player.Rz, SoundLog.Listen());

        Game.Answer("HaiButton");
        Game.Tap(exit);
        Game.UntilResultOk();

        Assert.Equal((15_000, 1500, 27_000 + bonus), Shown);
        Assert.Equal(purse + bonus, ShownBalances.Item3);
        Assert.Equal([Bgm.Night], heard.Music);
        // The bonus must be in the save too, not just on the screen.
        Assert.Equal(purse + bonus, Saved().Item3);
    }

    [Fact]
    public void APlayerWhoSkipsIsBackAtWorkWithinFifteenSeconds()
    {
        OpenShop();
        Game.ServeCustomers(4);
        var (frames, today) = (0, Game.Stage);
        // Counts frames only once the last customer is served. The stage is held in a variable
        // because Game.Stage will move on to the new day.
        Game.Stepped = () => frames += today.norma == 0 ? 1 : 0;

        Game.PlayDay();
        Game.FinishResult();
        Game.Tap("NextDayButton");
        // The old stage must be gone first, so that the waits below speak for the new day.
        Game.Until(() => !today.IsAlive());
        Game.UntilScene(SystemScene.PuzzleSceneName);
        Game.Until(() => Game.Stage.PBManager.GetIsCanErase());

        // The lower bound of 1 makes sure the counter ran at all.
        Assert.InRange(frames, 1, 15 * Clock.FramesPerSecond);
    }
}
