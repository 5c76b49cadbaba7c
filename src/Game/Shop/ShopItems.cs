namespace TubbetShop.Game.Shop;

/// <summary>The pictures of the shop's items and the names of their controls, by product id.</summary>
public static class ShopItems
{
    public static Sprite Medal => Sheet["medal"];
    public static Sprite Basket => Sheet["basket"];

    private static SpriteSheet Sheet => Art.Sheet("purchase/items");

    /// <summary>The boosts and sets each have their own; star and achievement items show a badge.</summary>
    public static Sprite Picture(string itemId) =>
        Sheet.Sprites.GetValueOrDefault(Key(itemId)) ?? (AppHelper.GetIsStarItem(itemId) ? Sheet["trophy"] : Medal);

    public static string BuyControl(string itemId) => $"Buy_{Key(itemId)}";

    public static string TakeControl(string itemId) => $"Take_{Key(itemId)}";

    private static string Key(string itemId) => itemId[(itemId.LastIndexOf('.') + 1)..];
}
