namespace TubbetShop.Desktop;

/// <summary>Turns real time into fixed logic steps, and tells how long the loop may sleep.</summary>
public sealed class FramePacer(TimeSpan step)
{
    /// <summary>A slow computer runs this many steps per picture at most; time beyond that is skipped.</summary>
    public const int MaxStepsPerFrame = 5;

    private TimeSpan nextStep;

    /// <summary>Gives the number of steps that have fallen due by <paramref name="now"/>, and counts them as run.</summary>
    public int TakeSteps(TimeSpan now)
    {
        if (now < nextStep)
            return 0;
        var due = (now - nextStep).Ticks / step.Ticks + 1;
        nextStep += TimeSpan.FromTicks(due * step.Ticks);
        return (int)Math.Min(due, MaxStepsPerFrame);
    }

    public TimeSpan UntilNextStep(TimeSpan now) => now < nextStep ? nextStep - now : TimeSpan.Zero;
}
