namespace TubbetShop.Game.Shop;

/// <summary>Grants the purchases that no shop button takes, such as one that a crash cut short.</summary>
public sealed class IAPListenerManager : Behaviour
{
    /// <summary>The boot object. Its listener starts the store as it comes to life.</summary>
    public static Node Build()
    {
        var manager = new IAPListenerManager();
        return new Node("IAPListener").With(manager, new IAPListener { onPurchaseComplete = manager.OnRestoreItem });
    }

    public void OnRestoreItem(StoreProduct product)
    {
        if (ProductCatalog.Items(languageSuffix: "").FirstOrDefault(item => item.Id == product.Id) is { } bought)
            PurchaseGrant.Apply(bought);
    }
}
