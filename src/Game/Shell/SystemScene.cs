namespace TubbetShop.Game.Shell;

/// <summary>
/// The root object, which lives as long as the program: it starts the game, switches scenes, runs the one global
/// frame step and holds what all screens share.
/// </summary>
public sealed partial class SystemScene : LocalMono
{
    public const string NodeName = "SystemScene";

    private double seconds;
    private double oldSeconds;

    public static SystemScene Instance => World.Current.Find<SystemScene>(NodeName);

    public required ShitajiBlackManager ShitajiManager { get; init; }
    public required CommonBarManager CommonBar { get; init; }
    public required OneShotRender BlurManager { get; init; }

    /// <summary>The counter that the banner advert stands on.</summary>
    public required Node Koukokuwaku { get; init; }
    public required Canvas KoukokuwakuCanvas { get; init; }

    /// <summary>The parent of the current scene.</summary>
    public required Node PositionAdjust { get; init; }

    /// <summary>The fader of scene changes.</summary>
    public required FadeManager FadeMng { get; init; }

    /// <summary>The fader that screens may use.</summary>
    public required FadeManager CommonFadeMng { get; init; }
    public required LineTextWindowManager LineTextWindow { get; init; }
    public required Camera MainCamera { get; init; }
    public required Camera OnUiCanvasCamera { get; init; }
    public required Canvas WindowCanvas { get; init; }
    public required DebugDisplay DbgDisp { get; init; }

    /// <summary>Takes the purchases that no shop button is waiting for.</summary>
    public required Node IAPListenerObject { get; init; }

    /// <summary>The title, unless a test scene was asked for.</summary>
    public required string FirstScene { get; init; }

    public GameDataLoader gameDataLoader { get; } = new();
    public bool IsDebugVisible { get; private set; } = true;
    public bool IsDebugKinou { get; private set; } = true;

    // The player's state as it was before the last job change, for the screen that follows it.
    public BigInteger PrevRz { get; set; }
    public int PrevDorayaki { get; set; }
    public UserData.JobId PrevJobId { get; set; }
    public int PrevRank { get; set; }
    public int PrevDorayakiOffset { get; set; }

    public Node CommonLoadLocalize(string path) => CommonLoad(path + AppHelper.GetUserData().GetLocalizeString());

    /// <summary>Shows or hides the dimming behind menus and sub-screens.</summary>
    public void SetBlur(bool b) => ShitajiManager.SetBlackVisible(b, 0);

    public void AddPlaySecondsSum()
    {
        AppHelper.GetUserData().AddPlaySecondsSum((long)seconds);
        seconds = oldSeconds = 0;
    }

    public void SetDebugKinouFalse() => IsDebugKinou = false;

    public void SetDebugVisibleFalse() => IsDebugVisible = false;

    public Vector2 GetScreenTopLeft()
    {
        var corner = FlippedCorner(Vector2.Zero);
        (Border.Left, Border.Top) = (corner.X, corner.Y);
        return corner;
    }

    public Vector2 GetScreenBottomRight()
    {
        var corner = FlippedCorner(Screen.Size);
        (Border.Right, Border.Bottom) = (corner.X, corner.Y);
        return corner;
    }

    protected override void onAwake()
    {
        Log.Enabled = false;
        DbgDisp.AddDisplayCommonString("LoadMode", ResourceSource);
        gameDataLoader.StartLoading(this);
    }

    protected override void onStart()
    {
        GetScreenTopLeft();
        GetScreenBottomRight();
        Koukokuwaku.Active = false;
        ChangeScene(FirstScene);
    }

    protected override void onUpdate()
    {
        if (World.Input.BackKeyWentDown && World.Require<IPlatform>().Id == PlatformId.Android)
        {
            Log.Write("バックキーが押された");
            OnPressedBackKey?.Invoke();
            return;
        }

        var player = AppHelper.GetUserData();
        seconds += Clock.FrameSeconds;
        if ((int)seconds != (int)oldSeconds)
            player.SetRirekiCount(UserData.RirekiId.PlayJikan, (int)seconds);
        oldSeconds = seconds;

        player.UpdateBonusTime();
        player.UpdateSkillStockRecover();
        player.UpdateTengokuTime();
        if (!GetIsPause(PauseFlgId.Game))
            player.UpdateSkillActive();
        StepSceneChange();
    }

    private Vector2 FlippedCorner(Vector2 screenPoint) => MainCamera.ScreenToWorld(screenPoint) * new Vector2(1, -1);
}
