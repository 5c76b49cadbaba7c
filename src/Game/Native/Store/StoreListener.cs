/*
 * Starts the purchase service on the first use of Instance and routes its reports to the buttons
 * and listeners enrolled at that time. A purchase goes from StoreButton through InitiatePurchase
 * to the controller, and comes back as ProcessPurchase or OnPurchaseFailed, which call the buttons
 * with that product id and then the listeners. The controller and the extensions are null until
 * OnInitialized. In between, proccessingLock keeps a second purchase of the same product from
 * starting.
 */
namespace TubbetShop.Game.Native;

/// <summary>The game's one link to the purchase service. It hands reports to the active buttons and listeners.</summary>
public sealed class StoreListener : IStoreListener
{
    private readonly List<StoreButton> activeButtons = [];
    private readonly List<IAPListener> activeListeners = [];
    /// <summary>
    /// True while a purchase of that product id is under way. A missing key reads as false, so no
    /// entries are needed beforehand.
    /// </summary>
    private readonly Dictionary<string, bool> proccessingLock = [];
    private readonly List<ProductDefinition> catalog = ProductCatalog.Load();
    private bool initializationComplete;
    private IStoreController? controller;
    private IStoreExtensions? extensions;

    private StoreListener() { }

    /// <summary>The no-network text in Japanese, Traditional Chinese and Simplified Chinese.</summary>
    public static IReadOnlyList<string> ErrorMessages { get; } =
    [
        "ネットワークに接続されていません\nこの機能を使うには\nネットワークへの接続が必要です。",
        "未連接至網路。\n想使用這個功能\n必須連接網路。",
        "未连接至网络。\n想使用这个功能\n必须连接网络。",
    ];

    /// <summary>The first use starts the service, which answers on a later frame.</summary>
    public static StoreListener Instance => World.Current.Optional<StoreListener>() ?? Start();

    /// <summary>
    /// Only looks: unlike Instance, it does not start the service, and it is false while there is
    /// no listener.
    /// </summary>
    public static bool Initialized => World.Current.Optional<StoreListener>() is { initializationComplete: true };

    public IStoreController? StoreController => controller;

    public IStoreExtensions? Extensions => extensions;

    public void AddButton(StoreButton button) => activeButtons.Add(button);

    public void RemoveButton(StoreButton button) => activeButtons.Remove(button);

    public void AddListener(IAPListener listener) => activeListeners.Add(listener);

    public void RemoveListener(IAPListener listener) => activeListeners.Remove(listener);

    public bool HasProductInCatalog(string productId) => catalog.Exists(product => product.Id == productId);

    public StoreProduct? GetProduct(string productId) => controller?.WithId(productId);

    public void InitiatePurchase(string productId)
    {
        if (controller is null)
        {
            Log.Write("The purchase failed because the store has not been initialised.");
            // Only buttons are told, because a listener's callback needs a product and there is
            // none yet. No lock is taken, so the next press is reported as well.
            foreach (var button in ButtonsFor(productId))
                button.OnPurchaseFailed(null, PurchaseFailureReason.PurchasingUnavailable);
        }
        else if (!proccessingLock.GetValueOrDefault(productId))
        {
            // Taken before the call. Further presses for this product are ignored until a report
            // clears it, while other products stay free.
            proccessingLock[productId] = true;
            controller.InitiatePurchase(productId);
        }
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        (initializationComplete, this.controller, this.extensions) = (true, controller, extensions);
        // The fields are set first, because UpdateText finds its product through the controller.
        foreach (var button in activeButtons)
            button.UpdateText();
    }

    public void OnInitializeFailed(InitializationFailureReason reason) =>
        Log.Write($"The store failed to initialise: {reason}");

    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        // Who hears is settled first: a button's handler may switch a listener back on.
        var (buttons, listeners) = (ButtonsFor(product.Id), activeListeners.ToArray());
        // Building the list runs every handler before an answer is looked at. A search that
        // stopped at the first Complete would leave the remaining handlers uncalled.
        List<PurchaseProcessingResult> answers =
        [
            .. buttons.Select(button => button.ProcessPurchase(product)),
            .. listeners.Select(listener => listener.ProcessPurchase(product)),
        ];
        // A lock taken by InitiatePurchase lasts until the handlers have run, so none of them can
        // start the same purchase again from inside its report.
        proccessingLock[product.Id] = false;
        if (answers.Count == 0)
            Log.Write($"Nothing took the purchase of {product.Id}.");
        // One Complete is enough: Pending from a button and Complete from a listener give
        // Complete. An empty list gives Pending, which leaves the purchase unfinished.
        return answers.Contains(PurchaseProcessingResult.Complete)
            ? PurchaseProcessingResult.Complete
            : PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        var (buttons, listeners) = (ButtonsFor(product.Id), activeListeners.ToArray());
        foreach (var button in buttons)
            button.OnPurchaseFailed(product, reason);
        foreach (var listener in listeners)
            listener.OnPurchaseFailed(product, reason);
        proccessingLock[product.Id] = false;
        if (buttons.Count + listeners.Length == 0)
            Log.Write($"Nothing took the failed purchase of {product.Id}.");
    }

    private static StoreListener Start()
    {
        var instance = new StoreListener();
        // Registered before Initialize, so that a use of Instance during that call finds this
        // object and does not start a second one.
        World.Current.Provide(instance);
        World.Current.Require<IStoreService>().Initialize(instance, instance.catalog);
        return instance;
    }

    /// <summary>
    /// FindAll returns a new list, so a handler may switch buttons on or off while the caller loops
    /// over it. Several buttons can share one product id.
    /// </summary>
    private List<StoreButton> ButtonsFor(string productId) =>
        activeButtons.FindAll(button => button.productId == productId);
}
