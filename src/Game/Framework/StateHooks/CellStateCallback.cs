namespace TubbetShop.Game.Framework;

/// <summary>Calls back when its layer enters one named state.</summary>
public sealed class CellStateCallback : StateHook
{
    private Action<Animator, AnimatorState, int>? callback;
    private int hash;

    /// <summary>Swallows the next matching entry, for a hook registered on the state that the machine starts in.</summary>
    public bool ignoreForFirst { get; set; } = true;

    public void RegisterOnStateEnterCallback(Action<Animator, AnimatorState, int> cb, string shortNameForHash) =>
        (callback, hash) = (cb, Animator.Hash(shortNameForHash));

    /// <summary>Registers a callback for which already the first entry counts.</summary>
    public void OnEntering(string state, Action action)
    {
        ignoreForFirst = false;
        RegisterOnStateEnterCallback((_, _, _) => action(), state);
    }

    public void EraseOnStateEnterCallback() => (callback, hash) = (null, 0);

    public override void OnStateEnter(Animator animator, AnimatorState state, int layerIndex)
    {
        if (callback is null || state.NameHash != hash)
            return;
        if (ignoreForFirst)
            ignoreForFirst = false;
        else
            callback(animator, state, layerIndex);
    }
}
