/*
 * Runs the puzzle day from the first customer's entrance to the result. The constructor starts a
 * day on an established save, so each test begins while the first customer is still on the way in.
 * Some tests play through taps; others call Deliver and SpendTurnsDownTo, which feed goods and
 * used turns straight to the stage without touching the board. UntilOrder separates the two phases
 * that matter: goods delivered before it are banked, and goods delivered after it count towards
 * the order at once.
 */
using static TubbetShop.Game.Stage.PuzzleScene;

namespace TubbetShop.Tests;

public sealed class PuzzleSceneTests : IDisposable
{
    private readonly GameDriver game = new(Saves.Established);

    public PuzzleSceneTests() => game.StartDay();

    private PuzzleScene Stage => game.Stage;
    private GuestOrderManager Orders => Stage.GOManager;
    private StageUserData Day => game.Player.GetStageUserData();

    public void Dispose() => game.Dispose();

    [Fact]
    public void FiveCustomersServedByTapsLeadThroughTheEveningToTheResult()
    {
        // Listening starts before the first customer is served, so that the change of music is
        // caught.
        var heard = SoundLog.Listen();

        game.ServeCustomers(4);
        // Four served customers leave only the last one, which brings on the evening and its
        // music.
        Assert.Equal((int)BGAnimeId.MorningToEvening, Stage.BGSsae.ClipNumber);
        Assert.Equal(Bgm.LastCustomer, heard.Music[^1]);
        game.ServeCustomer();
        Assert.Equal((5, 5), (Day.Rewards.Count, Day.TubbetKinds.Count));

        game.Until(() => Stage.LocalStageState == StageState.None);
        // In the gap between the day and the result, the back key must not raise the question
        // about leaving.
        game.Back();
        Assert.False(game.CanReach("HaiButton"));
        game.UntilResult();
        Assert.True(SystemScene.GetIsPause(SystemScene.PauseFlgId.Game));
        game.Until(() => Stage.GuestTubbet.All(guest => !guest.Ssae!.Active), patience: 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(60)]
    public void AHastyPlayerAlwaysSeesTheTrueOrderAndReachesTheNight(int goodsLevel)
    {
        // The level also seeds the random taps, so each case replays identically.
        Array.Fill(game.Player.shouhinLevel, goodsLevel);
        var (random, framesWrong) = (new Random(goodsLevel), 0);
        game.Stepped = () =>
        {
            // Counts wrong frames in a row and starts over at the first right one, or when no
            // customer is waiting for goods. The display may lag while it animates, but 40 wrong
            // frames running fail the test.
            framesWrong =
                Stage.GetCurrentGuestTubbet().State == GuestState.Update && !ShowsOrder() ? framesWrong + 1 : 0;
            Assert.True(framesWrong < 40);
        };

        game.Until(
            () =>
            {
                // The pattern matches only when at least one cell can be tapped; otherwise the
                // frame passes without a tap.
                if (game.TappableCells().ToArray() is [_, ..] cells)
                    game.TapAt(cells[random.Next(cells.Length)].Node.WorldPosition);
                return Stage.LocalStageState != StageState.Morning;
            },
            patience: 3000
        );
        game.Until(() => Stage.LocalStageState == StageState.Night);

        Assert.Equal(GuestsPerDay, Day.Rewards.Count);

        bool ShowsOrder() =>
            Orders.OrderNumDigit.Node.ActiveInTree
            && Orders.OrderNumDigit.Icon.Sprite == Orders.SpriteList[(int)Orders.OrderPattern]
            && $"{Orders.GetOrderNumRest()}" == Shown(Orders.OrderNumDigit.DigitImgArray);
    }

    [Fact]
    public void GoodsMadeDuringTheEntranceAreBankedAndMayFillTheOrderOnArrival()
    {
        var amount = Orders.GetOrderNumRest();
        // For an order of 10, nine goods are banked: the rest still reads 10 during the entrance
        // and drops to 1 on arrival.
        Deliver(amount - 1);
        Assert.Equal(amount, Orders.GetOrderNumRest());
        game.UntilOrder();
        Assert.Equal(1, Orders.GetOrderNumRest());

        Deliver(1);
        // This fills the second order before its customer has arrived, so norma has only counted
        // the first and stands at 4. On arrival the bank pays out, and the wait ends at the third
        // customer with norma at 3 and two rewards.
        Deliver(Orders.GetOrderNumRest());
        Assert.Equal(4, Stage.norma);
        game.UntilOrder();
        Assert.Equal((3, 2), (Stage.norma, Day.Rewards.Count));
    }

    [Fact]
    public void AFirstOrderFilledOnArrivalLeavesTheBubbleToTheNextCustomer()
    {
        Deliver(Orders.GetOrderNumRest());
        game.Until(() => Orders.Comment.Active);
        // The first customer's comment is showing while the next one is still walking in, which is
        // the overlap this test needs.
        Assert.Equal(GuestState.WaitGuestIn, Stage.GetCurrentGuestTubbet().State);

        game.UntilOrder();
        // Leaves time for the first comment to run out, which must not take the new customer's
        // bubble with it.
        game.StepSeconds(3);

        Assert.True(Orders.OrderNumDigit.Node.ActiveInTree);
        Assert.Equal($"{Orders.GetOrderNumRest()}", Shown(Orders.OrderNumDigit.DigitImgArray));
    }

    [Fact]
    public void AServedCustomerLeavesOnceWhenItsCommentRunsOutDuringAPause()
    {
        game.UntilOrder();
        Deliver(Orders.GetOrderNumRest());
        // After the delivery the served customer is the past one and the newcomer the current one.
        var (served, next) = (Stage.GetPastGuestTubbet().Ssae!, Stage.GetCurrentGuestTubbet().Ssae!);
        // Four frames before the newcomer's clip ends, the pause falls on the handover between the
        // two customers.
        game.Until(() => next.Frame == next.LastFrame - 4);
        Stage.OnMenuOpened();
        game.StepSeconds(3);
        Stage.OnMenuClosed();
        game.UntilOrder();

        // One full length of the clip and three frames more are enough for a single departure; a
        // clip begun again later would still be active.
        game.Step(served.LastFrame + 3);

        Assert.False(served.Active);
    }

    [Fact]
    public void ACustomerWhoseTurnsRunOutWithersAndPaysATenthOfAnOrdinaryOne()
    {
        game.UntilOrder();
        // The warning bubble appears at five turns left, so six is the last count with the normal
        // one.
        SpendTurnsDownTo(6);
        Assert.Same(Orders.FukidashiNormal, Orders.Fukidashi);
        SpendTurnsDownTo(5);
        Assert.Same(Orders.FukidashiDanger, Orders.Fukidashi);
        SpendTurnsDownTo(0);
        // One delivery with no turns left and the order still unfilled is what withers the
        // customer.
        Deliver(1);
        Assert.Equal([true], Day.KareFlag);

        // Kind and bonuses are set before the order is filled, because the reward is worked out at
        // that moment.
        Orders.CurrentTubbetKind = GuestOrderManager.TubbetKind.Ougon;
        game.Player.PassiveSkill = new()
        {
            HoushuuUp = 10,
            HoushuuUpRare = 30,
            HoushuuUpGold = 60,
        };
        Deliver(Orders.GetOrderNumRest());
        var ordinary = game.Root.TubbetSettingListProp.Data[0].TubbetDataList[0].Reward;
        // The bonuses add up: 10 + 30 + 60 is 100 percent, hence the factor of 2. A withered
        // customer pays a tenth of that, on the ordinary reward although its kind is Ougon,
        // rounded up. An ordinary reward of 52 at a rate of 1 gives 10.4, so 11.
        Assert.Equal(Math.Ceiling(ordinary * game.Player.GetRankSetting().RewardRate * 2 / 10), Day.Rewards[0]);

        game.UntilOrder();
        Assert.Same(Orders.FukidashiNormal, Orders.Fukidashi);
        Assert.Equal("Withered", Stage.GekihaTubbetList.Parts[0].ThisAnime.GetCurrentState().Name);
    }

    [Fact]
    public void FillingTheLastOrderWithTheLastTurnWithersNobody()
    {
        for (var guest = 0; guest < GuestsPerDay; guest++)
        {
            game.UntilOrder();
            SpendTurnsDownTo(0);
            Deliver(Orders.GetOrderNumRest());
            // The order is already complete when the check runs with no turns left, and a filled
            // order wins over withering.
            Stage.KareCheck();
        }

        Assert.Equal(new bool[GuestsPerDay], Day.KareFlag);
    }

    [Fact]
    public void ARewardMayOutgrowThirtyTwoBits()
    {
        game.UntilOrder();
        Orders.CurrentTubbetData = new TubbetData { Reward = int.MaxValue };
        // A bonus of 100 percent doubles the largest int, which only a 64-bit reward can hold.
        game.Player.PassiveSkill.HoushuuUp = 100;

        Deliver(Orders.GetOrderNumRest());

        Assert.True(Day.Rewards[0] >= 2L * int.MaxValue);
    }

    /// <summary>
    /// Ten percent off 15 is 13.5, which becomes 14; an order of 0 is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(15, 14)]
    public void ADiscountRoundsInTheCustomersFavourAndLeavesAtLeastOne(int amount, int expected)
    {
        game.Player.Rank = 1;
        Orders.CurrentTubbetData = new TubbetData
        {
            OrderNum = (long)Math.Ceiling(amount / game.Player.GetRankSetting().YoukyuuBairitsu),
        };
        game.Player.PassiveSkill.YoukyuuShouhinDown = 10;

        Orders.ChooseBlockOrder();

        Assert.Equal(expected, Orders.GetOrderNumRest());
    }

    [Fact]
    public void ClosingEarlyTurnsAwayACustomerAtTheDoorWhateverWasBankedForIt()
    {
        game.UntilOrder();
        Deliver(Orders.GetOrderNumRest());
        // This second delivery is banked for a customer who has not arrived, and closing must not
        // turn it into a reward.
        Deliver(Orders.GetOrderNumRest());
        game.StepSeconds(1);

        Stage.Retire();
        game.Until(() => Stage.LocalStageState == StageState.Night);

        Assert.Single(Day.Rewards);
        Assert.False(Orders.Fukidashi.Active || Orders.Comment.Active);
        Assert.All(Stage.GuestTubbet, guest => Assert.False(guest.Ssae!.Active));
    }

    // A finger that keeps pressing the biggest group, from the first frame after the shop began to close.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnceTheShopIsClosingTheBoardTakesNoTap(bool early)
    {
        game.ServeCustomers(early ? 1 : 4);
        if (early)
        {
            game.OpenPause();
            game.Tap("RetireButton");
        }
        else
            game.ServeCustomer();
        // Taken once closing has begun, so any later change must come from the presses below.
        var before = (Day.Rewards.Count, Day.SeisansuuSum);

        var (board, erased) = (Stage.PBManager, false);
        game.Until(
            () =>
            {
                // Pressing the largest group gives each press the best chance of erasing
                // something.
                game.World.Input.Press(board.Cells.MaxBy(cell => board.GroupOf(cell).Count)!.Node.WorldPosition);
                // The flag gathers over the frames, because an erase could be over again by the
                // end of the wait.
                erased |= board.state == PzlBlocksManager.State.Erase;
                return Stage.LocalStageState == StageState.Night;
            },
            patience: 20
        );

        Assert.False(erased);
        Assert.Equal(before, (Day.Rewards.Count, Day.SeisansuuSum));
    }

    [Fact]
    public void TheBackKeyPausesTheDayAndAsksBeforeLeaving()
    {
        game.UntilOrder();
        // The first Back asks whether to leave and pauses the day, the second takes the question
        // away, and the third asks again so that it can be answered.
        game.Back();
        game.StepSeconds(0.5);
        Assert.True(SystemScene.GetIsPause(SystemScene.PauseFlgId.Game));
        game.Back();
        game.Until(() => Stage.PMManager.PauseMenuButton.Active);
        Assert.False(SystemScene.GetIsPause(SystemScene.PauseFlgId.Game));

        game.Back();
        game.Answer("HaiButton");
        game.UntilScene(SystemScene.TitleSceneName);
    }

    [Fact]
    public void OnlyTheChangedPlacesOfTheAmountJump()
    {
        game.UntilOrder();
        game.StepSeconds(0.5);
        var count = Orders.OrderNumDigit;

        count.SetNumber(1200);
        count.SetNumber(1150);
        // Places run from the units up, so 1150 reads 0, 5, 1, 1. The hundreds changed and play
        // clip 1; the thousands kept their 1 and play clip 23, another clip for the same digit.
        Assert.Equal([0, 5, 1, 23], count.DigitImgArray.Where(place => place.Active).Select(place => place.ClipNumber));

        count.SetNumber(99_999_999);
        Assert.Equal((276, 268, 288), (count.getWidth(), count.Node.X, count.Icon.X));
        // Eight digits need two commas, three places apart.
        Assert.Equal([-78, -186], count.CommaArray.Select(comma => comma.X));
    }

    /// <summary>
    /// Only the lowest three places are shown and leading zeros are hidden, so 1000 reads as 0
    /// while 105 keeps its inner zero.
    /// </summary>
    [Theory]
    [InlineData(1, "1")]
    [InlineData(105, "105")]
    [InlineData(1000, "0")]
    public void TheBannerShowsUpToThreePlacesAndGoesAway(int number, string shown)
    {
        game.UntilOrder();
        var banner = Stage.KCManager;

        banner.DispKyakuCount(number);
        Assert.Equal(shown, Shown(banner.KyakuNum));

        game.Until(() => !banner.KyakuCountSsae.Active);
        Assert.DoesNotContain(banner.KyakuNum, place => place.Active);
    }

    [Fact]
    public void APresentBringsOneCustomerHoweverOftenItIsTouched()
    {
        game.UntilOrder();
        // The test places the present itself, so it does not depend on when the game would send
        // one.
        var present = Stage.UICanvas.Add(PresentManager.Build(Stage).At(0, -300));

        game.TapAt(present.WorldPosition);
        game.TapAt(present.WorldPosition);

        game.Until(() => game.Shows("プレゼントをもらった"));
        Assert.Equal(1, Day.GuestNum);
    }

    /// <summary>
    /// The array starts at the units and is reversed for reading. Inactive places are skipped, and
    /// the remainder brings the different clips of a digit back to that digit.
    /// </summary>
    private static string Shown(IEnumerable<ClipPlayer> places) =>
        string.Concat(
            places
                .Reverse()
                .Where(place => place.Active)
                .Select(place => place.ClipNumber % FukidashiDigit.digitAnimeNum)
        );

    /// <summary>
    /// Uses the pattern the order asks for, so the goods always count towards it.
    /// </summary>
    private void Deliver(long goods) => Stage.OnEraseBlocks(Orders.OrderPattern, goods);

    /// <summary>
    /// Does nothing when the count is already at or below the target, and can only lower it.
    /// </summary>
    private void SpendTurnsDownTo(int turns)
    {
        while (Stage.kareRestTurn > turns)
            Stage.SubTurn();
    }
}
