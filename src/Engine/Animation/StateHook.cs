namespace TubbetShop.Engine.Animation;

/// <summary>A state-machine behaviour: told whenever its layer enters or leaves a state.</summary>
public abstract class StateHook
{
    public virtual void OnStateEnter(Animator animator, AnimatorState state, int layerIndex) { }

    public virtual void OnStateExit(Animator animator, AnimatorState state, int layerIndex) { }
}
