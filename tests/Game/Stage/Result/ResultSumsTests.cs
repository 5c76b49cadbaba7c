/*
 * Checks the sums of the night's result: a tenth of the day's sales goes to repayment, the rest
 * becomes income, and a bonus or boost can multiply that income. OpenShop builds the game, so it
 * has to run before Game or Player is used. Shown and ShownBalances read the digits on screen,
 * while Saved kills the game and reads what it stored, so a test must start a day again after it.
 * Several tests quit early or clear the debt to prove that nothing is lost or counted twice.
 */
namespace TubbetShop.Tests;

public sealed class ResultSumsTests : ResultTest
{
    // A negative reward stands for a withered customer's.
    [Theory]
    [InlineData(new long[] { 1000, 2000, 3000, 4000, 5000 }, 0, false, false, 1500, 27_000)]
    [InlineData(new long[] { 19 }, 0, false, false, 1, 18)]
    [InlineData(new long[] { 1001, 2000, -3000, 4000, 5000 }, 0, false, false, 1500, 20_251)]
    [InlineData(new long[] { 1112 }, 0, true, false, 111, 1201)]
    [InlineData(new long[] { 1112 }, 0, false, true, 111, 2002)]
    [InlineData(new long[] { 1112 }, 0, true, true, 111, 1201)]
    [InlineData(new long[] { 500, 500 }, 77, false, true, 100, 1954)]
    [InlineData(new long[] { }, 77, false, false, 0, 77)]
    public void TheDayAddsUpOnScreenAndInTheSave(
        long[] rewards,
        int skillCash,
        bool videoBoost,
        bool boughtBoost,
        long repayment,
        long income
    )
    {
        OpenShop();
        Player.AddStageRz(skillCash);
        if (videoBoost)
            Player.StartMoukeBonusDouga();
        if (boughtBoost)
            Player.StartMoukeBonusKakin();

        Game.JumpToNight([.. rewards.Select(reward => new Sale(Math.Abs(reward), Withered: reward < 0))]);
        Game.UntilResultOk(skip: false);

        // Five good customers give (15,000 - 1500) * 2 = 27,000; one withered among them lowers
        // the factor to 1.5, and 13,501 * 1.5 loses its half. With sales of 1112 the video boost
        // gives 1001 * 1.2 = 1201 and the bought one 1001 * 2 = 2002; the video boost decides when
        // both run. Skill cash escapes repayment but not the boost: (900 + 77) * 2 = 1954.
        var balances = (Goal - repayment, Debt - repayment, Purse + income);
        Assert.Equal((rewards.Sum(Math.Abs), repayment, income), Shown);
        Assert.Equal(balances, ShownBalances);
        Game.FinishResult();
        Assert.Equal(balances, Saved());
    }

    [Fact]
    public void TheCustomersAreCountedOneByOneAndThenTheBonus()
    {
        OpenShop();
        Game.JumpToNight(Sale.FineDay);
        List<(long, long, long)> seen = [];
        // Samples the figures while the count runs; Distinct later drops the repeats, leaving one
        // entry per customer and a last one where the bonus doubles 13,500.
        Game.Stepped = () => seen.Add(Shown);

        Game.UntilResultOk(skip: false);

        Assert.Equal(
            [
                (0, 0, 0),
                (1000, 100, 900),
                (3000, 300, 2700),
                (6000, 600, 5400),
                (10_000, 1000, 9000),
                (15_000, 1500, 13_500),
                (15_000, 1500, 27_000),
            ],
            seen.Distinct()
        );
    }

    [Fact]
    public void AWitheredCustomerWhoWasNeverServedCostsNoBonus()
    {
        OpenShop();
        Game.UntilOrder();
        // Marks a customer as withered without a sale. The four sales still earn the factor of
        // 1.5, so (4000 - 400) * 1.5 = 5400.
        Player.GetStageUserData().KareFlag[0] = true;

        Game.JumpToNight(1000, 1000, 1000, 1000);
        Game.UntilResultOk(skip: false);

        Assert.True(Result.GoodBonusImg.Active);
        Assert.Equal((4000, 400, 5400), Shown);
        Assert.Equal(Purse + 5400, Player.Rz);
        Assert.Contains(",kare,1,gekiha,4\t", File.ReadAllText(Game.Platform.Analytics.Path));
    }

