namespace TubbetShop.Game.Data;

/// <summary>The rules of a real-time timer, applied to the three fields of <see cref="UserData"/> that hold one.</summary>
internal readonly ref struct WallTimer(ref DateTime start, ref double past, ref double length)
{
    private const int PlausibleYears = 5;

    private readonly ref DateTime start = ref start;
    private readonly ref double past = ref past;
    private readonly ref double length = ref length;

    public bool IsRunning => length > 0;

    public double Rest => IsRunning ? length - past : 0;

    private static DateTime Now => World.Current.Clock.UtcNow;

    public void Start(double seconds) => (start, past, length) = (Now, 0, seconds);

    public void Stop() => (start, past, length) = (DateTime.MaxValue, -1, 0);

    /// <summary>Catches up with the clock; true when the time has run out.</summary>
    public bool Advance()
    {
        if (!IsRunning)
            return false;
        past = (Now - start).TotalSeconds;
        return past > length;
    }

    /// <summary>Keeps the time already waited when the device's clock has been set back.</summary>
    public void Reanchor()
    {
        if (!IsRunning || Now.Year - start.Year > PlausibleYears)
            return;
        Log.Write($"Timer at {Now:s}: started {start:s}, {past} of {length} s past");
        if (start.Year - Now.Year > PlausibleYears || (Now - start).TotalSeconds < past)
            start = Now.AddSeconds(-past);
    }
}
