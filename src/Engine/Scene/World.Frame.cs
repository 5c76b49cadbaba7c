/*
 * Drives the world one frame at a time through Step: input, posted actions, the behaviour phases,
 * routines, then destruction. Behaviours enter the phase lists through Register and leave them
 * only in DestroyDoomed, so the phases can walk the lists by index while callbacks add to them.
 * Callbacks go through Call, which decides whether an exception ends the frame. Except for the
 * posted queue, the lists have no locking and belong to the stepping thread.
 */
using System.Collections.Concurrent;

namespace TubbetShop.Engine.Scene;

public sealed partial class World
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<Behaviour> behaviours = [];
    private readonly List<Behaviour> unstarted = [];
    private readonly List<Behaviour> framed = [];
    private readonly List<Behaviour> animated = [];
    private readonly List<Behaviour> lateFramed = [];
    private readonly List<Routine> routines = [];
    private readonly List<Node> doomed = [];

    /// <summary>How many behaviours have been created and not destroyed.</summary>
    public int BehaviourCount => behaviours.Count;

    public int RoutineCount => routines.Count;

    /// <summary>Runs an action at the start of the next frame. Any thread may call it.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame of logic.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.Frame++;
        Call(Input, static input => input.Dispatch());
        // The count is taken once, so an action posted by one of these actions waits for the next
        // frame instead of prolonging this loop.
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Call(action, static action => action());

        // First-frame calls come between all the phases, so nothing is drawn before it has had its own.
        StartNewcomers();
        CallEach(framed, static behaviour => behaviour.Frame());
        StartNewcomers();
        CallEach(animated, static behaviour => behaviour.Animate());
        ResumeRoutines();
        StartNewcomers();
        CallEach(lateFramed, static behaviour => behaviour.LateFrame());
        StartNewcomers();
        DestroyDoomed();
    }

    public void NotifyBackground(bool inBackground) => Broadcast(behaviour => behaviour.Background(inBackground));

    public void NotifyQuit() => Broadcast(static behaviour => behaviour.Quit());

    internal void Register(Behaviour behaviour, FrameCalls calls)
    {
        behaviours.Add(behaviour);
        if (calls.HasFlag(FrameCalls.Frame))
            framed.Add(behaviour);
        if (calls.HasFlag(FrameCalls.Animate))
            animated.Add(behaviour);
        if (calls.HasFlag(FrameCalls.LateFrame))
            lateFramed.Add(behaviour);
    }

    internal void AwaitFirstFrame(Behaviour behaviour) => unstarted.Add(behaviour);

    internal void Schedule(Routine routine) => routines.Add(routine);

    internal void Doom(Node node) => doomed.Add(node);

    internal void Call<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception error) when (onError is not null)
        {
            onError(error);
        }
    }

    private void Broadcast(Action<Behaviour> call)
    {
        MakeCurrent();
        // Walks a copy, because a callback may create behaviours and so add to the list.
        foreach (var behaviour in behaviours.ToArray())
            if (behaviour.Node.ActiveInTree)
                Call(behaviour, call);
    }

    private void CallEach(List<Behaviour> list, Action<Behaviour> call)
    {
        // The count is fixed beforehand: a behaviour registered during this phase gets its first
        // call of this kind in the next frame.
        for (int i = 0, count = list.Count; i < count; i++)
            if (list[i] is { IsRunning: true } behaviour)
                Call(behaviour, call);
    }

    private void StartNewcomers()
    {
        // The count is read again each time, so a behaviour that arrives while another starts is
        // started in the same pass.
        for (var i = 0; i < unstarted.Count; i++)
            Call(unstarted[i], static behaviour => behaviour.Start());
        unstarted.Clear();
    }

    private void ResumeRoutines()
    {
        // A routine started during this pass is visited too, but its first step has already run
        // and it is not due before the next frame.
        for (var i = 0; i < routines.Count; i++)
            Call(routines[i], static routine => routine.ResumeIfDue());
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void DestroyDoomed()
    {
        if (doomed.Count == 0)
            return;
        // Nodes doomed during this loop are destroyed in it as well, and one doomed twice is
        // passed over by DestroyNow. The phase lists are purged once, after all of them.
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
        foreach (var list in (ReadOnlySpan<List<Behaviour>>)[behaviours, framed, animated, lateFramed])
            list.RemoveAll(static behaviour => behaviour.Node.IsDestroyed);
    }
}
