namespace TubbetShop.Game.Shop;

/// <summary>The pressed look of a store button, which pales and fades back like any <see cref="ImgButton"/>.</summary>
public sealed class imgIAPButton : ImgButton
{
    public static Node Build(string name, string text, StoreButton store)
    {
        var size = Buttons.Normal;
        var white = new Box(new BoxStyle(Color.White, ButtonFace.RadiusFor(size) + 4)) { Size = size };
        var face = Buttons.Face(Palette.Green, size, Buttons.Caption(text, size));
        face.Touchable = true;
        return new Node(name) { Size = size, Children = [white, face] }.With(
            new imgIAPButton { BtnImg = face, White = white },
            new Button(),
            store
        );
    }
}
