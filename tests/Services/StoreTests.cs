/*
 * Runs purchases through the store button, the offer and the stored receipts, including crashes,
 * lost network and damaged files. AddButton puts a button into the current world whose callbacks
 * write to the shared list, and Confirm accepts an open offer and gives the report time to arrive.
 * The list outlives a killed game, so it holds the reports from before and after a restart in
 * order. A button belongs to its world, so a test adds a new one after each kill.
 */
using TubbetShop.Services;

namespace TubbetShop.Tests;

public sealed class StoreTests : IDisposable
{
    private const string Boost = DefineValues.Kakin.MoukeBonusKakinItemId;
    private const string Permanent = AppIdentity.Identifier + ".achieve001";

    private readonly GameDriver game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Boost, false, "bought")]
    [InlineData(Permanent, true, "DuplicateTransaction")]
    public void APurchaseIsReportedOnceAndOnlyAConsumableCanBeBoughtAgain(string id, bool keepsReceipt, string again)
    {
        var button = AddButton(id);
        // Pressed twice before the offer is accepted, yet only one purchase may be reported.
        button.PurchaseProduct();
        button.PurchaseProduct();
        Confirm();
        Assert.Equal(["bought"], heard);

        game.Kill();
        button = AddButton(id);
        Assert.Equal(keepsReceipt, StoreListener.Instance.GetProduct(id)!.hasReceipt);
        button.PurchaseProduct();
        Confirm();
        // The consumable leaves no receipt and can be bought again; the permanent item still has
        // its receipt and is turned down as a duplicate.
        Assert.Equal(["bought", again], heard);
    }

    [Fact]
    public void EscapeCancelsWithoutReachingTheGameAndTheHooksLastUntilAPurchase()
    {
        var (button, backs) = (AddButton(Boost), 0);
        SystemScene.OnPressedBackKey = () => backs++;
        button.actPurchaseCompleted = (_, _) => heard.Add("hook");
        // The hook survives the cancelled attempt, fires with the first purchase and is then used
        // up, so the second adds only its own entry.
        button.SetupCompleteHooks();

        button.PurchaseProduct();
        game.Back();
        game.StepSeconds(1);
        Assert.Equal(0, backs);
        for (var i = 0; i < 2; i++)
        {
            button.PurchaseProduct();
            Confirm();
        }
        // With no offer open, the key reaches the game again.
        game.Back();

        Assert.Equal(["UserCancelled", "bought", "hook", "bought"], heard);
        Assert.Equal(1, backs);
    }

    [Fact]
    public void APurchaseConfirmedJustBeforeACrashIsReportedUntilItIsFinished()
    {
        AddButton(Permanent).PurchaseProduct();
        // No step follows, so the purchase is confirmed but not yet reported, as if the game had
        // crashed there.
        game.Tap("StoreBuy");
        Assert.Empty(heard);

        // Three more starts, with the store alone so that nothing else finishes the purchase.
        foreach (var finishes in (bool[])[false, true, true])
        {
            // Each pass opens a new world on the same data directory. The first listener leaves
            // the purchase unfinished, so it comes back; the second finishes it, and the third
            // hears nothing.
            var world = new World();
            DataResources.Register(world.Resources);
            DesktopPlatform.Install(world, new PlatformOptions(game.DataDirectory));
            var listener = new IAPListener
            {
                consumePurchase = finishes,
                onPurchaseComplete = _ => heard.Add(finishes ? "finished" : "pending"),
            };
            world.Root.Attach(listener);
            world.Step();
        }
        Assert.Equal(["pending", "finished"], heard);
    }

    [Fact]
    public void ABoostGrantedWhileTheNetworkDroppedIsNotGrantedAgainWhenItReturns()
    {
        var button = AddButton(Boost);
        button.PurchaseProduct();
        game.Tap("StoreBuy");
        // The connection drops after the purchase is accepted but before it is reported, which
        // must not hold the report back.
        game.Platform.IsNetworkReachable = false;
        game.StepSeconds(1);
        Assert.Equal(["bought"], heard);

        game.Platform.IsNetworkReachable = true;
        game.World.Clock.Skip(TimeSpan.FromHours(1));
        button.PurchaseProduct();
        game.StepSeconds(1);
        // A new offer is open, so the old purchase was not simply handed over a second time.
        // Cancelling it leaves just one more entry.
        Assert.NotNull(game.Platform.Store.Offered);
        game.Back();
        game.StepSeconds(1);
        game.Kill();
        button = AddButton(Boost);
        Assert.False(StoreListener.Instance.GetProduct(Boost)!.hasReceipt);

        button.PurchaseProduct();
        Confirm();
        Assert.Equal(["bought", "UserCancelled", "bought"], heard);
    }

    [Fact]
    public void AReceiptThatCannotBeWrittenFailsThePurchase()
    {
        var button = AddButton(Permanent);
        // A file in the place of the account's folder makes it impossible to write the receipt.
        // The buyer must then get a failure and a toast, not the goods.
        File.WriteAllText(game.Platform.Account.Directory, "a file where the folder should be");
        button.PurchaseProduct();
        Confirm();
        Assert.Equal(["Unknown"], heard);
        Assert.NotNull(game.Platform.Toast.Text);
    }

    [Fact]
    public void DamagedReceiptsCloseTheStoreAndAreLeftAlone()
    {
        Directory.CreateDirectory(game.Platform.Account.Directory);
        File.WriteAllText(game.Platform.Account.ReceiptsPath, "[broken");
        // The receipts are read at the start, so the damage only shows after a restart.
        game.Kill();
        AddButton(Boost).PurchaseProduct();
        Assert.False(StoreListener.Initialized);
        Assert.Equal(["PurchasingUnavailable"], heard);
        // The damaged text must stay as it was, and not be overwritten by an empty list.
        Assert.Equal("[broken", File.ReadAllText(game.Platform.Account.ReceiptsPath));
    }

    [Fact]
    public void ARestoreReportsWhatIsOwnedUnlessItIsVetoed()
    {
        AddButton(Permanent).PurchaseProduct();
        Confirm();
        var restore = new StoreButton { buttonType = StoreButton.ButtonType.Restore };
        restore.SetOnRestoredProc((success, _) => heard.Add($"restored {success}"));
        foreach (var allowed in (bool[])[false, true])
        {
            // The vetoed pass adds nothing. The allowed one reports the owned item through its
            // button as bought, then the restore itself.
            restore.onPreClickedRestore = _ => allowed;
            restore.Restore();
            game.Step(2);
        }
        Assert.Equal(["bought", "bought", "restored True"], heard);
    }

    private StoreButton AddButton(string id)
    {
        var button = new StoreButton
        {
            productId = id,
            onPurchaseComplete = _ => heard.Add("bought"),
            onPurchaseFailed = (_, reason) => heard.Add($"{reason}"),
        };
        game.World.Root.Add(new Node().With(button));
        // Gives the button and the store two steps to get ready before a test presses it.
        game.Step(2);
        return button;
    }

    private void Confirm()
    {
        // A refused purchase opens no offer, and then there is nothing to tap; the wait still lets
        // the refusal arrive.
        if (game.Platform.Store.Offered is not null)
            game.Tap("StoreBuy");
        game.StepSeconds(1);
    }
}
