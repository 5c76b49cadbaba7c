/*
 * Adds a price and a tap handler to the title and description that the base entry writes.
 */
namespace TubbetShop.Game.Shop;

/// <summary>A row with one item for sale.</summary>
public class Item1Entry : ShouhinListEntry
{
    public override Template GetTargetTemplate(ShouhinListComponent master) => master.Item1Template;

    public override void SetupContents(IShouhinCell target)
    {
        base.SetupContents(target);
        target.SetPrice(PriceText, 0);
    }

    public override void RegisterButtonCallback(IShouhinCell target, CallbackType ctype, Action<string> cb)
    {
        // The list calls this again with OnTimeExpired; unchecked, that handler would be
        // registered for taps too.
        if (ctype == CallbackType.OnButtonClicked)
            target.RegisterCallback(ItemId, 0, cb);
    }
}
