namespace TubbetShop.Services;

/// <summary>A store that charges nothing and keeps its receipts in the account folder.</summary>
/// <remarks>
/// A receipt is written before the game hears of the purchase, and is reported again at every start until the game
/// has finished it on this computer. So neither a crash nor a move to another computer loses a purchase. A consumable
/// whose receipt could not be spent after it was granted is noted in the preferences, and spent unreported once the
/// account folder is within reach again.
/// </remarks>
public sealed class DesktopStore(World world, DesktopPlatform platform)
    : IStoreService,
        IStoreController,
        IStoreExtensions
{
    private readonly List<StoreProduct> products = [];
    private IStoreListener listener = null!;
    private string? describedIn;

    public AppStore Store =>
        platform.Id switch
        {
            PlatformId.Android => AppStore.GooglePlay,
            PlatformId.Windows => AppStore.Windows,
            _ => AppStore.Apple,
        };

    public IReadOnlyList<StoreProduct> Products
    {
        get
        {
            DescribeProducts();
            return products;
        }
    }

    /// <summary>The product that the confirmation sheet is asking about.</summary>
    public StoreProduct? Offered { get; private set; }

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        if (this.listener is null)
        {
            this.listener = listener;
            this.products.AddRange(products.Select(definition => new StoreProduct(definition)));
        }
        world.Post(() =>
        {
            if (products.Count == 0)
                listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
            else if (!TryAccount(ReadReceipts))
                listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
            else
            {
                listener.OnInitialized(this, this);
                this.products.FindAll(IsUnfinished).ForEach(Report);
            }
        });
    }

    public void InitiatePurchase(string productId)
    {
        var known = ((IStoreController)this).WithId(productId);
        var product = known ?? new StoreProduct(new ProductDefinition(productId, IsConsumable: false));
        if (known is null)
            Fail(product, PurchaseFailureReason.ProductUnavailable);
        else if (Offered is not null)
            Fail(product, PurchaseFailureReason.ExistingPurchasePending);
        else if (!TryAccount(ReadReceipts))
            FailOutOfReach(product, PurchaseFailureReason.PurchasingUnavailable);
        else if (IsUnfinished(product))
            world.Post(() => Report(product));
        else if (product.hasReceipt)
            Fail(product, PurchaseFailureReason.DuplicateTransaction);
        else
            Offer(product);
    }

    public void RestoreTransactions(Action<bool>? onRestored) =>
        world.Post(() =>
        {
            var success = TryAccount(ReadReceipts);
            if (success)
                products.FindAll(product => product.hasReceipt).ForEach(Report);
            onRestored?.Invoke(success);
        });

    internal void ReadReceipts()
    {
        var receipts = platform.Account.ReadReceipts();
        foreach (var product in products)
        {
            product.hasReceipt = receipts.Contains(product.Id);
            if (platform.Preferences.GetString(SpentKey(product)) != "yes")
                continue;
            // Granted here while the account folder was out of reach: the receipt is spent, not reported again.
            if (product.hasReceipt)
                platform.Account.SetReceipt(product.Id, owned: false);
            product.hasReceipt = false;
            Note(SpentKey(product), "no");
        }
    }

    private static string FinishedKey(StoreProduct product) => $"store.finished.{product.Id}";

    /// <summary>Marks a consumable that the game was given but whose receipt could not yet be spent.</summary>
    private static string SpentKey(StoreProduct product) => $"store.spent.{product.Id}";

    private void Offer(StoreProduct product)
    {
        Offered = product;
        bool? written = null; // stays null when the player cancels
        StoreSheet.Open(product, () => written = TrySetReceipt(product, owned: true), Conclude);

        void Conclude()
        {
            Offered = null;
            if (written is null)
                Fail(product, PurchaseFailureReason.UserCancelled);
            else if (written is false)
                FailOutOfReach(product, PurchaseFailureReason.Unknown);
            else
                world.Post(() => Report(product));
        }
    }

    private void Report(StoreProduct product)
    {
        if (listener.ProcessPurchase(product) == PurchaseProcessingResult.Pending)
            return;
        if (product.Definition.IsConsumable)
        {
            if (!TrySetReceipt(product, owned: false))
                Note(SpentKey(product), "yes");
            return;
        }
        Note(FinishedKey(product), "yes");
    }

    private void Note(string key, string value)
    {
        platform.Preferences.SetString(key, value);
        platform.Preferences.Save();
    }

    private void Fail(StoreProduct product, PurchaseFailureReason reason) =>
        world.Post(() => listener.OnPurchaseFailed(product, reason));

    /// <summary>The account folder could not be reached: the player is told, and the game hears of the failure.</summary>
    private void FailOutOfReach(StoreProduct product, PurchaseFailureReason reason)
    {
        platform.Toast.Show(Texts.Get("services.store.failed"));
        Fail(product, reason);
    }

    private bool IsUnfinished(StoreProduct product) =>
        product.hasReceipt && !platform.Preferences.HasKey(FinishedKey(product));

    private bool TrySetReceipt(StoreProduct product, bool owned) =>
        TryAccount(() =>
        {
            platform.Account.SetReceipt(product.Id, owned);
            product.hasReceipt = owned;
        });

    private bool TryAccount(Action work)
    {
        try
        {
            if (platform.IsNetworkReachable)
                work();
            return platform.IsNetworkReachable;
        }
        catch (Exception error) when (DiskFile.IsFailure(error))
        {
            return false;
        }
    }

    private void DescribeProducts()
    {
        var language = AppHelper.GetUserData().GetLocalizeStringForResource();
        if (language == describedIn)
            return;
        describedIn = language;
        foreach (var item in ProductCatalog.Items(language))
        {
            if (products.Find(product => product.Id == item.Id) is not { } product)
                continue;
            product.LocalizedTitle = item.Name;
            product.LocalizedDescription = item.Description;
            product.LocalizedPriceString = item.Price;
        }
    }
}
