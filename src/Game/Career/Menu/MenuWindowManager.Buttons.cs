/*
 * Answers the menu's buttons and takes the player on to a sub-screen or the next day. The Kavru
 * and Shikaku buttons go through leaveFor, which slides the whole menu out first; the Zukan and
 * shop buttons go through coverWith, which takes away only the title bar and the bottom panel.
 * GotoNextStage closes the puzzle view, moves a running tutorial on and changes the scene. Where a
 * forced walkthrough is under way, the tap also puts it into its second phase.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Game.Career;

// Each of these begins by switching all buttons off, which is what keeps a second tap from counting.
public sealed partial class MenuWindowManager
{
    private const int ZukanOrder = 20;

    /// <summary>
    /// The walkthrough is read at the moment of the tap; it is null when none was started, and
    /// leaveFor then skips the phase change.
    /// </summary>
    public void OnKavruButtonUp() => leaveFor(KavruTemplates.Preparation, PzlScene.KavruTutoManager);

    public void OnShikakuButtonUp() => leaveFor(ShikakuTemplate.Path, PzlScene.ShikakuTutoManager);

    public void OnTouchedZukanButton() =>
        coverWith(
            ZukanTemplate.Path,
            screen =>
            {
                var canvas = screen.Get<ZukanScene>().ThisCanvas;
                (canvas.Camera, canvas.Order) = (SysScene.MainCamera, ZukanOrder);
            }
        );

    public void OnTouchedKounyuuButton()
    {
        // This exit comes before coverWith, so the buttons stay enabled and the menu remains
        // usable behind the message.
        if (!StoreListener.Initialized)
        {
            SysScene
                .CreateTextWindowOkOnlyOnUiCanvasWithBackKey(
                    StoreListener.ErrorMessages[LocalizeIdToInt(Texts.Language)],
                    null,
                    null
                )
                .SetCanvasStateOnUiCanvas(Layers.QuestionOrder);
            return;
        }
        coverWith(
            ShopTemplate.Path,
            screen =>
            {
                // Has to be stored before the walkthrough part, which reaches the shop through
                // PurchaseScn.
                PzlScene.PurchaseScn = screen.Get<PurchaseSceneClass>();
                if (PzlScene.JissekiTutoManager is not { } walkthrough)
                    return;
                walkthrough.SetPhaseStateJissekiShop(JissekiShopTutorialManager.LocalStateJissekiShop.Phase2);
                PzlScene.PurchaseScn.Target.SetScrollRectKotei(true);
            }
        );
    }

    public void GotoNextStage()
    {
        // Ignores the tap until arrive's opening effect has finished, whatever state the button is
        // in.
        if (!shouhinKairyouEffEndFlg)
            return;
        SetButtonsEnable(false);
        SystemScene.Aamc.PlaySE(Se.Decide);
        SysScene.CommonBar.OutAnime(null);
        SystemScene.SetPause(SystemScene.PauseFlgId.Game, false);
        PzlScene.PlayPuzzleCloseAnime(() =>
        {
            SysScene.SetNextChangeSceneFI_OFF();
            SysScene.SetNextChangeSceneFO_OFF();
            // The state is moved on before ChangeScene, so the puzzle scene starts on the new day.
            // A call whose from state does not match changes nothing.
            advanceTutorial(TutoState.AfterPuzzleDay1, TutoState.PuzzleDay2, TutorialFlagForSave.FinishedDay1);
            advanceTutorial(TutoState.AfterPuzzleDay2, TutoState.PuzzleDay3, TutorialFlagForSave.FinishedDay2);
            SysScene.ChangeScene(SystemScene.PuzzleSceneName);
        });
    }

    private static void advanceTutorial(TutoState from, TutoState to, TutorialFlagForSave progress)
    {
        if (!Player.GetIsTutoState(from))
            return;
        Player.SetTutoState(to);
        Player.SetTutorialFlagForSave(progress);
    }

    /// <summary>Slides out and gives way to a sub-screen.</summary>
    private void leaveFor(string screen, ConfirmingWalkthrough? walkthrough)
    {
        SystemScene.Aamc.PlaySE(Se.Decide);
        // Loading waits for the end of the slide, when the menu is already Closed and its panels
        // are hidden.
        MenuWindowOut(() =>
        {
            SysScene.CommonLoadLocalize(screen);
            SysScene.SetBlur(true);
            SysScene.ShitajiManager.SetBlackZ(ShitajiBlackManager.CanvasZ.Kavru, 0);
            walkthrough?.SetPhaseState(ConfirmingWalkthrough.LocalState.Phase2);
        });
    }

    /// <summary>Opens a screen over the status panel, which stays.</summary>
    private void coverWith(string screen, Action<Node> prepare)
    {
        SystemScene.Aamc.PlaySE(Se.Decide);
        SetButtonsEnable(false);
        SysScene.CommonBar.OutAnime(() =>
        {
            Down.Active = false;
            prepare(SysScene.CommonLoadLocalize(screen));
        });
    }
}
