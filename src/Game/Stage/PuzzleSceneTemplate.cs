/*
 * Registers the stage with the templates it needs and builds its node tree. Build creates the root
 * in one expression, in which out variables pick up the parts as they are made, and then attaches
 * a PuzzleScene that receives those parts. The Z constants set how near the holders in the world
 * lie to the viewer. Build reads the system scene's main camera and a sprite sheet from the
 * current world, so both have to be there before the stage is built.
 */
namespace TubbetShop.Game.Stage;

/// <summary>The stage: one shop day and the night after it.</summary>
public static class PuzzleSceneTemplate
{
    // Depths in the world, around the board at 0.
    private const float SceneryZ = 300;
    /// <summary>
    /// Depth falls towards the viewer: the shopkeeper at 200 stands before the scenery at 300 and
    /// behind the customers at 150.
    /// </summary>
    private const float ShopkeeperZ = 200;
    private const float CustomersZ = 150;
    /// <summary>
    /// Negative depths bring this and the next two in front of the board, with the customer banner
    /// at -200 foremost.
    /// </summary>
    private const float GoodsNumberZ = -100;
    private const float HarvestZ = -150;
    private const float BannerZ = -200;

    private const int SeriagariMarks = 5;

    public static void Register(ResourceCatalog catalog)
    {
        // PuzzleScene.Find looks for a node named after PuzzleSceneName, the player's localize
        // string and "(Clone)", so a new name here has to be matched there, or Live throws.
        catalog.AddLocalizedTemplate($"GameScene/{SystemScene.PuzzleSceneName}", Build);
        SceneryTemplate.Register(catalog);
        ResultTemplate.Register(catalog);
        OpeningTemplates.Register(catalog);
        EndingTemplates.Register(catalog);
        TutorialTemplate.Register(catalog);
        WalkthroughTemplates.Register(catalog);
        catalog.AddLocalizedTemplate(RankUpTemplate.Path, RankUpTemplate.Build);
        catalog.AddLocalizedTemplate(VoiceTemplate.Path, VoiceTemplate.Build);
    }

    private static Node Build()
    {
        // The scenery is drawn from the middle of the screen, wherever its holder is anchored.
        var anchor = SpecialDisplayHelper.GetAnchorPositionForSSParts(SystemScene.Instance.MainCamera);
        // Made into an array at once because the nodes are used twice, as children and as
        // SeriagariMemori. A lazy Select would create new nodes at each pass, and
        // hideSeriagariMemori would then hide marks that are not in the tree. The numbers run from
        // 1 to 5.
        Node[] marks = [.. Enumerable.Range(1, SeriagariMarks).Select(n => new Node($"SeriagariMemori{n}"))];

        // Parts start in this order: the board needs the first order.
        var root = new Node
        {
            Children =
            [
                new Node("BGParent")
                {
                    // adjustSsae later anchors this holder, and BGView's opposite offset cancels
                    // that: with an anchor of (10, 20) the view sits at (-10, -20) inside its
                    // parent and so ends up at (0, 0).
                    Z = SceneryZ,
                    Children = [new Node("BGView") { Position = -anchor }.As(out var bgView)],
                }.As(out var bgParent),
                new Node("TubbetAnimeParent")
                {
                    Z = ShopkeeperZ,
                    Children = [StageCreatures.Modoki().As(out var modoki)],
                }.As(out var shopkeeper),
                new Node
                {
                    Z = CustomersZ,
                    Children = [OrderBubbleTemplate.Build(out var orders, out var guests, out var effect)],
                },
                BoardTemplate.Build(out var board),
                new Node("SeriagariMemoriParent") { Children = marks },
                GekihaTubbetListTemplate.Build(out var guestList),
                new Node("DamageParent") { Z = GoodsNumberZ }.As(out var goodsNumbers),
                new Node("View4") { Z = HarvestZ }.As(out var harvest),
                new Node { Z = BannerZ, Children = [KyakuCountBannerTemplate.Build(out var banner)] },
                new Canvas("UICanvas")
                {
                    PlaneDistance = Layers.StageDistance,
                    Children =
                    [
                        PauseMenuTemplate.Build(out var pauseMenu),
                        ResultTemplate.Build(out var result),
                        MenuTemplate.Build(out var menu, out var status, out var voices),
                    ],
                }.As(out var ui),
                new Canvas("UICanvasTemae")
                {
                    PlaneDistance = Layers.StageFrontDistance,
                    Children =
                    [
                        new Node("ForInputMenuWindow") { Size = Screen.Size, Touchable = true }.As(out var tapCatcher),
                    ],
                }.As(out var frontUi),
                new Canvas("PlayerTubbetKavruView") { Order = Layers.TransformationOrder }.As(out var jobChange),
                new Canvas("PuzzleAnimeView") { Order = Layers.CutInOrder }.As(out var cutIns),
                new Canvas("View8_Tuto") { Order = Layers.WalkthroughOrder }.As(out var tutorial),
                new Canvas("TutorialView2") { Order = Layers.QuestionOrder + 1 }.As(out var touchHints),
                DebugMenuTemplate.Build(),
            ],
        };

        // Attached after the tree, which yields both the catcher and status. Initialize switches
        // the catcher off; left on, its screen-sized area would take the taps meant for the stage.
        tapCatcher.Attach(new Button(status.SkipRankupEffect));
        // Puts the component on the root, where PuzzleScene.Find fetches it. A new required member
        // of PuzzleScene has to be filled here, or this stops compiling. The players for
        // shopkeeper, sky and shop front are absent because Initialize loads them to suit the job
        // and the tutorial state.
        return root.With(
            new PuzzleScene
            {
                PBManager = board,
                GOManager = orders,
                KCManager = banner,
                GekihaTubbetList = guestList,
                PMManager = pauseMenu,
                RMManager = result,
                MWManager = menu,
                STManager = status,
                OkyakusamanoKoeObj = voices,
                BGParent = bgParent,
                BGView = bgView,
                TubbetAnimeParent = shopkeeper,
                GuestParent = guests,
                DamageParent = goodsNumbers,
                View4 = harvest,
                UICanvas = ui,
                UICanvasTemae = frontUi,
                ForInputMenuWindow = tapCatcher,
                PlayerTubbetKavruView = jobChange,
                PuzzleAnimeView = cutIns,
                TutorialView = tutorial,
                TutorialView2 = touchHints,
                KyakuCountTemplate = new Template("KyakuCountBanner", KyakuCountBannerTemplate.Banner),
                KairyouAnimeTemplate = new Template("KairyouAnime", DayCutIns.Kairyou),
                PuzzleStartAnimeTemplate = new Template("PuzzleStartAnime", DayCutIns.Start),
                PuzzleEndAnimeTemplate = new Template("PuzzleEndAnime", DayCutIns.End),
                PuzzleCloseAnimeTemplate = new Template("PuzzleCloseAnime", DayCutIns.Close),
                ModokiSsae = modoki,
                TubbetEffect = effect,
                JobSpriteList =
                [
                    .. World.Current.Resources.Load<SpriteSheet>(StageCreatures.JobPictures).Sprites.Values,
                ],
                SeriagariMemori = marks,
                SeriagariInterval = 30,
            }
        );
    }
}
