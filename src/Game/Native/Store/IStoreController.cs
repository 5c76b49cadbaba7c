namespace TubbetShop.Game.Native;

/// <summary>The products of an initialised purchase service, and the way to buy one.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    void InitiatePurchase(string productId);

    StoreProduct? WithId(string productId) => Products.FirstOrDefault(product => product.Id == productId);
}
