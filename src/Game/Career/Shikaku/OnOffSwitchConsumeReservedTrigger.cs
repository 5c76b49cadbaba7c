namespace TubbetShop.Game.Career;

/// <summary>Drops a flip that is still waiting when a switch arrives in a state.</summary>
public sealed class OnOffSwitchConsumeReservedTrigger : StateHook
{
    public override void OnStateEnter(Animator animator, AnimatorState state, int layerIndex) =>
        animator.ResetTrigger("switch");
}
