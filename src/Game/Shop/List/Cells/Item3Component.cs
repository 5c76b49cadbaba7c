namespace TubbetShop.Game.Shop;

/// <summary>The cell of a star item, which is free with enough stars.</summary>
public sealed class Item3Component(ItemHoshiEntryComponent content) : RewardCell(content)
{
    public override void SetHoshiNum(int bunshi, int bunbo)
    {
        base.SetHoshiNum(bunshi, bunbo);
        Content.SetKakutokuKanou(bunshi >= bunbo);
    }
}
