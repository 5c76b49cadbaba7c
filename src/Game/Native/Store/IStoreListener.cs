/*
 * Brings the service's answers back to the game: how the start went, then how each purchase went,
 * with ProcessPurchase replying in turn.
 */
namespace TubbetShop.Game.Native;

/// <summary>Receives the reports of the purchase service.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailureReason reason);

    PurchaseProcessingResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
