/*
 * Keeps the state and the flag that callers give it; its animation and panel calls have empty
 * bodies, and GetInvokeAnimeCount answers 0.
 */
namespace TubbetShop.Game.Board;

// Stands in until the real class arrives.
public sealed partial class PzlBlocksManager : Behaviour
{
    public enum State
    {
        None,
        NoneTuto,
        Update,
    }

    /// <summary>
    /// Starts as None, the enum's zero value. The field is public, so it can also change without
    /// SetState.
    /// </summary>
    public State state;
    public bool RaitenFlag;

    public State GetState() => state;

    public void SetState(State s) => state = s;

    public int GetInvokeAnimeCount() => 0;

    public void IgnoreAllBlocks() { }

    public void FadeOutAllBlocks() { }

    public void FadeOutAllConnectors() { }

    public void FadeOutPanelArea() { }

    public void SetPanelAreaNormal() { }

    public void SetPanelAreaDanger() { }

    public void SetTengokuTime(bool b, Action onFinish) { }
}
