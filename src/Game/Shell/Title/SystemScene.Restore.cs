namespace TubbetShop.Game.Shell;

public sealed partial class SystemScene
{
    private StoreProduct? storeProduct;

    /// <summary>Loads the tables anew in the player's language, and enters the title again.</summary>
    public void RestartInSavedLanguage()
    {
        gameDataLoader.ClearLoadedInner(this);
        IsAssetLoaded = false;
        gameDataLoader.StartLoading(this);
        ChangeScene(TitleSceneName);
    }

    /// <summary>After a cloud restore, grants a product again if the store has a receipt for it.</summary>
    public void OnRestoreItem(StoreProduct product)
    {
        storeProduct = product;
        ApplyProductDataToSaveData();
    }

    public void ApplyProductDataToSaveData()
    {
        if (storeProduct is not { hasReceipt: true, Id: var id } || AppHelper.GetUserData().GetIsKakinItemUsedFlag(id))
            return;
        if (FindItem("PreLoadData/KakinItemSetting") is { } paid)
            PurchaseGrant.Regrant(paid, inStarShop: false);
        else if (FindItem("PreLoadData/JissekiItemSetting") is { } earned)
            PurchaseGrant.Regrant(earned, inStarShop: true);

        KakinItem? FindItem(string table) => World.Resources.Load<KakinItemSettingList>(table).GetData(id);
    }
}
