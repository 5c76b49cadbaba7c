using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Game.Career;

/// <summary>The screen before a job change: what the player has now, and what leaving it would pay.</summary>
public sealed class KavruJunbiScene : LocalMono
{
    private const int SpeechMessage = 11;
    private const int RankTooLowSpeechMessage = 12;
    private const int WhatIsLostMessage = 30;
    private const int WhatIsPaidMessage = 52;

    public required Shikaku_Kavru ChooseManager { get; init; }
    public required Animator Anim { get; init; }
    public required Picture JobImage { get; init; }
    public required Label JobName { get; init; }
    public required Label JobInfo { get; init; }
    public required Label Serifu { get; init; }
    public required Label MoraeruDorayaki { get; init; }
    public required Label GenzaiOmiseRank { get; init; }

    /// <summary>How many stars are missing for the next job.</summary>
    public required Label NokoriHoshinoKazu { get; init; }
    public required Node NokoriHoshinoKazuBase { get; init; }

    /// <summary>The touch areas of the screen's buttons; the first is the job-change button's.</summary>
    public required IReadOnlyList<Node> ButtonList { get; init; }

    private static SystemScene SysScene => SystemScene.Instance;
    private static UserData Player => AppHelper.GetUserData();
    private static PuzzleScene PzlScene => PuzzleScene.Live;
    private Node KavruButtonObj => ButtonList[0];

    public void setButtonEnabled(bool b)
    {
        foreach (var button in ButtonList)
            button.Touchable = b;
        SysScene.CommonBar.TojiruButton.SetEnabled(b);
    }

    protected override void OnCreate() =>
        Anim.GetHook<CellStateCallback>().RegisterOnStateEnterCallback((_, _, _) => Node.Destroy(), Motions.Closed);

    protected override void OnFirstFrame()
    {
        ChooseManager.Open();
        ShowCurrentJob();
        SystemScene.OnPressedBackKey = SysScene.CommonBar.OnTojiru = Close;

        var (inTutorial, firstVisit) = (
            Player.GetIsTutoState(TutoState.Kavru),
            !Player.GetIsTipsChecked(TipsId.KavruGamen)
        );
        SysScene.CommonBar.InAnime(
            CommonBarManager.TitleId.Kavru,
            inTutorial || firstVisit ? null : () => kyouseiTutorialFocusKavruButton(true),
            !inTutorial
        );
        if (firstVisit || PzlScene.KavruTutoManager is not null)
            setButtonEnabled(false);
        if (firstVisit)
            Explain(() =>
            {
                Player.SetTipsChecked(TipsId.KavruGamen, true);
                setButtonEnabled(true);
                kyouseiTutorialFocusKavruButton(false);
            });
    }

    private static void Explain(Action then) =>
        SysScene.CreateTextWindowOkOnly(
            WhatIsLostMessage,
            () => SysScene.CreateTextWindowOkOnly(WhatIsPaidMessage, then)
        );

    private void ShowCurrentJob()
    {
        var (job, rank) = (Player.GetJob(), Player.Rank);
        JobImage.Sprite = PzlScene.JobSpriteList[(int)job];
        JobName.Text = SysScene.JobSettingListProp.GetData((int)job).Name;
        JobInfo.Text = $"【{JobName.Text}】お店ランク{rank}";
        Serifu.Text = SysScene.Message(
            rank < DefineValues.Status.KavruKanouLevel ? RankTooLowSpeechMessage : SpeechMessage
        );
        (MoraeruDorayaki.Text, GenzaiOmiseRank.Text) = ($"{Player.GetRewardDorayakiNum(job, rank)}", $"{rank}");
        var stars = Player.GetStarsForNearestNextJob(SysScene.JobSettingListProp);
        (NokoriHoshinoKazuBase.Active, NokoriHoshinoKazu.Text) = (stars >= 0, $"{stars}");
    }

    private void kyouseiTutorialFocusKavruButton(bool msgFlg)
    {
        if (PzlScene.KavruTutoManager is not { } walkthrough)
            return;
        setButtonEnabled(false);
        if (msgFlg)
            Explain(Focus);
        else
            Focus();

        void Focus()
        {
            KavruButtonObj.Touchable = true;
            walkthrough.KavruButton = KavruButtonObj;
            walkthrough.SetPhaseState(Walkthrough.LocalState.Phase3);
        }
    }

    private void Close()
    {
        if (PzlScene.KavruTutoManager is not null)
            SystemScene.RefuseBackKey();
        else if (ChooseManager.opened && SysScene.CommonBar.TojiruButton.Enabled)
        {
            ChooseManager.Close();
            PzlScene.MWManager.MenuWindowIn();
            SysScene.SetBlur(false);
        }
    }
}
