namespace TubbetShop.Game.Stage;

// What the stage's template wires, and through which its screens reach one another.
public sealed partial class PuzzleScene
{
    /// <summary>The stage of the running day.</summary>
    public static PuzzleScene Live => Find() ?? throw new InvalidOperationException("No stage is running.");

    public SystemScene SysScene => SystemScene.Instance;

    public PzlBlocksManager PBManager { get; set; } = null!;
    public GuestOrderManager GOManager { get; set; } = null!;
    public StatusManager STManager { get; set; } = null!;
    public ResultMenuManager RMManager { get; set; } = null!;
    public MenuWindowManager MWManager { get; set; } = null!;
    public PauseMenuManager PMManager { get; set; } = null!;
    public OkyakusamanoKoe OkyakusamanoKoeObj { get; set; } = null!;
    public DebugMenuManager? DbgManager { get; set; }

    // These are there only while they run.
    public TutorialManager? TutoManager { get; set; }
    public JissekiShopTutorialManager? JissekiTutoManager { get; set; }
    public KavruTutorialManager? KavruTutoManager { get; set; }
    public ShikakuTutorialManager? ShikakuTutoManager { get; set; }
    public PurchaseSceneClass? PurchaseScn { get; set; }

    public static PuzzleScene? Find() =>
        World
            .Current.Find($"{SystemScene.PuzzleSceneName}{AppHelper.GetUserData().GetLocalizeString()}(Clone)")
            ?.Get<PuzzleScene>();
}
