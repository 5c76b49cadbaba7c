/*
 * Runs the screen that shows the present job and leads on to the choice of another. On the first
 * frame it opens the window, fills in the job's figures and wires the close button and the back
 * key to Close. The buttons are locked while a first visit is explained or a walkthrough is
 * present; after the explanation, kyouseiTutorialFocusKavruButton hands the job-change button to
 * the walkthrough if there is one. Close starts the closing animation, and the hook from OnCreate
 * destroys the node once the closed state is entered.
 */
namespace TubbetShop.Game.Career;

/// <summary>The first screen of a job change: the present job, and what leaving it would pay.</summary>
public sealed class KavruJunbiScene : LocalMono
{
    private const int WelcomeMessage = 11;
    private const int TooEarlyMessage = 12;
    private const int WhatIsLostMessage = 30;
    private const int WhatIsGainedMessage = 52;

    public required Shikaku_Kavru ChooseManager { get; init; }
    public required Animator Anim { get; init; }
    public required JobPoster Poster { get; init; }
    public required Label JobInfo { get; init; }

    /// <summary>Modoki's line.</summary>
    public required Label Serifu { get; init; }

    /// <summary>The dorayaki that the change would pay.</summary>
    public required Label MoraeruDorayaki { get; init; }

    /// <summary>The shop's rank.</summary>
    public required Label GenzaiOmiseRank { get; init; }

    /// <summary>The stars still missing for another job to be offered.</summary>
    public required Label NokoriHoshinoKazu { get; init; }
    public required Node NokoriHoshinoKazuBase { get; init; }

    /// <summary>The touch areas of the screen's buttons, the job-change button first.</summary>
    public required IReadOnlyList<Node> ButtonList { get; init; }

    public Node KavruButtonObj => ButtonList[0];

    private static SystemScene SysScene => SystemScene.Instance;
    private static PuzzleScene PzlScene => PuzzleScene.Live;
    private static UserData Player => AppHelper.GetUserData();

    protected override void OnCreate() =>
        Anim.GetHook<CellStateCallback>().RegisterOnStateEnterCallback((_, _, _) => Node.Destroy(), Motions.Closed);

    protected override void OnFirstFrame()
    {
        ChooseManager.Open();
        ShowPresentJob();

        var firstVisit = !Player.GetIsTipsChecked(UserData.TipsId.KavruGamen);
        var inTutorial = Player.GetIsTutoState(UserData.TutoState.Kavru);
        SystemScene.OnPressedBackKey = SysScene.CommonBar.OnTojiru = Close;
        // A first visit passes no callback, because the explanation below leads on to the
        // walkthrough itself; with both, the player would get the same messages twice.
        SysScene.CommonBar.InAnime(
            CommonBarManager.TitleId.Kavru,
            inTutorial || firstVisit ? null : () => kyouseiTutorialFocusKavruButton(true),
            !inTutorial
        );

        // From the first frame, or a quick player could be somewhere else when the walkthrough's step comes.
        if (firstVisit || PzlScene.KavruTutoManager is not null)
            setButtonEnabled(false);
        if (firstVisit)
            Explain(() =>
            {
                Player.SetTipsChecked(UserData.TipsId.KavruGamen, true);
                // Comes before the walkthrough's step, which locks the buttons again except for
                // the job-change button.
                setButtonEnabled(true);
                kyouseiTutorialFocusKavruButton(false);
            });
    }

    private static void Explain(Action onRead) =>
        SysScene.CreateTextWindowOkOnly(
            WhatIsLostMessage,
            () => SysScene.CreateTextWindowOkOnly(WhatIsGainedMessage, onRead)
        );

    private void ShowPresentJob()
    {
        var (job, rank) = (Player.GetJob(), Player.Rank);
        // Has to come first, because the next line reads the job's name from the poster.
        Poster.Show(job, PzlScene.getBGAnimeId());
        JobInfo.Text = Texts.Format("kavru.info", Poster.JobName.Text, rank);
        // A rank equal to the limit already gets the welcome.
        Serifu.Text = SysScene.Message(rank < DefineValues.Status.KavruKanouLevel ? TooEarlyMessage : WelcomeMessage);

        var missingStars = Player.GetStarsForNearestNextJob(SysScene.JobSettingListProp);
        // A negative number hides the row, while 0 still shows.
        NokoriHoshinoKazuBase.Active = missingStars >= 0;
        NokoriHoshinoKazu.Text = $"{missingStars}";
        MoraeruDorayaki.Text = $"{Player.GetRewardDorayakiNum(job, rank):#,0}";
        GenzaiOmiseRank.Text = $"{rank}";
    }

    /// <summary>
    /// Includes the close button, whose state Close checks, so locking the screen holds back the
    /// back key as well.
    /// </summary>
    private void setButtonEnabled(bool b)
    {
        foreach (var button in ButtonList)
            button.Touchable = b;
        SysScene.CommonBar.TojiruButton.SetEnabled(b);
    }

    /// <summary>Leads on to the job-change button, if the walkthrough runs.</summary>
    private void kyouseiTutorialFocusKavruButton(bool msgFlg)
    {
        if (PzlScene.KavruTutoManager is not { } walkthrough)
            return;
        // Locks the whole screen first and then frees one button, so that the walkthrough's next
        // step is the only one open here.
        setButtonEnabled(false);
        if (msgFlg)
        {
            Explain(() => kyouseiTutorialFocusKavruButton(false));
            return;
        }
        KavruButtonObj.Touchable = true;
        walkthrough.KavruButton = KavruButtonObj;
        walkthrough.SetPhaseState(KavruTutorialManager.LocalState.Phase3);
    }

    private void Close()
    {
        // The walkthrough is tested first, so leaving is refused for as long as it is present,
        // whatever the state of the close button.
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
