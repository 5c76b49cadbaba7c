namespace TubbetShop.Game.Career;

/// <summary>The look of a job change, from its candidates to its reward.</summary>
public static class KavruTemplates
{
    public const string Preparation = "GameScene/KavruJunbiScene";
    public const string List = "GameScene/KavruListScene";
    public const string Details = "GameScene/KavruListShousai";
    public const string StartRank = "GameScene/KavruRankSentakuScene";
    public const string SidePanels = "GameScene/AfterKavru";

    private const int EffectFrames = 130;

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddLocalizedTemplate(Preparation, KavruJunbiTemplate.Build);
        catalog.AddLocalizedTemplate(List, BuildList);
        catalog.AddLocalizedTemplate(Details, BuildDetails);
        catalog.AddLocalizedTemplate(StartRank, BuildStartRank);
        catalog.AddLocalizedTemplate(SidePanels, BuildSidePanels);
    }

    private static Node BuildList()
    {
        var grid = new Flow(3) { Zoom = 0.95f };
        var list = new KavruListRoot { CellTemplate = ShokugyouCellTemplate.Template, TargetForShokugyouList = grid };
        var ui = new Canvas
        {
            PlaneDistance = Layers.OverBarsDistance,
            Touchable = true,
            Children =
            [
                Motions
                    .Popping(out var header, Panels.Ribbon(Texts.Get("kavru.choose"), Palette.Green, 480))
                    .At(0, 408),
                grid.At(0, -28).With(list),
                new Node("BlockerForList")
                {
                    Size = Screen.Size,
                    Touchable = true,
                    Active = false,
                }.As(out var blocker),
                new Node().As(out var details),
                new Node().As(out var startRank),
            ],
        };
        var effect = Effect();
        return new Node
        {
            Children = [ui, new Canvas { Order = Layers.TransformationOrder, Children = [effect] }],
        }.With(
            new KavruListScene
            {
                ShokugyouListRoot = list,
                HeaderAnime = header,
                ShousaiRoot = details,
                KavruRankSentakuRoot = startRank,
                KavruEffectSsae = effect,
                UIParent = ui,
                BlockerForList = blocker,
            }
        );
    }

    private static ClipPlayer Effect()
    {
        var show = new Node("Show")
        {
            Y = 70,
            Children =
            [
                new Picture(Icons.Rays, "Rays") { Size = new Vector2(760), Tint = Palette.Yellow.Light },
                new Picture(Icons.Glow, "Glow") { Size = new Vector2(460) },
                new Label(Texts.Get("kavru.done"), TextStyles.Banner, "Words")
                {
                    Size = new Vector2(580, 90),
                    Y = -210,
                },
                .. Confetti.Pieces("Confetti"),
            ],
        };
        var clip = new Clip(
            EffectFrames,
            [
                new Track("Show").Alpha((EffectFrames - 14, 1), (EffectFrames, 0)),
                new Track("Rays").Scale((0, 0), (24, 1, Ease.Out)).Rotate((0, 0), (EffectFrames, -70, Ease.Linear)),
                new Track("Glow").Scale((0, 2.4), (20, 1, Ease.Out)),
                Motions.PopIn("Words", 16, delay: 18),
                .. Confetti.Tracks("Confetti"),
            ]
        );
        return new ClipPlayer
        {
            Active = false,
            Clips = [clip],
            Children = [show],
        };
    }

    private static Node BuildDetails()
    {
        var row = new Flow(Flow.Row) { Y = 132, Zoom = 1.35f };
        ShokugyouCellComponent[] panels =
        [
            .. Enum.GetValues<ShikakuKavruChooseRoot.SelectionNumbers>()
                .Select(_ => row.Add(ShokugyouCellTemplate.Build()).Get<ShokugyouCellComponent>()),
        ];
        var text = new Label("", TextStyles.Body) { Size = new Vector2(470, 132) };
        var size = new Vector2(236, 80);
        var window = Panels.Window(
            new Vector2(560, 620),
            row,
            Motions
                .Popping(out var description, new Box(Panels.Chip) { Size = new Vector2(504, 156), Children = [text] })
                .At(0, -104),
            Buttons
                .Push(out var change, "KavruDecideButton", Texts.Get("kavru.take"), Palette.Red, size)
                .At(-130, -244),
            Buttons.Push(out var quit, "YameruButton", Texts.Get("kavru.quit"), Palette.Timber, size).At(130, -244)
        );
        var header = new Animator(Motions.Window(WindowStart.Waiting));
        var details = new KavruListShousaiScene
        {
            JobImageList = [.. panels.Select(panel => panel.CellImage)],
            JobName = [.. panels.Select(panel => panel.JobTitle)],
            Discription = text,
            RaycastImageList =
            [
                .. panels.Select(panel => panel.Node.Children[0]),
                change.Node.Children[0],
                quit.Node.Children[0],
            ],
        };
        var view = new ShikakuKavruChooseRoot
        {
            KavruButton = change,
            YameruButton = quit,
            HeaderAnime = header,
            AllAnime = [description, change.ThisAnime, quit.ThisAnime],
            FirstObjects = [.. panels.Select(panel => panel.ThisAnime)],
            DescriptionObects = [description],
            MessageWindowText = text,
        };
        foreach (var (index, panel) in panels.Index())
            panel.OnCellClickedCallback = _ => view.OnSelectorTapped(index);
        return new Node { Children = [Panels.Shade(), window.At(0, 30)] }.With(
            header,
            details,
            view,
            new Shikaku_Kavru_Choose { Target = view, ListShousaiScene = details }
        );
    }

    private static Node BuildStartRank()
    {
        var window = Panels.Window(
            new Vector2(572, 700),
            Panels.Ribbon(Texts.Get("kavru.startRank"), Palette.Blue, 460).At(0, 330)
        );
        List<ImgButton> buttons = [];
        var choice = new KavruRankSentakuScene { RankButtons = buttons };
        foreach (var start in Enum.GetValues<UserData.KaishiRank>())
        {
            var rank = KavruRankSentakuScene.RankOf(start);
            window.Add(
                Buttons.Image(
                    out var button,
                    $"Rank{rank}Button",
                    Texts.Format("kavru.fromRank", rank),
                    Palette.Goods[(int)start],
                    new Vector2(440, 104),
                    () => choice.OnRankButtonTapped(start)
                )
            );
            buttons.Add(button);
        }
        return new Node { Children = [Panels.Shade(), window] }.With(
            new Animator(Motions.Window(WindowStart.Opening)),
            choice
        );
    }

    private static Node BuildSidePanels() =>
        new Canvas
        {
            Order = Layers.NoticeOrder,
            Children =
            [
                SidePanel(out var money, "kavru.money", Icons.Coin, side: 1).As(out var right),
                SidePanel(out var dorayaki, "licence.held", Icons.Dorayaki, side: -1).As(out var left),
            ],
        }.With(
            new AfterKavru
            {
                Right = right,
                RzDigit = money,
                Left = left,
                DorayakiDigit = dorayaki,
            }
        );

    private static Node SidePanel(out ParamDigit digits, string caption, Sprite icon, int side) =>
        new Box(Panels.Plate)
        {
            Active = false,
            Anchor = side > 0 ? Anchors.Right : Anchors.Left,
            Size = new Vector2(320, 92),
            Children =
            [
                new Picture(icon) { Size = new Vector2(52), X = -116 },
                new Label(Texts.Get(caption), TextStyles.Caption).At(28, 24),
                Digits
                    .Display(out digits, Digits.MoneyPlaces, TextStyles.Number, Anchors.Centre, maxWidth: 226)
                    .At(28, -13),
            ],
        }.At(side * 172, 396);
}
