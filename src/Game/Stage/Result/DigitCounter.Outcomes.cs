/*
 * Decides what follows once the result's figures have been counted up. finish shuts off skipping
 * and the back key, then takes one of three ways: an ending when HensaiKanryouFlag is set and the
 * second ending is unseen, the video offer when drawVideoOffer allows it, or else the OK button.
 * The offer leads to showOk as well, whatever the answer. Apart from this, playMokuhyoTasseiEffect
 * opens the window for a reached goal and leads through its explanation before closing it.
 */
namespace TubbetShop.Game.Stage;

// Where the count-up leads: a goal's window, the video offer, the OK button or an ending.
public sealed partial class DigitCounter
{
    private const int VideoOfferPercent = 35;
    private const int VideoImage = 7;
    private const int VideoMessage = 43;
    private const int MultiplierImage = 4;
    private const int MultiplierMessage = 60;
    private const int GoalsMessage = 55;
    private const int ToTitleMessage = 99;
    private const float DebtBlinkSeconds = 0.4f;
    /// <summary>
    /// At 0.4 seconds each, 101 switches last 40.4 seconds, and the odd number leaves the line
    /// hidden if it began visible.
    /// </summary>
    private const int DebtBlinksMax = 101;
    private const float EndingDelaySeconds = 2;

    /// <summary>
    /// Replaced by each new wait of blinkDebt, so cancelling it stops the whole chain.
    /// </summary>
    private LocalWaiter? tenmetsuLw;
    private int tenmetsuLoop;

    private static ResultEffect playMokuhyoTasseiEffect(int lv)
    {
        SystemScene.Aamc.PlayJNG(Jingle.Goal);
        var window = PzlScene.UICanvas.Add(SysScene.CommonLoadLocalize(GoalWindowTemplate.Path)).Get<ResultEffect>();
        var goal = SysScene.MokuhyoSettingListProp.GetData(lv);
        // Accept can be reached through the window and through the pushed action; the guard makes
        // its body run once, so the push is matched by one pop.
        var mokuhyouTasseiGuard = false;
        SystemScene.PushOnPressedAction(Accept);
        window.Initialize(goal.Houshuu, Accept);
        window.StartOpen(null);
        return window;

        void Accept()
        {
            if (mokuhyouTasseiGuard)
                return;
            mokuhyouTasseiGuard = window.Button.DisableButton = true;
            SystemScene.PopOnPressedAction();
            explainGoal(lv, goal, () => window.StartClose(window.Node.Destroy));
        }
    }

    private static void explainGoal(int lv, MokuhyoSetting goal, Action onDone)
    {
        // An image name such as "tips_7" yields image 7, and an empty name picks the plain text
        // window. In that case level 1 gets two more windows before onDone.
        if (goal.ImgName.Length > 0)
            SysScene.CreateImageWindowOkOnly(goal.ImgName.Replace("tips_", "").ToInt(), goal.DialogMsg, onDone);
        else
            SysScene.CreateTextWindowOkOnly(goal.DialogMsg, lv == 1 ? ExplainMore : onDone);

        void ExplainMore() =>
            SysScene.CreateImageWindowOkOnly(
                MultiplierImage,
                MultiplierMessage,
                () => SysScene.CreateTextWindowOkOnly(GoalsMessage, onDone)
            );
    }

    /// <summary>
    /// A draw of 34 passes and 35 fails. It comes after the unlock check, so locked players use up
    /// no random number, and the ad is asked for last.
    /// </summary>
    private static bool drawVideoOffer() =>
        Player.GetIsUnlocked(UserData.UnlockFunctionId.Douga)
        && RandomUtil.GetMTRandomInt(100) < VideoOfferPercent
        && !PzlScene.IkinariMisejimaiFlg
        && RewardedVideoAd.IsAdReady();

    private static void askToLeaveEnding()
    {
        SystemScene.SetPause(SystemScene.PauseFlgId.Ending, true);
        SysScene.CreateTextWindowYesNo(
            ToTitleMessage,
            () =>
            {
                SysScene.processPuzzleSceneToTitleScene();
                SysScene.ChangeScene(SystemScene.TitleSceneName);
            },
            () => SystemScene.SetPause(SystemScene.PauseFlgId.Ending, false)
        );
    }

    private void finish()
    {
        ResultMenu.Skippable = false;
        SystemScene.OnPressedBackKey = SystemScene.RefuseBackKey;
        if (HensaiKanryouFlag && !Player.GetIsPlayedEnding2())
            outAnimeForEnding();
        else if (drawVideoOffer())
            offerVideo();
        else
            showOk();
    }

    private void offerVideo()
    {
        var (mouke, audio) = (ResultMenu.MoukeDigit.GetNumber(), SystemScene.Aamc);
        // The bonus is the whole income again plus the skill's share: with 1000 and a rate of 0.2
        // it is 1200, and Grant brings the shown sum to 2200.
        var bonus =
            mouke
            + AppHelper.MultipleBigIntAndFloat(
                mouke,
                AppHelper.PercentToRateDecimal(Player.PassiveSkill.HoushuuUpMovie)
            );
        SysScene.CreateImageWindowYesNo(
            VideoImage,
            SysScene.Message(VideoMessage).Replace("(1)", $"{bonus}"),
            Watch,
            showOk
        );

        void Watch()
        {
            RewardedAdManager.OnRewarded = Grant;
            // suspendBGMNo is read when the video closes, by which time the callback below has
            // stored the music that was playing.
            RewardedAdManager.OnClosed = () => audio.PlayBGM(audio.suspendBGMNo);
            RewardedAdManager.TryCallRewardedVideo(() =>
            {
                audio.suspendBGMNo = audio.currentBgm;
                audio.StopBgmAll();
            });
            // Does not wait for the video's callbacks, so Grant may run with the OK button already
            // shown.
            showOk();
        }

        void Grant()
        {
            ResultMenu.MoukeDigit.SetNumber(mouke + bonus);
            // Added before DispRz is read and the game is saved, so that both can include the
            // bonus.
            Player.AddRz(bonus);
            MoneyLine.Digit.SetNumber(Player.DispRz);
            audio.PlaySE(Se.CountFinish);
            GameDataInstance.TryLoad().SaveInstanceData();
        }
    }

    private void outAnimeForEnding()
    {
        returnedFromEnding = true;
        tenmetsuLoop = 0;
        blinkDebt();
        SysScene.CommonBar.OutAnime(() =>
            WaitHelper.Wait(
                this,
                EndingDelaySeconds,
                () =>
                    ResultMenu.ResultOut(() =>
                    {
                        // The line is out of sight now, whichever way the blink left it.
                        tenmetsuLw?.Cancel();
                        SystemScene.OnPressedBackKey = askToLeaveEnding;
                        // With the first ending seen, the second is due, since finish calls this
                        // method while that one is unseen.
                        if (Player.GetIsPlayedEnding1())
                            PzlScene.PlayEdAnime2();
                        else
                            PzlScene.PlayEdAnime1();
                    })
            )
        );
    }

    private void blinkDebt() =>
        tenmetsuLw = WaitHelper.Wait(
            this,
            DebtBlinkSeconds,
            () =>
            {
                DebtLine.Digit.Node.Active = !DebtLine.Digit.Node.Active;
                if (++tenmetsuLoop < DebtBlinksMax)
                    blinkDebt();
            }
        );
}
