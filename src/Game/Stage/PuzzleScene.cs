/*
 * Sets up one shop day, runs it frame by frame and lets the player leave it. Initialize resets the
 * day's data, loads the scenery and starts the opening cut-in; beginPlay, called when that cut-in
 * ends, sets the board to Update and opens a tutorial or a tip. Meanwhile onUpdate measures the
 * time since the last frame and hands over to updateStage. Menus, the tip and the back-key
 * question halt those updates through one shared flag, PauseFlgId.Game, which has to be lifted
 * again when they close.
 */
using static TubbetShop.Game.Data.UserData;
using static TubbetShop.Game.Shell.SystemScene;

namespace TubbetShop.Game.Stage;

/// <summary>The hub of one shop day, on the root of the stage's template. Every day loads a fresh one.</summary>
public sealed partial class PuzzleScene : LocalMono
{
    /// <summary>
    /// DayAccounts.CustomersPerDay holds the same 5 for the serving bonus, so the two have to
    /// change together.
    /// </summary>
    public const int GuestsPerDay = 5;

    private const int SkillTipImage = 16;
    private const int SkillTipMessage = 68;
    private const int BackToTitleMessage = 99;

    /// <summary>
    /// Indexed by the state's number, which works while the StageState values run from 0 without
    /// gaps.
    /// </summary>
    private static readonly string[] StateNames = Enum.GetNames<StageState>();

    private DateTime prevFrameDate;
    private bool prevPauseFlg;

    public enum StageState
    {
        None,
        Morning,

        /// <summary>The day is over, and waits for the board to come to rest.</summary>
        WaitNight,
        WaitNightTuto,
        Night,
    }

    public StageState LocalStageState { get; set; }

    /// <summary>The shop was closed early today.</summary>
    public bool IkinariMisejimaiFlg { get; set; }

    /// <summary>The customer-voice window was used today.</summary>
    public bool OkyakusamaNoKoeRectangleAdsConsumed { get; set; }

    public bool isCanBackkey { get; private set; } = true;

    private static UserData Player => AppHelper.GetUserData();

    public void OnMenuOpened() => SetPause(PauseFlgId.Game, true);

    public void OnMenuClosed()
    {
        // Lifted before the shop front changes, because that clip runs under this same flag.
        SetPause(PauseFlgId.Game, false);
        if (bgChangeAnimeList.Count > 0)
        {
            ShopSsae?.Active = true;
            playAllBgChangeAnime();
        }
        OnPressedBackKey = askBackToTitle;
    }

    protected override void onStart() => Initialize();

    protected override void onUpdate()
    {
        if (Player.GetIsTutoState(TutoState.Kavru))
            return;
        SysScene.DbgDisp.AddDisplayString("stageState", StateNames[(int)LocalStageState]);
        if (GetIsPause(PauseFlgId.Game))
        {
            prevPauseFlg = true;
            return;
        }

        var now = World.Clock.UtcNow;
        // prevFrameDate stands still during a pause, so the first frame after a 30-second pause
        // counts 0 seconds instead of 30. The flag is read again after updateStage, so a pause
        // begun in there counts too.
        SysScene.KeikaJikan = prevPauseFlg ? 0 : (now - prevFrameDate).TotalSeconds;
        updateTengokuTime();
        updateStage();
        (prevFrameDate, prevPauseFlg) = (now, GetIsPause(PauseFlgId.Game));
    }

    private void Initialize()
    {
        IkinariMisejimaiFlg = OkyakusamaNoKoeRectangleAdsConsumed = false;
        Player.ResetStageUserData();
        SetPause(PauseFlgId.Game, false);
        OnPressedBackKey = askBackToTitle;
        OkyakusamanoKoeObj.PzlScene = this;
        ForInputMenuWindow.Active = false;
        if (Player.GetIsTutorial())
            Player.InitializePassiveSkill();
        else
            Player.UpdatePassiveSkill();

        // loadCreatures has to precede startIdling, and loadBG setBgMorning, since the later calls
        // play on the clip players that the earlier ones load.
        loadCreatures();
        loadBG();
        setBgMorning();
        LocalStageState = StageState.Morning;
        openGuestList();

        PuzzleStartAnime = PuzzleStartAnimeTemplate.Instantiate(PuzzleAnimeView).Get<ClipPlayer>();
        this.SetSsaeAnime(PuzzleStartAnime, 0, 1, PauseFlgId.Game, beginPlay);
        Aamc.StopBgmAll();
        Aamc.PlayJngAndBgm(Jingle.DayStart, GetDayBgm(Player));

        RMManager.SetVisible(false);
        RMManager.Node.Active = false;
        startIdling();
        welcomeGuest();

        // Gives the first update a start to measure from; from the default DateTime it would count
        // some two thousand years.
        prevFrameDate = World.Clock.UtcNow;
        hideSeriagariMemori();
        // The Kuroya tutorial leaves ShopSsae null, so code that uses it has to allow for that.
        if (!Player.GetIsTutoState(TutoState.PuzzleKuroya))
            loadShopAnime();
        adjustSsae();
    }

