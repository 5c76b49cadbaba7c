/*
 * Plays through the shop as a player would: open an item, confirm in the store's sheet, and look
 * at what the save holds. The main rule under test is that a paid item is granted exactly once,
 * even if the game is killed between payment and grant, or an older backup is restored. Receipts
 * outlive the save, so after such a break the grant comes from them. AssertGranted compares bought
 * levels and the boost together, and the private helpers drive the game to the moments at which it
 * may be cut off.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Tests;

public sealed class ShopTests : IDisposable
{
    private const string Boost = "boost_a002";
    private const string Video = "boost_a001";

    // The driver's clock starts on a Monday, at noon in Japan.
    private readonly GameDriver game = new(ShopScenarios.Shopper);

    /// <summary>Each kind of item, with the levels that buying it gives.</summary>
    public static TheoryData<string, int> Kinds =>
        new()
        {
            { Boost, 0 },
            { "daily_mon", 3 },
            { "quick_b001", 4 },
            { "star004", 5 },
            { "achieve001", 1 },
        };

    /// <summary>
    /// Counts levels from purchases alone. Free items raise qualifications without changing this
    /// sum.
    /// </summary>
    private int BoughtLevels => game.Player.kakinShikakuLevelList.Sum(slot => slot.Lv);

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void OnlyAConfirmedPurchaseIsGranted(string item, int levels)
    {
        game.JumpToShop();
        game.TapItem(item);
        game.Tap(Id(item));
        // Three ways out without paying: cancelling in the sheet, tapping while offline, and
        // closing the details. None of them may grant anything.
        game.Answer("StoreCancel");
        game.Platform.IsNetworkReachable = false;
        game.Tap(Id(item));
        game.Platform.IsNetworkReachable = true;
        game.Tap("YameruButton");
        game.UntilShopList();
        AssertGranted(0, boosted: false);

        game.BuyItem(item);

        // The boost stays in the list after it is bought, while the other kinds leave it.
        Assert.Equal(item == Boost, IsListed(item));
        game.Kill();
        AssertGranted(levels, item == Boost);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void APurchaseCutShortIsGrantedExactlyOnce(string item, int levels)
    {
        game.JumpToShop();
        ConfirmAndKill(item);
        AssertGranted(levels, item == Boost);
        // The start of the boost is kept, because a second grant would show as a new date even
        // though the boost is merely on in both cases.
        var started = game.Player.moukeBonusKakinStartDate;

        game.Kill();
        // Reports the same purchase again by hand, which must change neither the levels nor the
        // boost's start.
        game.Await<IAPListenerManager>().OnRestoreItem(StoreListener.Instance.GetProduct(Id(item))!);

        AssertGranted(levels, item == Boost);
        Assert.Equal(started, game.Player.moukeBonusKakinStartDate);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoostCanBeBoughtAgainOnlyOnceItHasRunOut(bool killed)
    {
        game.JumpToShop();
        game.BuyItem(Boost);
        AssertBoostsRefused();
        // An hour is enough for the boost to run out, after which the item opens its details
        // again.
        game.World.Clock.Skip(TimeSpan.FromHours(1));

        if (killed)
            ConfirmAndKill(Boost);
        else
            game.BuyItem(Boost);

        AssertGranted(0, boosted: true);
    }

    [Theory]
    [InlineData("quick_c001", ShikakuId.JoukyuuSeisanShi, 4)]
    [InlineData("star004", ShikakuId.RankFukkiKen2, 5)]
    public void ALevelBeyondTheHighestPaysTheDorayakiAnnounced(string item, ShikakuId shikaku, int level)
    {
        // Leaves the qualification so high that one of the bought levels finds no room. That level
        // is paid out in dorayaki instead, and `worth` is the price of one, read before the
        // purchase.
        game.Player.SetShikakuLevel((int)shikaku, level);
        var (before, worth) = (game.Player.dorayaki, game.Player.GetDorayakiCost(false));
        game.JumpToShop();
        game.TapItem(item);
        game.Tap(Id(item));
        // Declining the offer returns to the details, where the same button asks once more.
        game.Answer("IieButton");
        game.Tap(Id(item));
        game.Answer("HaiButton");
        game.Answer("StoreBuy");

        Assert.Equal(
            game.Root.Message(45).Replace("(1)", $"{worth}"),
            game.Await<SystemTextWindowComponent>().Description.Text
        );
        game.Answer();
        game.UntilShopList();
        Assert.Equal(before + worth, game.Player.dorayaki);
    }

    [Theory]
    [InlineData("quick_c001")]
    [InlineData("star004")]
    public void APurchaseCutShortPaysTheDorayakiAnnouncedForLevelsAtTheHighestOnce(string item)
    {
        // The balance is read first, then the levels are raised, and `worth` becomes the full
        // payout.
        var (before, worth) = (game.Player.dorayaki, RaiseToTheHighestWhatBuys(item));
        game.JumpToShop();
        TapItemAndAcceptTheDorayaki(item, worth);
        ConfirmInTheSheetAndKill(item);
        Assert.Equal(before + worth, game.Player.dorayaki);

        // The store hears of it again, as after a crash before it was told the purchase was finished.
        game.Await<IAPListenerManager>().OnRestoreItem(StoreListener.Instance.GetProduct(Id(item))!);
        game.Restart();

        Assert.Equal(before + worth, game.Player.dorayaki);
    }

    [Theory]
    [InlineData("quick_c001")]
    [InlineData("star004")]
    public void ARestoredPurchasePaysTheDorayakiAnnouncedForLevelsAtTheHighestOnce(string item)
    {
        var (before, worth) = (game.Player.dorayaki, RaiseToTheHighestWhatBuys(item));
        // The backup is made after the levels were raised but before the purchase, so restoring it
        // brings back full levels and the old balance.
        RunCloudFlow("SakuseiButton");
        game.JumpToShop();
        TapItemAndAcceptTheDorayaki(item, worth);
        game.Answer("StoreBuy");
        game.Answer();
        game.UntilShopList();
        game.Restart();

        // The backup knows nothing of the purchase; the store's receipt grants it again, levels and dorayaki.
        foreach (var restore in new[] { "first", "second" })
        {
            RunCloudFlow("FukugenButton");
            game.Kill();
            Assert.Equal((restore, before + worth), (restore, game.Player.dorayaki));
        }
    }

    [Theory]
    [InlineData("[damaged", false)] // the receipts cannot be read, so the store's sheet never opens
    [InlineData(null, true)] // a file stands where the folder should be, so the receipt cannot be written
    public void AnAccountFolderOutOfReachSaysThePurchaseFailedAndLeavesTheDetailsOpen(string? receipts, bool sheetOpens)
    {
        var account = game.Platform.Account;
        game.JumpToShop();
        game.TapItem("quick_a001");
        // The shop is already open at this point, so the damage is met during the purchase and not
        // on entry.
        if (receipts is null)
            File.WriteAllText(account.Directory, "not a folder");
        else
        {
            Directory.CreateDirectory(account.Directory);
            File.WriteAllText(account.ReceiptsPath, receipts);
        }

        game.Tap(Id("quick_a001"));
        Assert.Equal(sheetOpens, game.Platform.Store.Offered is not null);
        if (sheetOpens)
            game.Answer("StoreBuy");
        game.StepSeconds(1);

        Assert.Equal(Texts.Get("services.store.failed"), game.Platform.Toast.Text);
        // Clears the obstacle. The next tap goes straight to the buy button, without opening the
        // item again, because the details must still be there.
        File.Delete(receipts is null ? account.Directory : account.ReceiptsPath);
        game.Tap(Id("quick_a001"));
        game.Answer("StoreBuy");
        game.UntilShopList();
        AssertGranted(3, boosted: false);
    }

    [Fact]
    public void HammeringTheBuyButtonBuysOnceAndEscapeStillLeadsOut()
    {
        game.JumpToShop();
        game.TapItem(Boost);
        game.Tap(Id(Boost));
        // The position is taken while the button can still be found, since the taps in the loop go
        // to the spot and not to the control.
        var buy = game.World.Find(Id(Boost))!.WorldBounds.Centre;
        game.Answer("StoreBuy");
        while (game.Find<ShousaiListComponent>() is not null)
        {
            game.TapAt(buy);
            // A tap while the first purchase is being finished must not bring up a second sheet.
            Assert.Null(game.Platform.Store.Offered);
        }

        game.TapItem("quick_a001");
        // More presses than there are windows to close, so the shop must be left however deep it
        // was.
        for (var presses = 0; presses < 20; presses++)
            game.Back();

        Assert.Null(game.Find<PurchaseSceneRoot>());
        Assert.True(game.Root.IAPListenerObject.Active);
    }

    [Fact]
    public void ASwitchPopsTheButtonsInAgainAndEscapeMeanwhileStillCloses()
    {
        game.JumpToShop();
        var shop = game.Await<PurchaseSceneRoot>();
        game.TapAt(shop.JissekiShopButton.Node.WorldBounds.Centre);
        // One frame after the switch the close button is back in its opening animation, and Back
        // has to work even then.
        game.Step();
        Assert.Equal("Opening", shop.TojiruButton.ThisAnime.GetCurrentState().Name);

        game.Back();

        game.Until(() => game.Find<PurchaseSceneRoot>() is null, what: "the shop to close");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the backup's bought flag then says the star item is owned, but its levels are granted anew
    public void LevelsBoughtSurviveARestore(bool boughtBeforeTheBackup)
    {
        // The backup is made either before or after the purchases. In the first case the save
        // knows nothing of them, in the second it already contains them.
        if (!boughtBeforeTheBackup)
            RunCloudFlow("SakuseiButton");
        game.JumpToShop();
        game.BuyItem("quick_a001");
        game.BuyItem("star004");
        game.Restart();
        if (boughtBeforeTheBackup)
            RunCloudFlow("SakuseiButton");

        RunCloudFlow("FukugenButton");
        game.Kill();

        // Three levels from quick_a001 and five from star004. The sum is 8 in both cases: nothing
        // is lost and nothing is counted twice.
        AssertGranted(3 + 5, boosted: false);
    }

    [Fact]
    public void MidnightInJapanChangesTheDailySetUnderAnOpenDetailsWindow()
    {
        game.JumpToShop();
        game.TapItem("daily_mon");
        // GetJapanDayRemainTick is used here as the moment at which the Japanese day ends, not as
        // a duration. Subtracting the present and 2.5 seconds lands just before midnight, and the
        // countdown shows the whole seconds left, 2.
        game.World.Clock.Skip(
            new DateTime(PurchaseSceneRoot.GetJapanDayRemainTick())
                - PurchaseSceneRoot.JapanNow
                - TimeSpan.FromSeconds(2.5)
        );
        game.Step();
        Assert.True(game.Shows("00:00:02"));

        game.StepSeconds(3.5);
        Assert.Equal((false, true), (IsListed("daily_mon"), IsListed("daily_tue")));

        // The window opened before midnight still sells Monday's item, although the list behind it
        // has moved on to Tuesday's.
        game.Tap(Id("daily_mon"));
        game.Answer("StoreBuy");
        game.UntilShopList();
        Assert.Equal(1, game.Player.GetShikakuLevel(ShikakuId.MurasakiPieceSeisanShi));
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndStartsTheBoost()
    {
        game.JumpToShop();
        game.TapItem(Video);
        game.Platform.IsNetworkReachable = false;
        // While offline, accepting the video leads to a message, which the next answer closes.
        game.Answer("HaiButton");
        game.Answer();
        game.Platform.IsNetworkReachable = true;

        Watch(until: "VideoClose");
        Assert.False(game.Player.MoukeBonusDougaActiveCheck());
        Watch(until: "VideoCollect");
        Assert.True(game.Player.MoukeBonusDougaActiveCheck());
        // The boost from the video blocks the paid one as well.
        AssertBoostsRefused();

        // Runs one video from the item to the list. The button that ends it decides the outcome:
        // VideoClose leaves early, VideoCollect takes the reward.
        void Watch(string until)
        {
            game.TapItem(Video);
            game.Answer("HaiButton");
            game.Answer(until);
            game.UntilShopList();
        }
    }

    [Fact]
    public void EarnedItemsAreFreeOnceAndTheFirstEndsTheTips()
    {
        // The tip is marked as unseen, so the shop shows message 112. Taking an item must set the
        // mark again, and it must hold after the kill.
        game.Player.SetTipsChecked(TipsId.JissekiItemGet, false);
        game.JumpToShop();
        Assert.True(game.Shows(game.Root.Message(112)));

        Assert.Equal(4 + 3, game.TakeFreeItems());
        game.CloseShop();
        game.Kill();

        Assert.True(game.Player.GetIsTipsChecked(TipsId.JissekiItemGet));
        Assert.False(game.Player.JissekiShopBadgeCheck());
        Assert.Equal(
            [5, 0, 1],
            new[] { ShikakuId.RaitenBomb2, ShikakuId.RankFukkiKen2, ShikakuId.KashitsuShi }.Select(
                game.Player.GetShikakuLevel
            )
        );
        AssertGranted(0, boosted: false);
    }

    private static string Id(string item) => ShopDriving.ProductId(item);

    /// <summary>Brings every qualification that an item raises to the highest level, and says what buying it pays.</summary>
    private int RaiseToTheHighestWhatBuys(string item)
    {
        // An item is looked up among the paid ones first, then among the earned ones.
        var shikakus = (
            game.Root.KakinItemSettingListProp.GetData(Id(item))
            ?? game.Root.JissekiItemSettingListProp.GetData(Id(item))
        )!.SetIds;
        // The item's ids count from 1 and SetShikakuLevel from 0, hence the minus one.
        foreach (var number in shikakus)
            game.Player.SetShikakuLevel(number - 1, DefineValues.Status.ShikakuLevelMax);
        // Pays one dorayaki price per listed id, so an item with three ids would give three times
        // the price.
        return shikakus.Count * game.Player.GetDorayakiCost(false);
    }

    private void TapItemAndAcceptTheDorayaki(string item, int worth)
    {
        game.TapItem(item);
        game.Tap(Id(item));
        // Message 44 announces the amount before payment, with "(1)" replaced by the number.
        Assert.True(game.Shows(game.Root.Message(44).Replace("(1)", $"{worth}")));
        game.Answer("HaiButton");
    }

    private bool IsListed(string item) => game.World.Find(ShopItems.BuyControl(Id(item))) is not null;

    /// <summary>
    /// The boost counts as running while it has time left.
    /// </summary>
    private void AssertGranted(int levels, bool boosted) =>
        Assert.Equal((levels, boosted), (BoughtLevels, game.Player.GetMoukeBonusKakinNokoriJikan() > 0));

    private void AssertBoostsRefused()
    {
        foreach (var boost in new[] { Boost, Video })
        {
            // During a boost, tapping either item gives message 73 instead of its details.
            game.TapItem(boost);
            Assert.True(game.Shows(game.Root.Message(73)));
            game.Answer();
        }
    }

    private void ConfirmAndKill(string item)
    {
        game.TapItem(item);
        game.Tap(Id(item));
        ConfirmInTheSheetAndKill(item);
    }

    /// <summary>The game dies while the store's sheet slides away: paid for, but not yet reported.</summary>
    private void ConfirmInTheSheetAndKill(string item)
    {
        // Gives the sheet time to arrive. The tap then goes to its position, and the game runs
        // just until the receipt exists.
        game.StepSeconds(1);
        game.TapAt(game.World.Find("StoreBuy")!.WorldBounds.Centre);
        game.Until(() => StoreListener.Instance.GetProduct(Id(item))!.hasReceipt);
        // Proves that the kill hits the gap between payment and grant. For the boost it also shows
        // that an earlier one has run out.
        AssertGranted(0, boosted: false);
        game.Kill();
    }

    /// <summary>
    /// Answers the flow's windows in their fixed order, with HaiButton as the consent, and returns
    /// once the title is back.
    /// </summary>
    private void RunCloudFlow(string button)
    {
        game.Tap(button);
        game.Answer();
        game.Answer("HaiButton");
        game.Answer();
        game.UntilScene(SystemScene.TitleSceneName);
    }
}
