namespace TubbetShop.Game.Framework;

/// <summary>Turns the exits of one named state into calls with that name. It stays armed until it is armed anew.</summary>
public class StateMachineCallbackMediator
{
    private Action<string>? callback;

    public int Hash { get; private set; }
    public string OriginalName { get; private set; } = "";

    /// <summary>Without a callback nothing changes.</summary>
    public void SetExitCallback(string open, Action<string>? cb)
    {
        if (cb is not null)
            (Hash, OriginalName, callback) = (Animator.Hash(open), open, cb);
    }

    public void InvokeOnExit(Animator animator, AnimatorState state, int layerIndex)
    {
        if (state.NameHash == Hash)
            callback?.Invoke(OriginalName);
    }
}
