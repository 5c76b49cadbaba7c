using static TubbetShop.Game.Framework.ObjectMotionHelper;

namespace TubbetShop.Game.Career;

/// <summary>Two panels at the screen's edges: the money that a job change takes, and the dorayaki that it pays.</summary>
public sealed class AfterKavru : LocalMono
{
    private const int RewardMessage = 8;
    private const int FirstChangeMessage = 56;
    private const float CountDelaySeconds = 0.5f;

    // A panel opens at the mirror image of the place where it waits.
    private float defaultRightX;
    private float defaultLeftX;

    public required Node Right { get; init; }
    public required ParamDigit RzDigit { get; init; }
    public required Node Left { get; init; }
    public required ParamDigit DorayakiDigit { get; init; }

    private static SystemScene SysScene => SystemScene.Instance;
    private static UserData Player => AppHelper.GetUserData();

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

    /// <summary>Shows what the change has paid, then returns to the menu.</summary>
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
        SysScene.PrevDorayaki = SysScene.PrevDorayakiOffset = 0;
        OpenDorayaki(() =>
            WaitHelper.Wait(this, CountDelaySeconds, () => DorayakiDigit.SetNumber(Player.GetDorayakiNum()))
        );
        SysScene.CreateTextWindowOkOnly(
            SysScene.Message(RewardMessage).Replace("(1)", $"{reward}"),
            () => CloseDorayaki(Finish)
        );
    }

    private void Finish()
    {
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
