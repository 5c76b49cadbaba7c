/*
 * Slides two side panels in from beyond the screen's edges and brings the job change to its end.
 * AfterKavruDorayaki shows the old count kept by SystemScene, works out the reward, and either
 * goes straight to Finish or opens the left panel with a dialog whose confirmation closes it.
 * Finish gives a one-time notice if its flag is not set, then brings in the menu and destroys the
 * node. An Open call stores the panel's waiting position, so it has to come before the matching
 * Close.
 */
using static TubbetShop.Game.Framework.ObjectMotionHelper;

namespace TubbetShop.Game.Career;

/// <summary>The two side panels of a job change: the money that it takes, and the dorayaki that it pays.</summary>
public sealed class AfterKavru : LocalMono
{
    private const int RewardMessage = 8;
    private const int FirstChangeMessage = 56;
    private const float CountUpDelay = 0.5f;

    // Each panel opens at the mirror image of where it waits.
    private float defaultRightX;
    private float defaultLeftX;

    public required Node Right { get; init; }
    public required ParamDigit RzDigit { get; init; }
    public required Node Left { get; init; }
    public required ParamDigit DorayakiDigit { get; init; }

    /// <summary>The dorayaki that fly into their panel.</summary>
    public required ClipPlayer Payout { get; init; }

    private static SystemScene SysScene => SystemScene.Instance;
    private static UserData Player => AppHelper.GetUserData();

    public static AfterKavru Load() => SysScene.CommonLoadLocalize(KavruTemplates.After).Get<AfterKavru>();

    /// <summary>
    /// Takes the panel's present X as its waiting place, so the panel has to be there when this is
    /// called. From 204 it slides to -204, and CloseRz runs the same path backwards.
    /// </summary>
    public void OpenRz(Action? onFinish)
    {
        (defaultRightX, Right.Active) = (Right.X, true);
        RzDigit.SetNumber(Player.DispRz);
        Slide(Right, this, LocalXYFlag.X, defaultRightX, -defaultRightX, MotionType.EaseOut, onFinish);
    }

    public void CloseRz(Action? onFinish) =>
        Slide(Right, this, LocalXYFlag.X, -defaultRightX, defaultRightX, MotionType.EaseIn, onFinish);

    public void OpenDorayaki(Action? onFinish)
    {
        (defaultLeftX, Left.Active) = (Left.X, true);
        Slide(Left, this, LocalXYFlag.X, defaultLeftX, -defaultLeftX, MotionType.EaseOut, onFinish);
    }

    public void CloseDorayaki(Action? onFinish) =>
        Slide(Left, this, LocalXYFlag.X, -defaultLeftX, defaultLeftX, MotionType.EaseOut, onFinish);

    /// <summary>Shows what the change has paid, and brings the menu back.</summary>
    public void AfterKavruDorayaki()
    {
        DorayakiDigit.SetNumber(SysScene.PrevDorayaki);
        var reward = Player.GetRewardDorayakiNumDisp(
            SysScene.PrevJobId,
            SysScene.PrevRank,
            SysScene.PrevDorayakiOffset
        );
        if (reward <= 0)
        {
            Finish();
            return;
        }
        // The reward is worked out from the offset, so the clearing has to follow it.
        SysScene.PrevDorayaki = SysScene.PrevDorayakiOffset = 0;
        OpenDorayaki(() =>
        {
            Payout.Play(0);
            // The old count stays in view while the treats begin to fly; the new one replaces it
            // after the delay.
            WaitHelper.Wait(this, CountUpDelay, () => DorayakiDigit.SetNumber(Player.GetDorayakiNum()));
        });
        // The window is created while the panel still slides in, as this call does not wait for
        // the callback above.
        SysScene.CreateTextWindowOkOnly(
            SysScene.Message(RewardMessage).Replace("(1)", $"{reward}"),
            () => CloseDorayaki(Finish)
        );
    }

    private void Finish()
    {
        // After the notice the callback sets this flag and calls the method again, and the second
        // pass takes this branch.
        if (Player.GetIsTipsChecked(UserData.TipsId.FirstKavru))
        {
            PuzzleScene.Live.MWManager.MenuWindowIn();
            Node.Destroy();
            return;
        }
        SysScene.CreateTextWindowOkOnly(
            FirstChangeMessage,
            () =>
            {
                Player.SetTipsChecked(UserData.TipsId.FirstKavru, true);
                Finish();
            }
        );
    }
}