    [Fact]
    public void ABoostShowsItsTimeUntilItRunsOut()
    {
        OpenShop();
        Player.StartMoukeBonusKakin();
        Game.JumpToNight(1000);
        Game.Until(() => Game.Shows("59:50"));

        // Two hours outlast the 59:50 that is left, so the display has to stop at zero and not run
        // below it.
        Game.Minimise(TimeSpan.FromHours(2));
        Game.Step();

        Assert.Equal("0:00", Result.MoukeUpNokoriJikanText.Text);
    }

    [Fact]
    public void AResultThatWasNeverConfirmedIsNeitherLostNorPaidTwice()
    {
        OpenShop();
        Game.JumpToNight(Sale.FineDay);
        // Income is saved as soon as night falls, but the repayment of 1500 waits for a confirmed
        // result. The next one settles it with its own 100, hence 1600, and the night after adds
        // only 100 more.
        Assert.Equal((Goal, Debt, Purse + 27_000), Saved());

        Game.StartDay();
        Game.JumpToNight(1000);
        Game.FinishResult();
        Assert.Equal((Goal - 1600, Debt - 1600, Purse + 27_900), Saved());

        Game.StartDay();
        Game.JumpToNight(1000);
        Game.FinishResult();
        Assert.Equal((Goal - 1700, Debt - 1700, Purse + 28_800), Saved());
    }

    [Theory]
    [InlineData(15_000, 1200)]
    [InlineData(50_000_000_000, 4_999_999_700)]
    public void WhatTheDebtDoesNotNeedIsPaidOutOnceEvenIfTheGameIsQuit(long sales, long excess)
    {
        OpenShop(player => player.kariirezandaka = 300);
        // Of a tenth of 15,000 the debt takes 300, and the other 1200 goes to the purse beside the
        // usual nine tenths. The larger case carries the sums past the range of an int.
        var purse = Purse + sales / 10 * 9 + excess;

        Game.JumpToNight(sales);
        Game.Kill();
        Assert.Equal((300, purse), (Player.kariirezandaka, Player.Rz));
        Game.StartDay();
        Game.JumpToNight();

        Assert.True(Result.DgtCounter.HensaiKanryouFlag);
        Assert.Equal(purse, Player.Rz);
    }

    [Fact]
    public void TheNightThatClearsTheDebtCountsWhollyTowardsTheGoalEvenIfTheGameIsQuit()
    {
        OpenShop(player => player.kariirezandaka = 300);
        foreach (var sales in new[] { 15_000, 2000 })
        {
            Game.JumpToNight(sales);
            Game.Kill();
            Game.StartDay();
        }

        Game.JumpToNight(1000);
        Game.FinishResult();

        // All three nights count towards the goal: 1500 + 200 + 100. The purse gives up only the
        // 300 that was owed.
        Assert.Equal((Goal - 1800, 100_000_000, Purse + 18_000 - 300), Saved());
    }

    [Theory]
    [InlineData(false, 100_000_000)]
    [InlineData(true, 0)]
    public void TheResultComesBackAfterAnEndingAndCountsNothingAgain(bool secondEnding, long balance)
    {
        OpenShop(player => (player.kariirezandaka, player.isPlayedEnding1) = (300, secondEnding));
        Game.JumpToNight(Sale.FineDay);
        Game.UntilResultOk(skip: false);
        var heard = SoundLog.Listen();

        Game.StepSeconds(1);
        Game.TapToSkip();
        Game.StepSeconds(4);

        // The purse gets the doubled 13,500 and the 1200 that the debt left over. That excess is
        // not doubled, and the income on screen leaves it out.
        var balances = (Goal - 1500, balance, Purse + 28_200);
        Assert.Empty(heard.Effects);
        Assert.Equal((15_000, 1500, 27_000), Shown);
        Assert.Equal(balances, ShownBalances);
        Game.FinishResult();
        Assert.Equal(balances, Saved());
        Assert.Equal((true, secondEnding), (Player.isPlayedEnding1, Player.isPlayedEnding2));
    }

    [Fact]
    public void AfterBothEndingsNothingIsWithheld()
    {
        OpenShop(player => (player.kariirezandaka, player.isPlayedEnding1, player.isPlayedEnding2) = (0, true, true));

        Game.JumpToNight(Sale.FineDay);
        Game.UntilResultOk(skip: false);

        Assert.Equal((15_000, 0, 30_000), Shown);
        Game.FinishResult();
        Assert.Equal((Goal, 0, Purse + 30_000), Saved());
    }
}
