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
        var player = AppHelper.GetUserData();
        if (storeProduct is not { hasReceipt: true, Id: var id } || player.GetIsKakinItemUsedFlag(id))
            return;
        var paid = FindItem("PreLoadData/KakinItemSetting");
        if ((paid ?? FindItem("PreLoadData/JissekiItemSetting")) is not { } item)
            return;

        foreach (var shikaku in item.SetIds.Select(number => (UserData.ShikakuId)(number - 1)))
        {
            if (paid is null && AppHelper.GetIsStarItem(id))
                player.AddKakinHoshiShikakuLevel(shikaku);
            else
                player.AddKakinShikakuLevel(shikaku);
        }
        if (paid is null)
            player.SetJissekiItemShojiFlagKakin(JissekiItemSettingListProp.GetItemNoFromItemId(id), true);
        player.SetKakinItemUsedFlag(id);
        GameDataInstance.TryLoad().SaveInstanceData();

        KakinItem? FindItem(string table) => World.Resources.Load<KakinItemSettingList>(table).GetData(id);
    }
}
