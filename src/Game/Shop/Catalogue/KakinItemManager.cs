namespace TubbetShop.Game.Shop;

/// <summary>Holds the purchase that the details window has prepared, and grants it when the store confirms.</summary>
public sealed class KakinItemManager : LocalMono
{
    public string CurrentItemId { get; set; } = "";
    public List<int> CurrentItemShikakuIdList { get; } = [];

    /// <summary>What the purchase pays in place of levels beyond the highest.</summary>
    public int DorayakiNum { get; set; }

    public void OnPurchasedItem() => PurchaseGrant.Apply(CurrentItemId, CurrentItemShikakuIdList, DorayakiNum);

    public void OnPurchaseFailedItem(StoreProduct? product, PurchaseFailureReason reason) =>
        Log.Write($"The purchase of {product?.Id} failed: {reason}");

    public void OnPurchasedBonusItem() => AppHelper.GetUserData().StartBonusTime();

    /// <summary>For developers: lets the store finish whatever is pending, with no grant.</summary>
    public void Debug_ConsumeAllProducts()
    {
        World.Require<IStoreService>().Initialize(new ConsumingListener(), []);
        AppHelper.GetUserData().DebugSetFlagKakinItemFalse();
    }

    private sealed class ConsumingListener : IStoreListener
    {
        public void OnInitialized(IStoreController controller, IStoreExtensions extensions) { }

        public void OnInitializeFailed(InitializationFailureReason reason) { }

        public PurchaseProcessingResult ProcessPurchase(StoreProduct product) => PurchaseProcessingResult.Complete;

        public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) { }
    }
}
