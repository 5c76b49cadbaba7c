namespace TubbetShop.Game.Shop;

/// <summary>The header of a section.</summary>
public class WakuEntry : ShouhinListEntry
{
    public override Template GetTargetTemplate(ShouhinListComponent master) => master.GroupWakuTemplate;
}
