namespace TubbetShop.Game.Stage;

// What the stage's template wires, and through which its screens reach one another.
public sealed partial class PuzzleScene
{
    /// <summary>The stage of the running day.</summary>
    public static PuzzleScene Live => Find() ?? throw new InvalidOperationException("No stage is running.");

    public SystemScene SysScene => field ??= SystemScene.Instance;

    public required PzlBlocksManager PBManager { get; init; }
    public required GuestOrderManager GOManager { get; init; }
    public required KyakuCountAnimeManager KCManager { get; init; }
    public required GekihaTubbetListRoot GekihaTubbetList { get; init; }
    public required StatusManager STManager { get; init; }
    public required ResultMenuManager RMManager { get; init; }
    public required MenuWindowManager MWManager { get; init; }
    public required PauseMenuManager PMManager { get; init; }
    public required OkyakusamanoKoe OkyakusamanoKoeObj { get; init; }
    public DebugMenuManager? DbgManager { get; set; }

    // These are there only while they run.
    public TutorialManager? TutoManager { get; set; }
    public JissekiShopTutorialManager? JissekiTutoManager { get; set; }
    public KavruTutorialManager? KavruTutoManager { get; set; }
    public ShikakuTutorialManager? ShikakuTutoManager { get; set; }
    public PurchaseSceneClass? PurchaseScn { get; set; }

    // The holders, from back to front.
    public required Node BGParent { get; init; }
    public required Node BGView { get; init; }
    public required Node TubbetAnimeParent { get; init; }
    public required Node GuestParent { get; init; }

    /// <summary>Holds the board's goods numbers.</summary>
    public required Node DamageParent { get; init; }

    /// <summary>Holds the board's harvest banner.</summary>
    public required Node View4 { get; init; }

    public required Canvas UICanvas { get; init; }
    public required Canvas UICanvasTemae { get; init; }

    /// <summary>Catches every tap while the rank-up effect plays.</summary>
    public required Node ForInputMenuWindow { get; init; }

    /// <summary>Holds the shopkeeper while it changes its job.</summary>
    public required Node PlayerTubbetKavruView { get; init; }

    /// <summary>Holds every cut-in, and is hidden between them.</summary>
    public required Node PuzzleAnimeView { get; init; }

    public required Node TutorialView { get; init; }
    public required Node TutorialView2 { get; init; }

    public required Template KyakuCountTemplate { get; init; }
    public required Template KairyouAnimeTemplate { get; init; }
    public required Template PuzzleStartAnimeTemplate { get; init; }
    public required Template PuzzleEndAnimeTemplate { get; init; }
    public required Template PuzzleCloseAnimeTemplate { get; init; }

    public required ClipPlayer ModokiSsae { get; init; }
    public required ClipPlayer TubbetEffect { get; init; }

    /// <summary>The shopkeeper's picture for each job.</summary>
    public required IReadOnlyList<Sprite> JobSpriteList { get; init; }

    // Loaded before the first frame.
    public ClipPlayer PlayerTubbetSsae { get; set; } = null!;
    public ClipPlayer BGSsae { get; private set; } = null!;
    public ClipPlayer PuzzleStartAnime { get; private set; } = null!;

    /// <summary>The shop front; Kuroya's yard has none.</summary>
    public ClipPlayer? ShopSsae { get; private set; }

    public static PuzzleScene? Find() =>
        World
            .Current.Find($"{SystemScene.PuzzleSceneName}{AppHelper.GetUserData().GetLocalizeString()}(Clone)")
            ?.Get<PuzzleScene>();
}
