namespace TubbetShop.Game.Shop;

/// <summary>An item of a shop, with what the store and the save say about it.</summary>
public sealed class KakinItemUserState(KakinItem item)
{
    public KakinItem MasterEntry => item;
    public string PriceString { get; set; } = "";

    /// <summary>The store holds a receipt for it.</summary>
    public bool Purchased { get; set; }

    /// <summary>The player owns this star or achievement item.</summary>
    public bool GetFlag { get; set; }

    public bool IsPurchasableEntry => !Purchased && item.Id.Length > 0 && !GetFlag;
}
