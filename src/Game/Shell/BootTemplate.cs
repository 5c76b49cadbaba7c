/*
 * Builds the cameras, managers, bars and fades that the game runs on, and adds them to the world
 * in one step. Load makes the two cameras, then a list of nodes from which out variables pick the
 * parts needed later, and then a SystemScene that receives those parts. The whole set goes under a
 * single Boot node. Fader supplies both fades, which differ in camera, order, length and starting
 * state.
 */
namespace TubbetShop.Game.Shell;

/// <summary>The boot scene: everything that is there from launch to quit.</summary>
public static class BootTemplate
{
    private const int SceneFadeFrames = 10;
    private const int CommonFadeFrames = 20;

    /// <summary>Brings the boot objects to life, the root object first.</summary>
    public static void Load(World world, string firstScene)
    {
        var main = new Camera(CameraAttacher.MainCameraName).With(new AdjustCamera());
        // Draws the scene fade and the advert frame; the common fade uses the main camera instead.
        var ui = new Camera(CameraAttacher.UiCameraName) { Depth = 1 }.With(new AdjustCamera());
        world.MainCamera = main;

        // The variables declared inside this list get their values as its elements are built, so
        // the SystemScene that uses them has to be made afterwards.
        Node[] furniture =
        [
            main,
            ui,
            new Node("RoutineHost").With(new RoutineHost()),
            AudioMasterTemplate.Build(),
            new Node(RewardedAdManager.ObjectName).With(new RewardedAdManager()),
            IAPListenerManager.Build().As(out var purchaseListener),
            new Node("PositionAdjust").As(out var scenes),
            OneShotRenderTemplate.Build(main).As(out var blur).Node,
            new Node("DebugDisplay").With(new DebugDisplay().As(out var debugDisplay)),
            ShitajiBlackManager.Build(out var underlays),
            CommonBarTemplate.Build(out var bars),
            LineTextWindowManager.Build(out var ticker),
            new Canvas("WindowCanvas") { Order = Layers.DialogOrder }.As(out var windowCanvas),
            Fader(out var commonFader, "CommonFade", main, Layers.CommonFadeOrder, CommonFadeFrames, covering: false),
            Fader(out var sceneFader, "Fade", ui, Layers.SceneFadeOrder, SceneFadeFrames, covering: true),
            new Canvas("KoukokuwakuCanvas")
            {
                Camera = ui,
                Order = Layers.AdvertFrameOrder,
                Children =
                [
                    new Picture(Icons.Counter, "Koukokuwaku") { Anchor = Anchors.Bottom }.As(out var advertFrame),
                ],
            }.As(out var advertCanvas),
        ];

        var root = new SystemScene
        {
            ShitajiManager = underlays,
            CommonBar = bars,
            BlurManager = blur,
            Koukokuwaku = advertFrame,
            KoukokuwakuCanvas = advertCanvas,
            PositionAdjust = scenes,
            FadeMng = sceneFader,
            CommonFadeMng = commonFader,
            LineTextWindow = ticker,
            MainCamera = main,
            OnUiCanvasCamera = ui,
            WindowCanvas = windowCanvas,
            IAPListenerObject = purchaseListener,
            DbgDisp = debugDisplay,
            FirstScene = firstScene,
        };
        // Added last, when the SystemScene holds all its parts. Its node stands ahead of the
        // others, which keeps the root object first.
        world.Root.Add(new Node("Boot") { Children = [new Node(SystemScene.NodeName).With(root), .. furniture] });
    }

    private static Canvas Fader(out FadeManager fader, string name, Camera camera, int order, int frames, bool covering)
    {
        // A covering fade begins active with alpha 1, so the scene fade hides the screen from the
        // start. The common fade begins inactive with alpha 0.
        var poly = new Dimmer(Palette.Night, "Poly") { Active = covering, Touchable = true };
        fader = new FadeManager
        {
            Poly = poly,
            FadingFrames = frames,
            BeginAlpha = covering ? 1 : 0,
        };
        return new Canvas(name)
        {
            Camera = camera,
            Order = order,
            Children = [poly],
        }.With(fader);
    }
}
