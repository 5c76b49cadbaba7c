namespace TubbetShop.Game.Native;

/// <summary>Hears of every purchase, whatever the product, while its node is active.</summary>
public sealed class IAPListener : Behaviour
{
    /// <summary>Whether a purchase is reported back to the service as finished.</summary>
    public bool consumePurchase = true;

    public Action<StoreProduct>? onPurchaseComplete;
    public Action<StoreProduct, PurchaseFailureReason>? onPurchaseFailed;

    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        onPurchaseComplete?.Invoke(product);
        return consumePurchase ? PurchaseProcessingResult.Complete : PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) =>
        onPurchaseFailed?.Invoke(product, reason);

    protected override void OnActivate() => StoreListener.Instance.AddListener(this);

    protected override void OnDeactivate() => StoreListener.Instance.RemoveListener(this);
}
