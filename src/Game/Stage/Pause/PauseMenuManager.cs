/*
 * Opens and closes the pause menu and decides what a close request does at each moment.
 * OpenPauseMenu slides the panels in, shows the first-use tips if needed and only then enables the
 * buttons; ClosePauseMenu slides them out and gives the stage back. A page opened from the menu
 * replaces the close action and puts the menu's own back when it closes. onStart has to run before
 * the first opening, as it records where the panels rest.
 */
using static TubbetShop.Game.Framework.ObjectMotionHelper;

namespace TubbetShop.Game.Stage;

/// <summary>The pause menu of the day: the skills, early closing, the résumé and the settings.</summary>
public sealed partial class PauseMenuManager : LocalMono
{
    private const int SkillsMessage = 69;
    private const int EarlyClosingMessage = 70;
    private const int SettingsUnderlay = 1;

    /// <summary>
    /// The closed ends of the two slides, read from the layout in onStart.
    /// </summary>
    private float defaultRightX;
    private float defaultDownY;
    private float downGoal;

    public enum LocalState
    {
        None,
        Closed,
        Opening,
        Opened,
        Closing,
    }

    public required Node Right { get; init; }
    public required Node Down { get; init; }

    /// <summary>The button on the stage that opens the menu.</summary>
    public required ImgButton MenuButton { get; init; }
    public required IReadOnlyList<ImgButton> ButtonList { get; init; }

    public Node PauseMenuButton => MenuButton.Node;
    public LocalState state { get; private set; } = LocalState.Closed;

    private static SystemScene SysScene => SystemScene.Instance;
    private static UserData Player => AppHelper.GetUserData();
    /// <summary>
    /// Looked up on first use and kept from then on.
    /// </summary>
    private PuzzleScene PzlScene => field ??= PuzzleScene.Live;

    /// <summary>
    /// Does nothing if the board's state is None, in the tutorial, with no customer left to serve,
    /// or once the stage has left Morning.
    /// </summary>
    public void OpenPauseMenu()
    {
        if (
            PzlScene.PBManager.GetState() == PzlBlocksManager.State.None
            || Player.GetIsTutorial()
            || PzlScene.norma < 1
            || PzlScene.LocalStageState != PuzzleScene.StageState.Morning
        )
            return;
        SystemScene.Aamc.PlaySE(Se.Decide);
        (state, PauseMenuButton.Active, Right.Active) = (LocalState.Opening, false, true);
        SysScene.SetBlur(true);
        SysScene.ShitajiManager.SetBlackZ(ShitajiBlackManager.CanvasZ.Pause, 0);
        PzlScene.OnMenuOpened();
        // Set before the slide ends, yet a press during it has no effect, since onCloseRequested
        // acts only in Opened.
        setCloseAction(onCloseRequested);
        SetButtonEnabledAndRaycast(false, "Image");
        Slide(
            Right,
            this,
            LocalXYFlag.X,
            defaultRightX,
            0,
            MotionType.EaseOut,
            () =>
                checkDisplayTipsFirstSkill(() =>
                {
                    state = LocalState.Opened;
                    SetButtonEnabledAndRaycast(true, "Image");
                })
        );
        Slide(Down, this, LocalXYFlag.Y, defaultDownY, downGoal, MotionType.EaseOut);
        SysScene.CommonBar.InAnime(CommonBarManager.TitleId.Menu, null, true);
    }

    /// <summary>
    /// Does not check the state itself; PuzzleScene.Retire calls it directly, without going through
    /// onCloseRequested.
    /// </summary>
    public void ClosePauseMenu()
    {
        state = LocalState.Closing;
        // Goes through the buttons here rather than calling SetButtonEnabled, which would hide
        // Down before it could slide out.
        foreach (var button in ButtonList)
            button.SetEnabled(false);
        Slide(
            Right,
            this,
            LocalXYFlag.X,
            0,
            defaultRightX,
            MotionType.EaseIn,
            () =>
            {
                (state, PauseMenuButton.Active, Right.Active) = (LocalState.Closed, true, false);
                SysScene.SetBlur(false);
                PzlScene.OnMenuClosed();
            }
        );
        Slide(Down, this, LocalXYFlag.Y, downGoal, defaultDownY, MotionType.EaseOut, () => Down.Active = false);
        SysScene.CommonBar.OutAnime(null);
    }

