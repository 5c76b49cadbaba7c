/*
 * Fills and wires both halves of a pair: the base entry deals with half 0, and this class with
 * half 1.
 */
namespace TubbetShop.Game.Shop;

/// <summary>A row with two items side by side.</summary>
public sealed class Item2Entry : Item1Entry
{
    public string Title2Text { get; init; } = "";
    public string Price2Text { get; init; } = "";
    public string ItemId2 { get; init; } = "";

    public override Template GetTargetTemplate(ShouhinListComponent master) => master.Item2Template;

    public override void SetupContents(IShouhinCell target)
    {
        base.SetupContents(target);
        target.SetTitle(Title2Text, 1);
        target.SetPrice(Price2Text, 1);
        // An empty second id means a lone item: the count is then 1, else 2.
        target.SetExtraLong(ShouhinExtraData.EntryCount, ItemId2.Length == 0 ? 1 : 2, 0);
    }

    public override void RegisterButtonCallback(IShouhinCell target, CallbackType ctype, Action<string> cb)
    {
        base.RegisterButtonCallback(target, ctype, cb);
        if (ctype == CallbackType.OnButtonClicked)
            target.RegisterCallback(ItemId2, 1, cb);
    }

    public override void AddToDictionary(IDictionary<string, ShouhinListEntry> dic)
    {
        base.AddToDictionary(dic);
        // The second item gets an entry of its own, so that a lookup by its id finds its title and
        // price in TitleText and PriceText. With an empty id nothing is added.
        new Item1Entry
        {
            ItemId = ItemId2,
            TitleText = Title2Text,
            PriceText = Price2Text,
        }.AddToDictionary(dic);
    }
}
