/*
 * Opens the shop screen on a catalogue loaded here instead of its own. StartOpen runs after the
 * screen's first frame, so the list set here replaces what the screen chose for itself.
 */
namespace TubbetShop.Game.Debug;

/// <summary>Drives the in-app shop with the catalogue that has no language.</summary>
public sealed class Purchase_Test : ScreenTestScene<PurchaseSceneRoot>
{
    protected override Node Build(out PurchaseSceneRoot target)
    {
        // The shop's tips would cover it.
        AppHelper.GetUserData().SetTipsChecked(UserData.TipsId.JissekiItemGet, true);
        return Load(ShopTemplate.Path, out target);
    }

    protected override void StartOpen()
    {
        Target.KISettingList = World.Resources.Load<KakinItemSettingList>("PreLoadData/KakinItemSetting");
        // The cache needs its store data and entry states before InitializeScene receives it.
        var cache = KakinItemSettingCache.CreateInstance(Target.KISettingList.Data);
        cache.ApplyStoreData(StoreListener.Instance.StoreController?.Products);
        cache.SetConsumableEntryStates(true, true);
        Target.InitializeScene(cache);
        Target.StartOpen(() => Report("Opened"));
    }

    protected override void StartClose() => Target.StartClose(() => Report("Closed"));
}
