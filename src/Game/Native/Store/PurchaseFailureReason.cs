namespace TubbetShop.Game.Native;

/// <summary>Why a purchase did not happen.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    UserCancelled,
    DuplicateTransaction,
    Unknown,
}
