namespace TubbetShop.Engine.Scene;

/// <summary>Everything that a world takes from outside when it is made.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; }
    public DateTime UtcStart { get; init; } = new(2030, 4, 1, 3, 0, 0, DateTimeKind.Utc);
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;
    public bool IsDevelopmentBuild { get; init; }

    /// <summary>Takes an exception from a callback, and the frame goes on. Without it the exception escapes.</summary>
    public Action<Exception>? OnError { get; init; }
}
