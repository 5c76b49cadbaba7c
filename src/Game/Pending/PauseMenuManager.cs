namespace TubbetShop.Game.Stage;

// Stands in until the real class arrives.
public sealed partial class PauseMenuManager : Behaviour
{
    public Node PauseMenuButton { get; } = new();
    public ImgButton MenuButton { get; } =
        new Node().With(new Button()).Attach(new ImgButton { BtnImg = new Node(), White = new Node() });

    public void ClosePauseMenu() { }
}
