/*
 * Lays the encyclopedia out as two canvases, a background with lawn, clouds and shop, and a
 * foreground with the bars, the rank plate and the arrows. The nodes are built first and handed to
 * an OmiseZukanComponent, whose methods are then tied to the buttons. The shop's place stays empty
 * here, as the component loads the art for its job into the plot on its first frame.
 */
namespace TubbetShop.Game.Career;

/// <summary>The look of the shop encyclopedia: the shop alone on a sunny lawn.</summary>
public static class OmiseZukanTemplate
{
    public const string Path = "GameScene/OmiseZukan";

    private const float ShopZoom = 1.45f;
    private const float FootY = -205;
    private const float ControlsY = -272;

    public static Node Build()
    {
        var sky = Art.Sheet("stage/sky");
        // Zoom also stretches the distance from the node's origin, so the offset is scaled too.
        // The point (StageX, GroundY) of the shop's art lands at 1.45 times itself plus this
        // position, which is exactly (0, -205).
        var plot = new Node("InteriorParent")
        {
            Zoom = ShopZoom,
            Position = new Vector2(0, FootY) - ShopZoom * new Vector2(ShopFronts.StageX, ShopFronts.GroundY),
        };
        // Lawn and clouds stand outside View, so the component's shift of View on the first frame
        // moves the shop alone.
        var background = new Canvas
        {
            Touchable = true,
            Children =
            [
                new Picture(ZukanTemplate.Drawings["lawn"]),
                Cloud(sky["cloud"]).At(-210, 350),
                Cloud(sky["cloud"]).At(230, 220),
                new Node("View") { Children = [plot] }.As(out var view),
            ],
        };
        var foreground = new Canvas
        {
            Children =
            [
                CommonBarTemplate.TopBar(out var title).At(0, 0),
                new Box(Panels.Plate.Filled(Palette.Yellow.Light))
                {
                    Size = new Vector2(260, 112),
                    Y = ControlsY,
                    Children =
                    [
                        new Label("", TextStyles.Plain.Sized(22)) { Y = 32 }.As(out var caption),
                        new Label("", TextStyles.OnColour.Sized(50)) { Y = -16 }.As(out var ranks),
                    ],
                },
                ZukanTemplate.Arrow(out var previous, "OmisePrevButton", -1).At(-216, ControlsY),
                ZukanTemplate.Arrow(out var next, "OmiseNextButton", 1).At(216, ControlsY),
                CommonBarTemplate.BottomBar(out var close, null).As(out var bottom),
            ],
        };
        // Comes after both canvases because it needs their nodes, and before the click handlers
        // because those are its methods.
        var screen = new OmiseZukanComponent
        {
            UICanvas = foreground,
            BGCanvas = background,
            View = view,
            InteriorParent = plot,
            DownBar = bottom,
            RankText = caption,
            RankNumText = ranks,
            PrevButton = previous.Node,
            NextButton = next.Node,
        };
        title.Text = Texts.Get("zukan.shops");
        (previous.OnClicked, next.OnClicked) = (screen.OnPrevButtonTouched, screen.OnNextButtonTouched);
        (close.Node.Name, close.btn.Clicked) = ("OmiseTojiruButton", screen.OnTojiruButtonTouched);
        return ZukanTemplate.FadingIn(background, foreground).With(screen);
    }

    /// <summary>
    /// The track moves the picture inside the player, so the drift is around wherever the player is
    /// put: a cloud at -210 goes from -240 to -180 and back. It ends where it began, and the loop
    /// shows no jump.
    /// </summary>
    private static ClipPlayer Cloud(Sprite cloud) =>
        Motions.Looping(720, new Track().X((0, -30), (360, 30), (720, -30)), new Picture(cloud));
}
