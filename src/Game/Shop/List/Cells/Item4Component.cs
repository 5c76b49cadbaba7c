namespace TubbetShop.Game.Shop;

/// <summary>The cell of an achievement item, which is free once the achievement is met.</summary>
public sealed class Item4Component(ItemHoshiEntryComponent content) : RewardCell(content)
{
    public override void Setup(string itemId) =>
        Content.SetKakutokuKanou(AppHelper.GetUserData().GetIsJissekiClear(itemId));
}
