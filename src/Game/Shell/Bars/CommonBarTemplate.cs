/*
 * Builds the canvas of the common bars and joins it to its CommonBarManager. Build gets the bars
 * from TopBar and BottomBar, hands their parts to the manager and attaches it to the canvas.
 * CommonBarManager.DuplicateUpAndDown calls the same two methods, so a change of look reaches the
 * copies as well. Each bar starts one bar height beyond its edge, and the manager records that
 * place as the one to slide from and back to.
 */
namespace TubbetShop.Game.Shell;

/// <summary>The look of the common bars. The top one covers the screen's first 106 units, down to y = 462.</summary>
public static class CommonBarTemplate
{
    private const float TopHeight = 106;
    private const float BottomHeight = 96;

    public static Node Build(out CommonBarManager bars)
    {
        var canvas = new Canvas("CommonBar")
        {
            PlaneDistance = Layers.BarsDistance,
            Children = [TopBar(out var title).As(out var up), BottomBar(out var close, null).As(out var down)],
        };
        bars = new CommonBarManager
        {
            TitleImg = title,
            Up = up,
            Down = down,
            TojiruButton = close,
            Cv = canvas,
        };
        // BottomBar was given null because the manager needs the finished button and so does not
        // exist until now.
        close.btn.Clicked = bars.Tojiru;
        return canvas.With(bars);
    }

    public static Node TopBar(out Label title) =>
        new Node("Up")
        {
            Align = Anchors.Top,
            Size = new Vector2(Screen.Width, TopHeight),
            Y = TopHeight,
            Children =
            [
                new Picture(Icons.Awning),
                new Box(Panels.Plate)
                {
                    Size = new Vector2(280, 66),
                    Y = -47,
                    Children = [title = new Label("", TextStyles.Heading) { Size = new Vector2(248, 50) }],
                },
            ],
        };

    public static Node BottomBar(out ImgButton close, Action? clicked) =>
        new Node("Down")
        {
            Align = Anchors.Bottom,
            Size = new Vector2(Screen.Width, BottomHeight),
            Y = -BottomHeight,
            Children =
            [
                Buttons
                    .Image(
                        out close,
                        "TojiruButton",
                        Texts.Get("common.close"),
                        Palette.Timber,
                        Buttons.Normal,
                        clicked
                    )
                    .At(0, BottomHeight / 2),
            ],
        };
}
