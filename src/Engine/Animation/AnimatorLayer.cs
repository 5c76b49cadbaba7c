namespace TubbetShop.Engine.Animation;

/// <summary>One state machine of an animator. It starts in its first state and moves at most once a frame.</summary>
public sealed class AnimatorLayer(string name, params AnimatorState[] states)
{
    private readonly ClipBinding binding = new();
    private bool entered;

    public string Name => name;

    /// <summary>Triggers that are taken in any state, before the state's own.</summary>
    public (string Trigger, string Target)[] FromAny { get; init; } = [];

    public StateHook[] Hooks { get; init; } = [];

    public AnimatorState Current { get; private set; } = states[0];

    /// <summary>Frames since the present state was entered, or since its loop began again.</summary>
    public int Frame { get; private set; }

    internal bool Knows(string trigger)
    {
        foreach (var state in states)
            if (Has(state.On, trigger))
                return true;
        return Has(FromAny, trigger);
    }

    /// <summary>Shows the first state at once; the hooks hear of it at the next update.</summary>
    internal void Reset(Animator animator)
    {
        entered = false;
        Show(states[0], animator);
    }

    internal void Update(Animator animator, int index, int frames)
    {
        if (!entered)
        {
            entered = true;
            NotifyEnter(animator, index);
        }

        var target = Triggered(FromAny, animator) ?? Triggered(Current.On, animator) ?? Advance(animator, frames);
        if (target is null)
            return;
        var left = Current;
        Show(Find(target), animator);
        foreach (var hook in Hooks)
            hook.OnStateExit(animator, left, index);
        NotifyEnter(animator, index);
    }

    private static bool Has((string Trigger, string Target)[] transitions, string trigger)
    {
        foreach (var transition in transitions)
            if (transition.Trigger == trigger)
                return true;
        return false;
    }

    private static string? Triggered((string, string)[] transitions, Animator animator)
    {
        foreach (var (trigger, target) in transitions)
            if (animator.Take(trigger))
                return target;
        return null;
    }

    /// <summary>Plays on, and names the next state once the clip has ended.</summary>
    private string? Advance(Animator animator, int frames)
    {
        var (state, from) = (Current, Frame);
        if (state.Clip is not { } clip)
            return state.Next;
        if (from < clip.LastFrame && frames > 0)
        {
            var to = from + frames;
            Frame = state.Loops ? to % clip.LastFrame : to;
            binding.Apply(to);
            binding.RaiseEvents(from == 0 ? -1 : from, to, animator.EventRaised);
        }
        return state == Current && Frame >= clip.LastFrame ? state.Next : null;
    }

    private AnimatorState Find(string target)
    {
        foreach (var state in states)
            if (state.Name == target)
                return state;
        throw new InvalidOperationException($"The layer \"{name}\" has no state \"{target}\".");
    }

    private void Show(AnimatorState state, Animator animator)
    {
        (Current, Frame) = (state, 0);
        if (state.Clip is null)
            return;
        binding.Bind(state.Clip, animator.Node);
        binding.Apply(0);
    }

    private void NotifyEnter(Animator animator, int index)
    {
        foreach (var hook in Hooks)
            hook.OnStateEnter(animator, Current, index);
    }
}
