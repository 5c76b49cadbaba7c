namespace TubbetShop.Game.Shop;

/// <summary>A header that counts down; its description is the countdown's format.</summary>
public sealed class WakuTimeEntry : WakuEntry
{
    /// <summary>In ticks of the Japan clock.</summary>
    public long NextTime { get; init; }

    public override void SetupContents(IShouhinCell target)
    {
        base.SetupContents(target);
        target.SetExtraLong(ShouhinExtraData.TimeLimitTick, NextTime, 0);
    }

    public override void RegisterButtonCallback(IShouhinCell target, CallbackType ctype, Action<string> cb)
    {
        if (ctype == CallbackType.OnTimeExpired)
            target.RegisterCallback(ItemId, 0, cb);
    }
}
