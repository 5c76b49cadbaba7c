namespace TubbetShop.Game.Shop;

/// <summary>A row with an achievement item, which can be earned or bought.</summary>
public sealed class Item4Entry : Item3Entry
{
    public override Template GetTargetTemplate(ShouhinListComponent master) => master.Item4Template;

    public override void SetupContents(IShouhinCell target)
    {
        target.Setup(ItemId);
        base.SetupContents(target);
    }
}
