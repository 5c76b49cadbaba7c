namespace TubbetShop.Game.Shop;

/// <summary>One row of the shop's list, which knows how to fill and wire its cell.</summary>
public abstract class ShouhinListEntry
{
    public enum CallbackType
    {
        OnButtonClicked,
        OnTimeExpired,
    }

    /// <summary>Empty for a header.</summary>
    public string ItemId { get; set; } = "";
    public string TitleText { get; set; } = "";
    public string DescriptionText { get; set; } = "";
    public string PriceText { get; set; } = "";

    /// <summary>The condition on which a star or achievement item is free.</summary>
    public string JoukenText { get; set; } = "";
    public Sprite? ShikakuIconSprite { get; set; }

    public abstract Template GetTargetTemplate(ShouhinListComponent master);

    public virtual void SetupContents(IShouhinCell target)
    {
        target.SetTitle(TitleText, 0);
        target.SetDescription(DescriptionText, 0);
    }

    public virtual void RegisterButtonCallback(IShouhinCell target, CallbackType ctype, Action<string> cb) { }

    public virtual void RegisterKakutokuButtonCallback(IShouhinCell target, CallbackType ctype, Action<string> cb) { }

    public virtual void RegisterKingakuButtonCallback(IShouhinCell target, CallbackType ctype, Action<string> cb) { }

    public virtual void AddToDictionary(IDictionary<string, ShouhinListEntry> dic)
    {
        if (ItemId.Length > 0)
            dic[ItemId] = this;
    }
}
