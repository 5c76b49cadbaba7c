namespace TubbetShop.Game.Shop;

/// <summary>The kind of number that a cell of the shop's list is given.</summary>
public enum ShouhinExtraData
{
    /// <summary>The end of a countdown, in ticks of the Japan clock.</summary>
    TimeLimitTick,

    /// <summary>How many halves of a pair are used.</summary>
    EntryCount,
}
