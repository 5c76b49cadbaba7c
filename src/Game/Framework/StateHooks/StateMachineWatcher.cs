/*
 * Keeps its receivers in an array and calls them in order of registration.
 */
namespace TubbetShop.Game.Framework;

/// <summary>Passes its layer's entries and exits on to any number of receivers.</summary>
public sealed class StateMachineWatcher : StateHook
{
    /// <summary>
    /// Replaced, not altered, on each change, so a receiver may unregister during a call while the
    /// running loop finishes on the old array.
    /// </summary>
    private IStateMachineEventReceiver[] callbacks = [];

    /// <summary>
    /// Union drops duplicates: registering twice still gives one call.
    /// </summary>
    public void RegisterCallback(IStateMachineEventReceiver cb) => callbacks = [.. callbacks.Union([cb])];

    public void UnregisterCallback(IStateMachineEventReceiver cb) => callbacks = [.. callbacks.Except([cb])];

    public override void OnStateEnter(Animator animator, AnimatorState state, int layerIndex)
    {
        foreach (var receiver in callbacks)
            receiver.OnStateEnter(animator, state, layerIndex);
    }

    public override void OnStateExit(Animator animator, AnimatorState state, int layerIndex)
    {
        foreach (var receiver in callbacks)
            receiver.OnStateExit(animator, state, layerIndex);
    }
}
