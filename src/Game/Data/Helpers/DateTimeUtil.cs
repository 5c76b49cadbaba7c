namespace TubbetShop.Game.Data;

/// <summary>Times as whole seconds since the start of 2010.</summary>
public static class DateTimeUtil
{
    public static readonly DateTime BaseDateTime = new(2010, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    public static readonly long BaseTicks = BaseDateTime.Ticks;

    public static long CurrentTimeLong() =>
        (long)Math.Round(TimeSpan.FromTicks(World.Current.Clock.LocalNow.Ticks - BaseTicks).TotalSeconds);

    /// <summary>Whether <paramref name="now"/> falls on a later day than <paramref name="src"/>.</summary>
    public static bool CheckFuture(long src, long now) =>
        BaseDateTime.AddSeconds(src).Date < BaseDateTime.AddSeconds(now).Date;
}
