namespace TubbetShop.Game.Shop;

/// <summary>Turns a purchase into player state, once, however often and by whichever way the store reports it.</summary>
public static class PurchaseGrant
{
    /// <summary>The item number of an item that the star shop does not list, which owns nothing.</summary>
    private const int NoStarShopItem = -1;

    /// <summary>Grants a purchase that no details window prepared, just as the window would have prepared it.</summary>
    public static void Apply(KakinItem item)
    {
        var levels = PurchaseLevels.Of(item);
        Apply(item.Id, levels.ShikakuIds, levels.Dorayaki);
    }

    public static void Apply(string itemId, IEnumerable<int> shikakuIds, int dorayaki)
    {
        var player = AppHelper.GetUserData();
        var itemNo = StarShopItemNo(itemId);

        // The star shop's used flags do not outlive a restart, but its bought flags do.
        if (player.GetIsKakinItemUsedFlag(itemId) || player.jissekiItemShojiFlagKakin.ElementAtOrDefault(itemNo))
            return;

        if (itemId == DefineValues.Kakin.MoukeBonusKakinItemId)
            player.StartMoukeBonusKakin();
        Grant(player, itemId, shikakuIds, AppHelper.GetIsStarItem(itemId), dorayaki, itemNo);
    }

    /// <summary>
    /// Grants once more, after a cloud restore has forgotten what was bought, an item found in the paid table or in the
    /// star shop's. The backup's bought flags are no reason to refuse it, and a boost bought long ago does not start again.
    /// </summary>
    public static void Regrant(KakinItem item, bool inStarShop)
    {
        var levels = PurchaseLevels.Of(item);
        Grant(
            AppHelper.GetUserData(),
            item.Id,
            levels.ShikakuIds,
            inStarShop && AppHelper.GetIsStarItem(item.Id),
            levels.Dorayaki,
            inStarShop ? StarShopItemNo(item.Id) : NoStarShopItem
        );
    }

    /// <summary>Raises the levels, pays the dorayaki for those already at the highest, marks the item and saves.</summary>
    private static void Grant(
        UserData player,
        string itemId,
        IEnumerable<int> shikakuIds,
        bool star,
        int dorayaki,
        int ownedItemNo
    )
    {
        foreach (var id in shikakuIds)
        {
            if (star)
                player.AddKakinHoshiShikakuLevel((UserData.ShikakuId)id);
            else
                player.AddKakinShikakuLevel((UserData.ShikakuId)id);
        }
        player.AddDorayaki(dorayaki);
        player.SetJissekiItemShojiFlagKakin(ownedItemNo, true);
        player.SetKakinItemUsedFlag(itemId);
        GameDataInstance.TryLoad().SaveInstanceData();
    }

    private static int StarShopItemNo(string itemId) =>
        SystemScene.Instance.JissekiItemSettingListProp.GetItemNoFromItemId(itemId);
}
