/*
 * Decides what the player sees once the menu has slid in: tips, a forced walkthrough or simply the
 * enabled buttons. greetFirst and greetAgain fill TipsList and pass to greet; callNextTips then
 * shows one tip at a time, and each tip's OnFinish either calls it again or starts a walkthrough.
 * When the queue is empty, callNextTips checks for the forced Kavru walkthrough and otherwise
 * enables the buttons. A new OnFinish has to keep this chain going, or the buttons stay off.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Game.Career;

// First-time tips and forced walkthroughs. A walkthrough ends the evening's queue, so only one runs at a time.
public sealed partial class MenuWindowManager
{
    private const int ForcedKavruRank = 20;
    private const int ForcedKavruMessage = 101;
    private const float UnlockDelay = 0.7f;

    /// <summary>
    /// Tips still waiting, in the order shown. A walkthrough can leave some behind; these stay
    /// unchecked.
    /// </summary>
    private readonly Queue<TipsData> TipsList = [];

    /// <summary>
    /// Built anew at each use. The check inside the lambda runs when OK is pressed, not when the
    /// tip is queued.
    /// </summary>
    private TipsData ShikakuTip =>
        new(14, 67, TipsId.ShikakuIriguchi, () => leadOn(kyouseiShikakuTutorialCheck(), KyouseiShikakuTutorial));

    private static bool ShikakuTipDue =>
        Player.GetIsTipsChecked(TipsId.FirstKavru) && !Player.GetIsTipsChecked(TipsId.ShikakuIriguchi);

    // Only once the job change is open: before that, the candidate list holds nothing but the job the game starts in.
    private static bool KavruForced =>
        KavruUnlocked
        && !Player.GetIsTipsChecked(TipsId.KavruKyouseiEnd)
        && Player.Rank >= ForcedKavruRank
        && Player.GetJobChangeCount() == 0;

    public void KyouseiKavruTutorial()
    {
        SystemScene.SetPause(SystemScene.PauseFlgId.Game, true);
        SetButtonsEnable(false);
        SysScene.CreateTextWindowOkOnly(
            ForcedKavruMessage,
            () =>
            {
                // Lifted before the walkthrough is created, so the pause covers only the message.
                SystemScene.SetPause(SystemScene.PauseFlgId.Game, false);
                PzlScene.KavruTutoManager = startWalkthrough<KavruTutorialManager>(WalkthroughTemplates.Kavru);
            }
        );
    }

    public void KyouseiShikakuTutorial()
    {
        // This pause and the disabled buttons outlast the method; the walkthrough begins under
        // them.
        SystemScene.SetPause(SystemScene.PauseFlgId.Game, true);
        SetButtonsEnable(false);
        PzlScene.ShikakuTutoManager = startWalkthrough<ShikakuTutorialManager>(WalkthroughTemplates.Shikaku);
    }

    /// <summary>
    /// True while the count is still 0 and the player holds enough to pay: with a cost of 5,
    /// holding 5 is enough and 4 is not.
    /// </summary>
    private static bool kyouseiShikakuTutorialCheck() =>
        Player.GetShikakuShutokuKaisuu() == 0 && Player.GetDorayakiNum() >= Player.GetDorayakiCost(true);

    private static bool isDue(UnlockFunctionId feature, TipsId tip) =>
        Player.GetIsUnlocked(feature) && !Player.GetIsTipsChecked(tip);

    /// <summary>
    /// The order of these calls is the order of the tips. Each condition is evaluated here, before
    /// the first tip is shown, so a tip confirmed later in the chain does not add another one.
    /// </summary>
    private void greetFirst()
    {
        queue(
            isDue(UnlockFunctionId.ShouhinKyouka, TipsId.FirstKyouka),
            new(3, 26, TipsId.FirstKyouka, () => WaitHelper.Wait(this, UnlockDelay, unlockUpgrades))
        );
        queue(isDue(UnlockFunctionId.Zukan, TipsId.ZukanIriguchi), new(12, 66, TipsId.ZukanIriguchi, callNextTips));
        // At rank 20 the OK leads straight into the walkthrough and the tips behind it are not
        // shown; at rank 19 the next tip follows.
        queue(
            isDue(UnlockFunctionId.Kavru, TipsId.KavruIriguchi),
            new(13, 50, TipsId.KavruIriguchi, () => leadOn(Player.Rank >= ForcedKavruRank, KyouseiKavruTutorial))
        );
        queue(ShikakuTipDue, ShikakuTip);
        queue(
            isDue(UnlockFunctionId.Kounyuu, TipsId.KounyuuIriguchi),
            new(17, 71, TipsId.KounyuuIriguchi, callNextTips)
        );

        // Without the store the shop cannot open, and the walkthrough would hold the player here for good.
        queue(
            isDue(UnlockFunctionId.Kounyuu, TipsId.JissekiItemGet) && StoreListener.Initialized,
            new(17, 110, TipsId.JissekiShopIriguchi, startJissekiWalkthrough)
        );
        greet();
    }

    private void greetAgain()
    {
        // Drops what a walkthrough left unshown, which would otherwise come up ahead of the
        // Shikaku tip.
        TipsList.Clear();
        queue(ShikakuTipDue, ShikakuTip);
        greet();
    }

    private void greet()
    {
        PzlScene.STManager.KyoukaButtonBlinkCheck();
        // KavruForced is tested here too, because callNextTips is also the way to that walkthrough
        // when no tip is waiting.
        if (TipsList.Count > 0 || KavruForced)
            callNextTips();
        else if (!Player.GetIsTipsChecked(TipsId.ShikakuKyouseiEnd) && kyouseiShikakuTutorialCheck())
            SysScene.CreateImageWindowOkOnly(ShikakuTip.ImgId, ShikakuTip.Msg, KyouseiShikakuTutorial);
        else
            SetButtonsEnable(true);
    }

    private void queue(bool due, TipsData tip)
    {
        if (due)
            TipsList.Enqueue(tip);
    }

    private void callNextTips()
    {
        if (TipsList.TryDequeue(out var tip))
            dispTipsDialog(tip);
        else if (KavruForced)
            KyouseiKavruTutorial();
        else
            SetButtonsEnable(true);
    }

    private void dispTipsDialog(TipsData tip)
    {
        SystemScene.SetPause(SystemScene.PauseFlgId.Game, true);
        SysScene.CreateImageWindowOkOnly(
            tip.ImgId,
            tip.Msg,
            () =>
            {
                // The pause is lifted before OnFinish because that may open the next tip, which
                // sets the pause again; the other way round, the new tip would lose it. The flag
                // is set on OK, so a tip that was shown but not confirmed stays due.
                SystemScene.SetPause(SystemScene.PauseFlgId.Game, false);
                Player.SetTipsChecked(tip.TipsID, true);
                tip.OnFinish();
            }
        );
    }

    private void leadOn(bool toWalkthrough, Action walkthrough) => (toWalkthrough ? walkthrough : callNextTips)();

    private void unlockUpgrades()
    {
        // Checks the locks anew after MenuWindowIn closed them with LockAll, then the blinking
        // that depends on the upgrades.
        PzlScene.STManager.LockCheckAtUnlocked();
        PzlScene.STManager.KyoukaButtonBlinkCheck();
        callNextTips();
    }

    private void startJissekiWalkthrough() =>
        PzlScene.JissekiTutoManager = startWalkthrough<JissekiShopTutorialManager>(WalkthroughTemplates.JissekiShop);

    private T startWalkthrough<T>(string template)
        where T : Walkthrough
    {
        var walkthrough = World.Resources.Instantiate(template, PzlScene.TutorialView).Get<T>();
        // Begin runs before the caller has stored the result, so it cannot yet find the
        // walkthrough through PzlScene.
        walkthrough.Begin();
        return walkthrough;
    }

    /// <summary>A tip's picture and message, the flag that its OK marks, and what follows.</summary>
    private sealed record TipsData(int ImgId, int Msg, TipsId TipsID, Action OnFinish);
}
