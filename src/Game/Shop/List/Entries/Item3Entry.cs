namespace TubbetShop.Game.Shop;

/// <summary>A row with a star item, which can be earned or bought.</summary>
public class Item3Entry : Item1Entry
{
    /// <summary>The stars that the player has.</summary>
    public int HoshiShojisuu { get; init; }

    /// <summary>The stars that make the item free.</summary>
    public int HoshiHitsuyouSuu { get; init; }

    public override Template GetTargetTemplate(ShouhinListComponent master) => master.Item3Template;

    public override void SetupContents(IShouhinCell target)
    {
        base.SetupContents(target);
        target.SetJouken(JoukenText, 0);
        target.SetHoshiNum(HoshiShojisuu, HoshiHitsuyouSuu);
        target.SetShikakuIcon(ShikakuIconSprite);
    }

    public override void RegisterKakutokuButtonCallback(IShouhinCell target, CallbackType ctype, Action<string> cb)
    {
        if (ctype == CallbackType.OnButtonClicked)
            target.RegisterKakutokuButtonCallback(ItemId, 0, cb);
    }

    public override void RegisterKingakuButtonCallback(IShouhinCell target, CallbackType ctype, Action<string> cb)
    {
        if (ctype == CallbackType.OnButtonClicked)
            target.RegisterKingakuButtonCallback(ItemId, 0, cb);
    }
}
