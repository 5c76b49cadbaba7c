namespace TubbetShop.Game.Shop;

/// <summary>The header of the star items; its description is the player's star count.</summary>
public sealed class WakuHoshiEntry : ShouhinListEntry
{
    public override Template GetTargetTemplate(ShouhinListComponent master) => master.GroupWakuHoshiTemplate;
}
