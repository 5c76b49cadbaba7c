namespace TubbetShop.Workbench;

/// <summary>Shopping by taps. An item is named by the end of its product id, such as "star001".</summary>
public static class ShopDriving
{
    public static string ProductId(string item) => $"{AppHelper.AppIdentifier}.{item}";

    /// <summary>Starts a day and lays the shop over it as the menu does, without playing until night.</summary>
    public static void JumpToShop(this GameDriver game)
    {
        game.StartDay();
        game.UntilOrder();
        SystemScene.SetPause(SystemScene.PauseFlgId.Game, true);
        game.Stage.PurchaseScn = game.Root.CommonLoadLocalize(ShopTemplate.Path).Get<PurchaseSceneClass>();
        game.StepSeconds(1);
    }

    /// <summary>Taps an item's price, after switching to the shop that sells it.</summary>
    public static void TapItem(this GameDriver game, string item)
    {
        game.SwitchShop(game.Root.JissekiItemSettingListProp.GetIsContainsItemId(ProductId(item)));
        game.Tap(ShopItems.BuyControl(ProductId(item)));
    }

    /// <summary>Buys an item that converts no levels into dorayaki.</summary>
    public static void BuyItem(this GameDriver game, string item)
    {
        game.TapItem(item);
        game.Tap(ProductId(item));
        game.Answer("StoreBuy");
        game.UntilShopList();
    }

    public static void UntilShopList(this GameDriver game) =>
        game.Until(
            () => game.Await<PurchaseSceneRoot>() is { Hantoumei.Active: false, ShouhinList.TakesTouches: true },
            what: "the shop's list"
        );

    /// <summary>In the open shop, takes every star and achievement item that is free, and says how many there were.</summary>
    public static int TakeFreeItems(this GameDriver game)
    {
        var (list, taken) = (game.Await<PurchaseSceneRoot>().ShouhinList.Node, 0);
        game.SwitchShop(toStars: true);
        for (; list.AllBelow<ItemHoshiEntryComponent>().Find(item => item.KakutokuButton.Active) is { } free; taken++)
        {
            game.Tap(free.KakutokuButton);
            game.ReadDialogs();
        }
        return taken;
    }

    public static void CloseShop(this GameDriver game)
    {
        game.Tap("ShopTojiruButton");
        game.Until(() => game.Find<PurchaseSceneRoot>() is null, what: "the shop to close");
    }

    public static void SwitchShop(this GameDriver game, bool toStars)
    {
        var shop = game.Await<PurchaseSceneRoot>();
        game.Step();
        game.ReadDialogs();
        if ((toStars ? shop.JissekiShopButton : shop.DefaultShopButton) is { Node.Active: true } button)
            game.Tap(button);
        game.ReadDialogs();
    }

    private static void ReadDialogs(this GameDriver game)
    {
        while (game.Find<SystemTextWindowComponent>() is not null)
            game.Answer();
    }
}
