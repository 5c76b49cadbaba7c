namespace TubbetShop.Game.Stage;

// Stands in until the real class arrives.
public sealed partial class ResultMenuManager : Behaviour
{
    public void SetVisible(bool b) { }

    public void SetResult() { }
}
