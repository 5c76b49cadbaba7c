namespace TubbetShop.Game.Shop;

/// <summary>Turns a purchase into player state, once, however often and by whichever way the store reports it.</summary>
public static class PurchaseGrant
{
    /// <summary>Grants a purchase that no details window prepared, just as the window would have prepared it.</summary>
    public static void Apply(KakinItem item)
    {
        var levels = PurchaseLevels.Of(item);
        Apply(item.Id, levels.ShikakuIds, levels.Dorayaki);
    }

    public static void Apply(string itemId, IEnumerable<int> shikakuIds, int dorayaki)
    {
        var player = AppHelper.GetUserData();
        var itemNo = SystemScene.Instance.JissekiItemSettingListProp.GetItemNoFromItemId(itemId);

        // The star shop's used flags do not outlive a restart, but its bought flags do.
        if (player.GetIsKakinItemUsedFlag(itemId) || player.jissekiItemShojiFlagKakin.ElementAtOrDefault(itemNo))
            return;

        if (itemId == DefineValues.Kakin.MoukeBonusKakinItemId)
            player.StartMoukeBonusKakin();
        foreach (var id in shikakuIds)
        {
            if (AppHelper.GetIsStarItem(itemId))
                player.AddKakinHoshiShikakuLevel((UserData.ShikakuId)id);
            else
                player.AddKakinShikakuLevel((UserData.ShikakuId)id);
        }
        player.AddDorayaki(dorayaki);
        player.SetJissekiItemShojiFlagKakin(itemNo, true);
        player.SetKakinItemUsedFlag(itemId);
        GameDataInstance.TryLoad().SaveInstanceData();
    }
}