    private void openGuestList()
    {
        if (AppHelper.GetIsGekihaListResize())
        {
            GekihaTubbetList.Node.Zoom = 0.45f;
            GekihaTubbetList.Node.Position += new Vector2(-25, -32);
        }
        GekihaTubbetList.InitializeWithUnknown(GuestsPerDay);
        GekihaTubbetList.StartOpenPopup();
    }

    private void beginPlay()
    {
        Aamc.PlaySE(Se.NextCustomer);
        KCManager.DispKyakuCount(Player.GetStageUserData().GuestNum + 1);
        PuzzleAnimeView.Active = PuzzleStartAnime.Active = false;
        PBManager.state = PzlBlocksManager.State.Update;

        if (Player.GetIsTutorial())
            startTutorial();
        else if (
            Player.GetIsUnlocked(UnlockFunctionId.IkinariMisejimai) && !Player.GetIsTipsChecked(TipsId.SkillIriguchi)
        )
            showSkillTip();
    }

    private void startTutorial()
    {
        TutoManager = World
            .Resources.Instantiate($"Prefabs/Tutorial{Player.GetLocalizeString()}", TutorialView)
            .Get<TutorialManager>();
        // States outside these four still get a manager, but no first phase.
        TutorialManager.LocalState? firstPhase = Player.GetTutoState() switch
        {
            TutoState.PuzzleKuroya => TutorialManager.LocalState.Phase1_1,
            TutoState.PuzzleDay1 => TutorialManager.LocalState.Phase5_1,
            TutoState.PuzzleDay2 => TutorialManager.LocalState.Phase7_1,
            TutoState.PuzzleDay3 => TutorialManager.LocalState.Phase8_1,
            _ => null,
        };
        if (firstPhase is { } phase)
            TutoManager.SetPhaseState(phase);
    }

    /// <summary>
    /// The tip is marked as seen when OK is pressed, not when it opens, and beginPlay skips it from
    /// then on.
    /// </summary>
    private void showSkillTip()
    {
        SetPause(PauseFlgId.Game, true);
        PMManager.MenuButton.SetEnabled(false);
        SysScene.CreateImageWindowOkOnly(
            SkillTipImage,
            SkillTipMessage,
            () =>
            {
                SetPause(PauseFlgId.Game, false);
                PMManager.MenuButton.SetEnabled(true);
                Player.SetTipsChecked(TipsId.SkillIriguchi, true);
            }
        );
    }

    private void askBackToTitle()
    {
        if (!isCanBackkey)
        {
            RefuseBackKey();
            return;
        }
        // Stays false while the question is open, so a second press is refused instead of stacking
        // another window. Resume sets it back; Leave does not, as the scene is being left.
        isCanBackkey = false;
        PMManager.PauseMenuButton.Active = false;
        SetPause(PauseFlgId.Game, true);
        SysScene.CreateTextWindowYesNo(BackToTitleMessage, Leave, Resume);

        void Leave()
        {
            SysScene.processPuzzleSceneToTitleScene();
            SysScene.ChangeScene(TitleSceneName);
        }

        void Resume()
        {
            SetPause(PauseFlgId.Game, false);
            isCanBackkey = true;
            // The button was hidden unconditionally above, so it comes back just for players who
            // have unlocked early closing and are past the tutorial.
            if (!Player.GetIsTutorial() && Player.GetIsUnlocked(UnlockFunctionId.IkinariMisejimai))
                PMManager.PauseMenuButton.Active = true;
        }
    }
}
