/*
 * Turns a click on its node into a purchase of productId or into a restore, as buttonType says,
 * and turns the outcome into callbacks. A purchase button enrols in StoreListener while it is
 * active, and StoreListener then calls its ProcessPurchase, OnPurchaseFailed and UpdateText. A
 * restore button does not enrol; its outcome arrives through the procedure given to
 * SetOnRestoredProc. To have actPurchaseCompleted and actPurchaseFailed called, SetupCompleteHooks
 * has to run before the purchase is reported.
 */
namespace TubbetShop.Game.Native;

/// <summary>Makes its node's <see cref="Button"/> buy one product, or restore them all.</summary>
public sealed class StoreButton : Behaviour
{
    public enum ButtonType
    {
        Purchase,
        Restore,
    }

    public string productId = "";
    public ButtonType buttonType;

    /// <summary>Whether a purchase is reported back to the service as finished.</summary>
    public bool consumePurchase = true;

    public Action<StoreProduct>? onPurchaseComplete;

    /// <summary>There is no product when the store has not been initialised.</summary>
    public Action<StoreProduct?, PurchaseFailureReason>? onPurchaseFailed;

    public Label? titleText;
    public Label? descriptionText;
    public Label? priceText;

    /// <summary>Takes the click in place of the purchase; it may go on with <see cref="PurchaseProductCore"/>.</summary>
    public Action<StoreButton>? onPreClicked;

    /// <summary>Vetoes a restore by answering false.</summary>
    public Func<StoreButton, bool>? onPreClickedRestore;

    /// <summary>Called for one purchase after <see cref="SetupCompleteHooks"/>.</summary>
    public Action<StoreProduct, StoreButton>? actPurchaseCompleted;
    public Action<StoreProduct?, PurchaseFailureReason, StoreButton>? actPurchaseFailed;

    private Action<bool, IStoreController?>? _procOnTransactionRestored;

    private bool Purchases => buttonType == ButtonType.Purchase;

    public void PurchaseProduct()
    {
        if (onPreClicked is null)
            PurchaseProductCore();
        else
            onPreClicked(this);
    }

    public void PurchaseProductCore()
    {
        if (Purchases)
            StoreListener.Instance.InitiatePurchase(productId);
    }

    public void Restore()
    {
        // Only an explicit false stops the restore. Without a veto handler the comparison is null
        // == false, which does not hold, so the restore goes on.
        if (Purchases || onPreClickedRestore?.Invoke(this) == false)
            return;
        switch (StoreListener.Instance.Extensions)
        {
            case { Store: AppStore.Windows } store:
                // No callback goes along here, so this path does not run the procedure from
                // SetOnRestoredProc.
                store.RestoreTransactions(null);
                break;
            case { Store: AppStore.Apple or AppStore.Samsung or AppStore.GooglePlay } store:
                store.RestoreTransactions(OnTransactionsRestored);
                break;
            // Extensions is null until the store is initialised, and that case ends here too.
            default:
                Log.Write("This store cannot restore purchases.");
                break;
        }
    }

    public void SetOnRestoredProc(Action<bool, IStoreController?>? restored) => _procOnTransactionRestored = restored;

    public void OnTransactionsRestored(bool success) =>
        _procOnTransactionRestored?.Invoke(success, StoreListener.Instance.StoreController);

    /// <summary>
    /// Delegates add up, so each call needs its own CleanCompleteHooks; ForwardComplete makes that
    /// call itself after a success.
    /// </summary>
    public void SetupCompleteHooks()
    {
        onPurchaseComplete += ForwardComplete;
        onPurchaseFailed += ForwardFailure;
    }

    public void CleanCompleteHooks()
    {
        onPurchaseComplete -= ForwardComplete;
        onPurchaseFailed -= ForwardFailure;
    }

    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        onPurchaseComplete?.Invoke(product);
        return consumePurchase ? PurchaseProcessingResult.Complete : PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct? product, PurchaseFailureReason reason) =>
        onPurchaseFailed?.Invoke(product, reason);

    public void UpdateText()
    {
        // Before initialisation, or for an unknown id, there is no product and the labels keep
        // their text. OnActivate covers a button shown after initialisation, and
        // StoreListener.OnInitialized one that was shown before it.
        if (StoreListener.Instance.GetProduct(productId) is not { } product)
            return;
        titleText?.Text = product.LocalizedTitle;
        descriptionText?.Text = product.LocalizedDescription;
        priceText?.Text = product.LocalizedPriceString;
    }

    protected override void OnFirstFrame()
    {
        var button = Node.TryGet<Button>() ?? Node.Attach(new Button());
        // The handler is chosen once, so buttonType must be set before the first frame.
        button.Clicked += Purchases ? PurchaseProduct : Restore;
        if (Purchases && !StoreListener.Instance.HasProductInCatalog(productId))
            Log.Write($"The product catalogue has no product \"{productId}\".");
    }

    protected override void OnActivate()
    {
        if (!Purchases)
            return;
        StoreListener.Instance.AddButton(this);
        UpdateText();
    }

    protected override void OnDeactivate()
    {
        if (Purchases)
            StoreListener.Instance.RemoveButton(this);
    }

    private void ForwardComplete(StoreProduct product)
    {
        actPurchaseCompleted?.Invoke(product, this);
        // Ends the forwarding after one success. Unhooking in the middle of the event is allowed,
        // because a running delegate keeps its own list of handlers.
        CleanCompleteHooks();
    }

    /// <summary>
    /// Leaves the hooks on, unlike ForwardComplete, so a later success after a failed try is still
    /// forwarded.
    /// </summary>
    private void ForwardFailure(StoreProduct? product, PurchaseFailureReason reason) =>
        actPurchaseFailed?.Invoke(product, reason, this);
}
