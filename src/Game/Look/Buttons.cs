namespace TubbetShop.Game.Look;

/// <summary>
/// The game's buttons. A button's node is named, so that tests can tap it, and its face is the picture "Image".
/// </summary>
public static class Buttons
{
    public static readonly Vector2 Normal = new(220, 76);
    public static readonly Vector2 Small = new(160, 60);
    public static readonly Vector2 Large = new(360, 86);

    /// <summary>The standard push button, which clicks once it has sprung back.</summary>
    public static Node Push(
        out ZukanBlinkButtonComponent button,
        string name,
        string text,
        Hue hue,
        Vector2 size,
        WindowStart start = WindowStart.Open
    ) => Push(out button, name, size, Face(hue, size, Caption(text, size)), start);

    /// <summary>A push button around any content.</summary>
    public static Node Push(
        out ZukanBlinkButtonComponent button,
        string name,
        Vector2 size,
        Node content,
        WindowStart start = WindowStart.Open
    ) =>
        Pressable(out var animator, name, size, content, start)
            .With(button = new ZukanBlinkButtonComponent { ThisAnime = animator });

    /// <summary>
    /// The body of a push button, for a screen with a <see cref="BlinkButtonPlayer"/> of its own. The animator blinks,
    /// and also opens and closes as <see cref="Motions.OpenClose"/> does.
    /// </summary>
    public static Node Pressable(
        out Animator animator,
        string name,
        Vector2 size,
        Node content,
        WindowStart start = WindowStart.Open
    ) =>
        new Node(name)
        {
            Size = size,
            Children =
            [
                new Node("Pop")
                {
                    Size = size,
                    Touchable = true,
                    Children = [new Node("Press") { Size = size, Children = [content] }],
                },
            ],
        }.With(animator = new Animator(Motions.Pop(start), Motions.Blink()));

    /// <summary>The button of the stage's menus, which clicks at once and pales under the finger.</summary>
    public static Node Image(
        out ImgButton button,
        string name,
        string text,
        Hue hue,
        Vector2 size,
        Action? clicked = null
    ) => Image(out button, name, hue, size, Caption(text, size), clicked);

    public static Node Image(
        out ImgButton button,
        string name,
        Hue hue,
        Vector2 size,
        Node content,
        Action? clicked = null
    )
    {
        // The button sizes "White" like the face with its margin; a box that big would show as a fringe.
        var white = new Node("White")
        {
            Children = [new Box(new BoxStyle(Color.White, ButtonFace.RadiusFor(size))) { Size = size }],
        };
        var face = Face(hue, size, content);
        face.Touchable = true;
        button = new ImgButton { BtnImg = face, White = white };
        return new Node(name) { Size = size, Children = [white, face] }.With(button, new Button(clicked));
    }

    /// <summary>An on/off switch.</summary>
    public static Node Switch(out OnOffSliderButton button, string name) =>
        SwitchBody(out var animator, name).With(button = new OnOffSliderButton { OnOffSwitch = animator });

    /// <summary>A switch that moves as its animator is told, for a screen that keeps the state itself.</summary>
    public static Node SwitchBody(out Animator animator, string name, params StateHook[] hooks)
    {
        var size = new Vector2(104, 54);
        return new Box(Panels.Disc.Filled(Palette.Grey.Light), name)
        {
            Size = size,
            Touchable = true,
            Children =
            [
                new Box(Panels.Disc.Filled(Palette.Green.Light), "On") { Size = size },
                new Box(Panels.Disc with { Lip = Palette.Cream, LipHeight = 4 }, "Knob") { Size = new Vector2(42) },
            ],
        }.With(animator = new Animator(Motions.Switch(travel: 25, hooks)));
    }

    /// <summary>A marker that is hidden until it is told to blink.</summary>
    public static Node Blinker(out BlinkerAnimeController blinker, Sprite? sprite, string name = "Blinker")
    {
        var (image, animator) = (new Picture(sprite, name), new Animator(Motions.Blinker()));
        return image.With(animator, blinker = new BlinkerAnimeController { ThisAnime = animator, ThisImage = image });
    }

    /// <summary>A button's slab with something on it.</summary>
    public static Picture Face(Hue hue, Vector2 size, params Node[] content) =>
        new(ButtonFace.Of(hue, size), "Image") { Children = content };

    /// <summary>The words on a button of that size.</summary>
    public static Label Caption(string text, Vector2 size) =>
        new(text, TextStyles.OnColour.Sized(Math.Min(38, MathF.Round(size.Y * 0.41f))), "Caption")
        {
            Size = new Vector2(size.X - 32, size.Y - 16),
            Y = ButtonFace.LipHeight / 3,
        };
}
