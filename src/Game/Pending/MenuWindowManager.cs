namespace TubbetShop.Game.Career;

// Stands in until the real class arrives.
public sealed partial class MenuWindowManager : Behaviour
{
    public Node Down { get; } = new();

    public void MenuWindowIn() { }

    public void SetButtonsEnable(bool b) { }

    public void BadgeCheck() { }
}
