/*
 * Steps a behaviour's iterator by frame count: Start runs the first step at once and schedules the
 * routine only if it is still running, then the world calls ResumeIfDue in its frames until
 * IsRunning turns false.
 */
namespace TubbetShop.Engine.Scene;

/// <summary>A resumable sequence of steps that lives no longer than its host stays active.</summary>
public sealed class Routine
{
    private readonly Behaviour host;
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Once the host's Lifetime differs from this copy the routine has ended, even if the node is
    /// active.
    /// </summary>
    private readonly int hostLifetime;
    private long dueFrame;
    private bool stopped;

    private Routine(Behaviour host, IEnumerator<Wait> steps)
    {
        this.host = host;
        this.steps = steps;
        hostLifetime = host.Lifetime;
    }

    public bool IsRunning => !stopped && host.Lifetime == hostLifetime && host.Node.ActiveInTree;

    public void Stop() => stopped = true;

    internal static Routine Start(Behaviour host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        routine.ResumeIfDue();
        if (routine.IsRunning)
            host.World.Schedule(routine);
        else
            routine.Stop();
        return routine;
    }

    internal void ResumeIfDue()
    {
        var frame = host.World.Clock.Frame;
        if (frame < dueFrame || !IsRunning)
            return;
        // A wait of 3 taken in frame 10 falls due in frame 13; zero or less counts as 1.
        if (steps.MoveNext())
            dueFrame = frame + Math.Max(1, steps.Current.Frames);
        else
            Stop();
    }
}
