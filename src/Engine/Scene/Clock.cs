namespace TubbetShop.Engine.Scene;

/// <summary>A world's time. It moves only when the world steps or is told to skip.</summary>
public sealed class Clock(DateTime utcStart, TimeZoneInfo zone)
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    private TimeSpan skipped;

    public long Frame { get; internal set; }

    /// <summary>Game time: the seconds of all frames stepped so far.</summary>
    public double Seconds => Frame / (double)FramesPerSecond;

    public DateTime UtcNow =>
        new(utcStart.Ticks + skipped.Ticks + Frame * TimeSpan.TicksPerSecond / FramesPerSecond, DateTimeKind.Utc);

    public DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, zone);

    /// <summary>Moves UTC, in either direction, while game time stands still.</summary>
    public void Skip(TimeSpan span) => skipped += span;
}