    public void OnTouchedRirekishoButton()
    {
        SystemScene.Aamc.PlaySE(Se.Decide);
        var resume = SysScene.CommonLoadLocalize(RirekishoTemplate.Path).Get<RirekishoSceneRoot>();
        SetButtonEnabled(false);
        // The next close request leads back to the menu. It restores the menu's own action before
        // closing the page, so the request after that closes the menu.
        setCloseAction(() =>
        {
            setCloseAction(onCloseRequested);
            SetButtonEnabled(true);
            resume.OnCloseEvent();
        });
    }

    public void OnTouchedSetteiButton()
    {
        SystemScene.Aamc.PlaySE(Se.Decide);
        var settings = PzlScene
            .UICanvasTemae.Add(SysScene.CommonLoadLocalize(SettingWindowTemplate.Path))
            .Get<SettingWindowComponent>();
        SetButtonEnabledAndRaycast(false, "Image");
        // The menu comes back in the callback of Close, so its buttons stay off until the window
        // is done.
        setCloseAction(() =>
            settings.Close(() =>
            {
                setCloseAction(onCloseRequested);
                SetButtonEnabledAndRaycast(true, "Image");
                SysScene.ShitajiManager.SetBlackVisible(false, SettingsUnderlay);
            })
        );
    }

    /// <summary>
    /// Down holds the résumé and settings buttons, so it is shown and hidden along with the rest.
    /// </summary>
    public void SetButtonEnabled(bool b)
    {
        foreach (var button in ButtonList)
            button.SetEnabled(b);
        Down.Active = b;
    }

    public void SetButtonEnabledAndRaycast(bool b, string targetName)
    {
        foreach (var button in ButtonList)
            button.SetEnabledAndRaycast(b, targetName);
        Down.Active = b;
    }

    protected override void onStart()
    {
        (defaultRightX, defaultDownY) = (Right.X, Down.Y);
        // Allows for the height of the ad, so that the lower buttons stay clear of it.
        downGoal = SpecialDisplayHelper.GetAdHeight() + DefineValues.UI.ButtonAdjust;
        PauseMenuButton.Active =
            !Player.GetIsTutorial() && Player.GetIsUnlocked(UserData.UnlockFunctionId.IkinariMisejimai);
        describeSkills();
    }

    /// <summary>
    /// Gives the back key and the bar's close handler the same action, so that the two agree on
    /// what to close.
    /// </summary>
    private static void setCloseAction(Action close) =>
        SystemScene.OnPressedBackKey = SysScene.CommonBar.OnTojiru = close;

    /// <summary>
    /// Calls onFinished at once if the tip has been seen; otherwise two windows come first, one
    /// after the other. The flag is set only after the second, so leaving between them brings both
    /// back next time.
    /// </summary>
    private static void checkDisplayTipsFirstSkill(Action onFinished)
    {
        if (Player.GetIsTipsChecked(UserData.TipsId.FirstSkill))
        {
            onFinished();
            return;
        }
        SysScene.CommonBar.TojiruButton.SetEnabled(false);
        SysScene.CreateTextWindowOkOnly(
            SkillsMessage,
            () =>
                SysScene.CreateTextWindowOkOnly(
                    EarlyClosingMessage,
                    () =>
                    {
                        Player.SetTipsChecked(UserData.TipsId.FirstSkill, true);
                        SysScene.CommonBar.TojiruButton.SetEnabled(true);
                        onFinished();
                    }
                )
        );
    }

    private void onCloseRequested()
    {
        if (state == LocalState.Opened)
            ClosePauseMenu();
    }
}
