namespace TubbetShop.Game.Career;

// Stands in until the real class arrives.
public sealed partial class TutorialManager : Behaviour
{
    public void SetPhaseState(int phase) { }
}
