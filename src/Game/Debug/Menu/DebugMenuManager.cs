using static TubbetShop.Game.Framework.ObjectMotionHelper;

namespace TubbetShop.Game.Debug;

/// <summary>The stage's debug menu. Every build has it, but only a development build has a way in.</summary>
public sealed partial class DebugMenuManager : LocalMono
{
    private float defaultRightX;
    private float rightGoal;
    private bool isSliding;

    public required Node Panel { get; init; }

    /// <summary>The part of the panel that slides.</summary>
    public required Node Right { get; init; }

    /// <summary>The button on the stage that opens the menu.</summary>
    public required Node DebugButton { get; init; }
    public required Label NextOrderMessage { get; init; }

    public required Label DebugButtonLogAvctiveText { get; init; }
    public required Label DebugButtonBlock3KindText { get; init; }
    public required Label DebugButtonKantanOrderClearText { get; init; }

    public required Dropdown JobDrop { get; init; }
    public required Dropdown ShikakuDrop { get; init; }
    public required Dropdown ShikakuLvDrop { get; init; }
    public required Dropdown ShikakuOnOffDrop { get; init; }

    /// <summary>The power of ten to add to the money.</summary>
    public required InputField Keta { get; init; }
    public required InputField KyakuCount { get; init; }
    public required InputField MokuhyoLv { get; init; }
    public required InputField RankInput { get; init; }

    private static UserData Player => AppHelper.GetUserData();
    private SystemScene SysScene => field ??= SystemScene.Instance;
    private PuzzleScene PzlScene => field ??= PuzzleScene.Live;

    /// <summary>Only over a day in play: closing the menu resumes the game, whoever else had paused it.</summary>
    private bool CanOpen =>
        DebugFlgChecker.IsDebugMode
        && SysScene.IsDebugKinou
        && !Panel.Active
        && !SystemScene.GetIsPause(SystemScene.PauseFlgId.Game)
        && PzlScene.LocalStageState == PuzzleScene.StageState.Morning
        && PzlScene.PBManager.GetState() != PzlBlocksManager.State.None;

    public void OpenDebugMenu()
    {
        if (!CanOpen)
            return;
        Panel.Active = isSliding = true;
        PzlScene.OnMenuOpened();
        SystemScene.PushOnPressedAction(onBackKey);
        UpdateShikakuDisp();
        Slide(Right, this, LocalXYFlag.X, defaultRightX, rightGoal, MotionType.EaseOut, () => isSliding = false);
    }

    public void CloseDebugMenu()
    {
        if (isSliding || !Panel.Active)
            return;
        isSliding = true;
        Slide(Right, this, LocalXYFlag.X, rightGoal, defaultRightX, MotionType.EaseIn, OnClosed);
        Player.UpdatePassiveSkill();

        void OnClosed()
        {
            PzlScene.OnMenuClosed();
            SystemScene.PopOnPressedAction();
            Panel.Active = isSliding = false;
        }
    }

    public void SetDebugTextVisibleFalse() =>
        NextOrderMessage.Active = PzlScene.STManager.DebugSkillMessage.Active = SysScene.DbgDisp.isDebugDisplay = false;

    protected override void onStart()
    {
        NextOrderMessage.Active = Panel.Active = false;
        PzlScene.DbgManager = this;
        defaultRightX = Right.X;
        rightGoal = Right.X = 0;
        JobDrop.SetOptions(SysScene.JobSettingListProp.Data.Select(job => job.Name));
        ShikakuDrop.SetOptions(SysScene.ShikakuSettingListProp.Data.Select(shikaku => shikaku.Name));

        var showsTexts = SysScene.IsDebugKinou && SysScene.IsDebugVisible;
        if (!showsTexts)
            SetDebugTextVisibleFalse();
        if (!showsTexts || DebugFlgChecker.IsDebugMode)
            Log.Enabled = false;
        ShowSwitches();
    }

    protected override void onUpdate() => DebugButton.Active = CanOpen;

    // The back key folds an open list first, or the next opening would begin with it.
    private void onBackKey()
    {
        if (Array.Find([JobDrop, ShikakuDrop, ShikakuLvDrop, ShikakuOnOffDrop], drop => drop.IsOpen) is { } open)
            open.IsOpen = false;
        else
            CloseDebugMenu();
    }
}
