namespace TubbetShop.Game.Career;

// Stands in until the real class arrives.
public sealed partial class MenuWindowManager : Behaviour
{
    public void MenuWindowIn() { }
}
