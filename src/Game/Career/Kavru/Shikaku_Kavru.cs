namespace TubbetShop.Game.Career;

/// <summary>Asks whether the player really wants to change job, and on Yes brings the candidates.</summary>
public sealed class Shikaku_Kavru : LocalMono
{
    private const int ConfirmMessage = 38;
    private const int RankTooLowMessage = 39;

    public required ShikakuKavruRoot Target { get; init; }
    public bool opened { get; private set; }

    private static SystemScene SysScene => SystemScene.Instance;
    private KavruJunbiScene Scene => Node.Get<KavruJunbiScene>();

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
        ShowButtons(false);
        if (AppHelper.GetUserData().Rank < DefineValues.Status.KavruKanouLevel)
        {
            SysScene.CreateTextWindowOkOnly(RankTooLowMessage, () => ShowButtons(true));
            return;
        }

        var question = SysScene.Message(ConfirmMessage);
        var money = SysScene.CommonLoadLocalize(KavruTemplates.SidePanels).Get<AfterKavru>();
        money.OpenRz(null);
        var walkthrough = PuzzleScene.Live.KavruTutoManager;
        if (walkthrough is null)
        {
            SysScene.CreateTextWindowYesNo(question, Yes, No, closeAtBackKey: true);
            return;
        }
        SysScene.CreateTextWindowYesNoGrayOut(question, Yes, No, closeAtBackKey: false).IieButton.DisableButton = true;
        walkthrough.SetPhaseState(Walkthrough.LocalState.Phase4);

        void Yes()
        {
            SystemScene.Aamc.PlaySE(Se.DrawConfirm);
            SysScene.CommonLoadLocalize(KavruTemplates.List);
            Close();
            SysScene.CommonBar.TojiruButton.SetEnabled(true);
            money.CloseRz(money.Node.Destroy);
            walkthrough?.SetPhaseState(Walkthrough.LocalState.Phase5);
        }

        void No()
        {
            ShowButtons(true);
            money.CloseRz(money.Node.Destroy);
        }
    }

    private void ShowButtons(bool shown)
    {
        Target.BlinkButtonForCheckState.Node.Visible = shown;
        Scene.setButtonEnabled(shown);
    }
}
