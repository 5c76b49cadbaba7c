/*
 * Runs the shop overlay around PurchaseSceneRoot. onStart sets up the scroll area, the bars and
 * the back key and then enters the default shop; the two OnStart methods switch between the shops
 * later. Each of them records the shop type, sets the badge and loads its catalogue. Load wraps
 * the catalogue in a cache, hands both to the root and opens the view.
 */
using static TubbetShop.Game.Career.JissekiShopTutorialManager;

namespace TubbetShop.Game.Shop;

/// <summary>The in-app shop as an overlay: it brings in the bars, takes the back key and switches between the two shops.</summary>
public sealed class PurchaseSceneClass : LocalMono
{
    /// <summary>How far below the top bar the holder of the switch buttons hangs.</summary>
    public const float SwitchDrop = 625;

    private const int StarShopTip = 113;

    private KakinItemSettingCache cache = null!;

    public enum ShopTypeId
    {
        DefaultShop,
        JissekiShop,
    }

    public required PurchaseSceneRoot Target { get; init; }
    public KakinItemSettingList kakinSetting { get; private set; } = null!;
    public ShopTypeId ShopType { get; private set; }

    private static IStoreController? Store => StoreListener.Instance.StoreController;
    private SystemScene sysScene => field ??= SystemScene.Instance;

    public void OnStartDefaultShop()
    {
        SwitchTo(ShopTypeId.DefaultShop);
        Target.JissekiShopBadge.Active = AppHelper.GetUserData().JissekiShopBadgeCheck();
        Load("PreLoadData/KakinItemSetting");
    }

    public void OnStartHoshiShop()
    {
        // The type is set before Load, because code that builds the list and handles taps reads
        // ShopType.
        SwitchTo(ShopTypeId.JissekiShop);
        Target.JissekiShopBadge.Active = false;
        Target.AdvanceWalkthrough(LocalStateJissekiShop.Phase4);
        Target.ShowBeginnerTip(StarShopTip, UserData.TipsId.JissekiShopItem, LocalStateJissekiShop.Phase5);
        Load("PreLoadData/JissekiItemSetting");
    }

    public void Open() => Target.StartOpen(() => { });

    public void Close() => Target.StartClose(() => { });

    protected override void onStart()
    {
        SpecialDisplayHelper.SetScrollBarHeight(Target.Cv, Target.ForScrollViewSize);
        sysScene.CommonBar.InAnime(CommonBarManager.TitleId.Kounyuu, CopyBars, tojiruButtonVisible: false);

        // The earlier back key action is kept and put back once the root is closing. If
        // OnTojiruClicked does not start a close, the shop keeps the key.
        var remembered = SystemScene.OnPressedBackKey;
        SystemScene.OnPressedBackKey = () =>
        {
            Target.OnTojiruClicked();
            if (Target.IsClosing)
                SystemScene.OnPressedBackKey = remembered;
        };
        // Must come before the first shop is loaded, as the root reads ShopType through this
        // reference.
        Target.PurchaseScn = this;
        OnStartDefaultShop();
    }

    protected override void onUpdate() =>
        Target.KirikaeButtonParent.Position = sysScene.CommonBar.Up.Position - new Vector2(0, SwitchDrop);

    private void CopyBars()
    {
        // InAnime is given this as a callback, and the shop may be closing by the time it runs;
        // then no copy is made.
        if (!Target.IsClosing)
            sysScene.CommonBar.DuplicateUpAndDown(Target.PositionForUpDownBar);
    }

    private void SwitchTo(ShopTypeId shop)
    {
        SystemScene.Aamc.PlaySE(Se.Decide);
        ShopType = shop;
        // Hides the button of the shop now shown and leaves the way to the other one.
        Target.DefaultShopButton.Node.Active = shop != ShopTypeId.DefaultShop;
        Target.JissekiShopButton.Node.Active = shop != ShopTypeId.JissekiShop;
    }

    private void Load(string catalogue)
    {
        // The language's suffix is added to the path, so each catalogue needs a resource for each
        // suffix in use.
        kakinSetting = World.Resources.Load<KakinItemSettingList>(
            catalogue + AppHelper.GetUserData().GetLocalizeStringForResource()
        );
        cache = KakinItemSettingCache.CreateInstance(kakinSetting.Data);
        // Without a store controller this passes null, and the catalogue is still shown.
        cache.ApplyStoreData(Store?.Products);
        cache.ApplyUserData();
        cache.SetConsumableEntryStates(true, true);
        // The catalogue goes in before InitializeScene, so that the root does not work with that
        // of the previous shop.
        Target.KISettingList = kakinSetting;
        Target.InitializeScene(cache);
        Target.ScrollToTop();
        Open();
    }
}
