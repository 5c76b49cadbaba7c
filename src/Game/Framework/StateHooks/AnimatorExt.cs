namespace TubbetShop.Game.Framework;

/// <summary>The usual way to use a <see cref="CellStateCallback"/>.</summary>
public static class AnimatorExt
{
    /// <summary>Sets a trigger and calls back when a state is entered, in place of whatever was waiting before.</summary>
    public static void Run(this Animator animator, string trigger, string endState, Action? onArrival)
    {
        animator.GetHook<CellStateCallback>().OnEntering(endState, () => onArrival?.Invoke());
        animator.SetTrigger(trigger);
    }

    /// <summary>Triggers those of the animators that are not hidden.</summary>
    public static void FireShown(this IEnumerable<Animator> animators, string trigger)
    {
        foreach (var animator in animators.Where(animator => animator.Node.ActiveInTree))
            animator.SetTrigger(trigger);
    }
}
