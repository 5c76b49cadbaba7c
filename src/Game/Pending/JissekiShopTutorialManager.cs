namespace TubbetShop.Game.Career;

// Stands in until the real class arrives.
public sealed partial class JissekiShopTutorialManager : Behaviour
{
    public enum LocalState
    {
        Phase1,
        Phase2,
        Phase3,
        Phase4,
        Phase5,
        End,
    }

    public Node? FirstItem { get; set; }

    public void SetPhaseStateJissekiShop(LocalState st) { }
}
