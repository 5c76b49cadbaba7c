namespace TubbetShop.Game.Framework;

/// <summary>The same filter, for a receiver that feeds it with entries.</summary>
public sealed class StateMachineEnterCallbackMediator : StateMachineCallbackMediator
{
    public void SetEnterCallback(string open, Action<string>? cb) => SetExitCallback(open, cb);

    public void InvokeOnEnter(Animator animator, AnimatorState state, int layerIndex) =>
        InvokeOnExit(animator, state, layerIndex);
}
