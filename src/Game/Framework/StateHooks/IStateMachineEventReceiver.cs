/*
 * Both methods have empty bodies, so a receiver implements only the event it needs.
 */
namespace TubbetShop.Game.Framework;

/// <summary>Hears from a <see cref="StateMachineWatcher"/>.</summary>
public interface IStateMachineEventReceiver
{
    void OnStateEnter(Animator animator, AnimatorState state, int layerIndex) { }

    void OnStateExit(Animator animator, AnimatorState state, int layerIndex) { }
}
