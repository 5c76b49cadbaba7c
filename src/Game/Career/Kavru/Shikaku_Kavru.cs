/*
 * Handles the press of the job-change button on the preparation screen. Confirm hides the buttons,
 * then either reports that the rank is too low or shows the purse and asks. Yes loads the
 * candidate list and closes this screen, while No brings the buttons back. When a
 * KavruTutorialManager is live, the question is asked in a stricter form and the phases of the
 * tutorial are moved on.
 */
namespace TubbetShop.Game.Career;

/// <summary>What the job-change button does: it asks, and on Yes opens the list of candidates for good.</summary>
public sealed class Shikaku_Kavru : LocalMono
{
    private const int ConfirmMessage = 38;
    private const int TooEarlyMessage = 39;

    public required ShikakuKavruRoot Target { get; init; }
    /// <summary>
    /// Presses count only while this is true. Close clears it before the animation starts, so a
    /// press during the closing is ignored.
    /// </summary>
    public bool opened { get; private set; }

    private KavruJunbiScene Scene => Node.Get<KavruJunbiScene>();
    private static SystemScene SysScene => SystemScene.Instance;

    public void Open()
    {
        Target.FireOpen();
        opened = true;
    }

    public void Close()
    {
        opened = false;
        Target.FireClose();
    }

    protected override void OnCreate() => Target.OnKavruButtonTapped = Confirm;

    private void Confirm()
    {
        if (!opened)
            return;
        SystemScene.Aamc.PlaySE(Se.Decide);
        // Hidden before any window opens. Each way back to this screen must show them again, as
        // the OK of the early message and No both do.
        ShowButtons(false);
        if (AppHelper.GetUserData().Rank < DefineValues.Status.KavruKanouLevel)
        {
            SysScene.CreateTextWindowOkOnly(TooEarlyMessage, () => ShowButtons(true));
            return;
        }

        var question = SysScene.Message(ConfirmMessage);
        var purse = AfterKavru.Load();
        purse.OpenRz(null);
        var walkthrough = PuzzleScene.Live.KavruTutoManager;
        if (walkthrough is null)
        {
            SysScene.CreateTextWindowYesNo(question, Yes, No, closeAtBackKey: true);
            return;
        }
        // With IieButton disabled and the back key not closing the window, the tutorial can go on
        // from Phase4 to Phase5 through Yes alone.
        SysScene.CreateTextWindowYesNoGrayOut(question, Yes, No, closeAtBackKey: false).IieButton.DisableButton = true;
        walkthrough.SetPhaseState(KavruTutorialManager.LocalState.Phase4);

        void Yes()
        {
            SystemScene.Aamc.PlaySE(Se.DrawConfirm);
            SysScene.CommonLoadLocalize(KavruTemplates.List);
            Close();
            SysScene.CommonBar.TojiruButton.SetEnabled(true);
            // The purse is destroyed by the callback of its closing, so that it is not gone before
            // it has closed.
            purse.CloseRz(purse.Node.Destroy);
            walkthrough?.SetPhaseState(KavruTutorialManager.LocalState.Phase5);
        }

        void No()
        {
            ShowButtons(true);
            purse.CloseRz(purse.Node.Destroy);
        }
    }

    private void ShowButtons(bool shown)
    {
        foreach (var button in Scene.ButtonList)
            (button.Alpha, button.Touchable) = (shown ? 1 : 0, shown);
        SysScene.CommonBar.TojiruButton.SetEnabled(shown);
    }
}
