/*
 * Runs the qualification screen from its opening animation to the draw or back to the menu. The
 * first frame builds a ShikakuSceneDocument from the player's data, hands it to the ShikakuWindow
 * and hooks up the callbacks of its rows. A flipped switch leads to a new document, of which just
 * the summary texts are used; a tapped row opens a ShikakuViewRoot popup. The get button asks for
 * confirmation and then loads the draw. The field opened and the enabled state of the bar's close
 * button decide which taps count, and a running walkthrough changes several of these paths.
 */
using static TubbetShop.Game.Career.ShikakuSceneDocument;

namespace TubbetShop.Game.Career;

/// <summary>The qualification screen: what the player owns, its switches, and the way to the draw.</summary>
public sealed class ShikakuScene : LocalMono
{
    private const int MoreToGetMessage = 9;
    private const int NothingLeftMessage = 10;
    private const int ConfirmMessage = 40;
    private const int TooFewDorayakiMessage = 41;
    private const int FirstVisitMessage = 57;
    private const int FirstVisitSecondMessage = 58;
    private const int WalkthroughMessage = 109;
    private const int WalkthroughImage = 18;

    private readonly BlinkButtonPlayer bbplayer = new();
    private ShikakuViewRoot? details;
    /// <summary>
    /// Changes as soon as the open or close trigger is sent, not when the animation ends, so taps
    /// during the closing animation are already refused.
    /// </summary>
    private bool opened;
    /// <summary>
    /// False from the first frame of a walkthrough until its image window is confirmed. It holds
    /// back just the press; release and exit are passed on regardless.
    /// </summary>
    private bool getButtonListens = true;

    // Both hold for the whole visit, whatever is switched meanwhile.
    private int costDorayaki;
    private int currentDorayaki;

    /// <summary>The speech bubble.</summary>
    public required Animator Fukidashi { get; init; }
    public required Animator ShikakuWindow { get; init; }

    /// <summary>Modoki, who hands out the qualifications.</summary>
    public required Animator Aitsu { get; init; }
    public required Animator ShikakuGetButton { get; init; }
    public required Animator CurrentDorayaki { get; init; }
    public required Label ModokiSerifText { get; init; }
    public required Label ShikakuGetButtonDoraText { get; init; }
    public required ParamDigit CurrentDora { get; init; }
    public required ShikakuWindow RightWindow { get; init; }

    /// <summary>The touch areas of the screen's buttons.</summary>
    public required IReadOnlyList<Node> ButtonList { get; init; }

    /// <summary>What stops taking taps during the first visit's explanations.</summary>
    public required IReadOnlyList<Node> RaycastTargetList { get; init; }

    public Node ShikakuGetButtonObj => ShikakuGetButton.Node;

    private static SystemScene SysScene => SystemScene.Instance;
    private static UserData Player => AppHelper.GetUserData();

    private static ShikakuTutorialManager? Guide => PuzzleScene.Find()?.ShikakuTutoManager;

    public ShikakuSceneDocument CreateDocument()
    {
        // The bonuses below are read from PassiveSkill, so it is brought up to date first; a
        // switch may just have been flipped.
        Player.UpdatePassiveSkill();
        var bonus = Player.PassiveSkill;
        decimal[] byColour =
        [
            bonus.SeisanUpRed,
            bonus.SeisanUpBlue,
            bonus.SeisanUpYellow,
            bonus.SeisanUpGreen,
            bonus.SeisanUpPurple,
        ];
        // The position in this list is also the number of the label, so HoushuuUp must stay at 0
        // and the colours at 1 to 5. Percentages are added before the conversion: a colour bonus
        // of 20 with a job bonus of 10 gives Factor(30), not the product of two factors.
        string[] factors =
        [
            $"x{Factor(bonus.HoushuuUp)}",
            .. byColour.Select(percent => $"×{Factor(percent + Player.CurrentSeisanUpWithJobBonusPercent)}"),
        ];
        // The position of a row in the setting list is cast to its ShikakuId, so that list must
        // keep the order of the enum. Qualifications not owned are left out without shifting the
        // ids of the others.
        return new ShikakuSceneDocument(
            Player.GetDorayakiNum(),
            Player.GetDorayakiCost(true),
            [
                .. factors.Select(
                    (factor, line) => new ShikakuEntry(ShikakuLocalizeTextParts.GetText(Texts.Language, line), factor)
                ),
            ],
            [
                .. from row in SysScene.ShikakuSettingListProp.Data.Index()
                let id = (UserData.ShikakuId)row.Index
                where Player.GetIsOwningShikaku(id)
                select new Ability(Player.GetShikakuLevel(id), row.Item.Name, Player.GetIsShikakuActive(id), id),
            ]
        );

        static decimal Factor(decimal percent) => 1.0m + AppHelper.PercentToRate(percent);
    }

    public void ApplyDocuments(ShikakuSceneDocument source)
    {
        ShikakuGetButtonDoraText.Text = $"{source.ShikakuGetButtonDora:#,0}";
        CurrentDora.SetNumber(source.CurrentDora);
        RightWindow.ApplyDocuments(source.ShikakuEntries, source.Abilities);
    }

    /// <summary>
    /// Rewrites the summary texts and leaves the rows alone, so the switch that was just tapped can
    /// play its animation.
    /// </summary>
    public void UpdateDocumentsSeisanPart(ShikakuSceneDocument source) =>
        RightWindow.UpdateDocumentsSeisanPart(source.ShikakuEntries);

    public void FireInitialAnime() => Fire("open", nowOpened: true);

    public void FireCloseAnime() => Fire("close", nowOpened: false);

    public void setRaycastTarget(bool b)
    {
        foreach (var target in RaycastTargetList)
            target.Touchable = b;
        RightWindow.SetCurrentKoumokusRaycastTarget(b);
    }

    /// <summary>Leads on to the get button, if the walkthrough runs.</summary>
    public bool kyouseiTutorialFocusShikakuGetButton()
    {
        // False tells the caller that no window was shown, so InitialSetupCase knows it has to
        // give the taps back itself.
        if (Guide is not { } walkthrough)
            return false;
        SysScene.CreateImageWindowOkOnly(
            WalkthroughImage,
            WalkthroughMessage,
            () =>
            {
                // The walkthrough gets the button before it enters Phase3, and the button starts
                // to listen only here, after the window's OK.
                walkthrough.ShikakuGetButton = ShikakuGetButtonObj;
                walkthrough.SetPhaseState(ShikakuTutorialManager.LocalState.Phase3);
                getButtonListens = true;
            }
        );
        return true;
    }

    public void OnMouseDownForButton()
    {
        if (getButtonListens)
            bbplayer.ExecuteOnButtonDown();
    }

    public void OnMouseUpForButton() => bbplayer.ExecuteOnButtonUp();

    public void OnMouseExitForButton() => bbplayer.ExecuteOnButtonExit();

    protected override void OnCreate()
    {
        bbplayer.Initialize(ShikakuGetButton, this);
        bbplayer.OnButtonTapped = OnGetButtonTapped;
        // Aitsu's closed state ends the whole screen, so Aitsu must stay among the animators that
        // Fire triggers.
        Aitsu.GetHook<CellStateCallback>().RegisterOnStateEnterCallback((_, _, _) => Node.Destroy(), Motions.Closed);
    }

    protected override void OnFirstFrame()
    {
        // The details popup saves this back key handler when it opens and puts it back when it
        // closes.
        SystemScene.OnPressedBackKey = SysScene.CommonBar.OnTojiru = Close;
        var firstVisit = !Player.GetIsTipsChecked(UserData.TipsId.FirstShikaku);
        InitialSetupCase(firstVisit);
        FireInitialAnime();

        ShikakuGetButtonObj.Active = ShikakuDraw.OffersAnything(Player);
        ModokiSerifText.Text = SysScene.Message(ShikakuGetButtonObj.Active ? MoreToGetMessage : NothingLeftMessage);

        // On a first visit the callback is null because the explanations in InitialSetupCase end
        // with the same call; passing it here too would show the walkthrough's window twice.
        var inTutorial = Player.GetIsTutoState(UserData.TutoState.Kavru);
        SysScene.CommonBar.InAnime(
            CommonBarManager.TitleId.Shikaku,
            inTutorial || firstVisit ? null : () => kyouseiTutorialFocusShikakuGetButton(),
            !inTutorial
        );
    }

    protected override void OnDestroy() => ShikakuViewRoot.ReleaseSprites();

    private static void Explain(int message, Action onOk) =>
        SysScene.CreateTextWindowOkOnly(message, onOk).SetCanvasState(Layers.QuestionOrder);

    private void InitialSetupCase(bool firstVisit)
    {
        var document = CreateDocument();
        (costDorayaki, currentDorayaki) = (document.ShikakuGetButtonDora, document.CurrentDora);
        // Must come before the calls below that lock the rows, since they reach only rows that
        // already exist.
        ApplyDocuments(document);
        RightWindow.OnShikakuStateSwitched = (_, _) => UpdateDocumentsSeisanPart(CreateDocument());
        RightWindow.OnShikakuInfoTapped = ShowDetails;

        // From the first frame, or a quick player could be somewhere else when the walkthrough's step comes.
        if (Guide is not null)
        {
            RightWindow.SetScrollKotei(true);
            RightWindow.SetOnOffSwitchEnabledFalse();
            getButtonListens = false;
        }
        if (!firstVisit)
            return;
        setRaycastTarget(false);
        Explain(
            FirstVisitMessage,
            () =>
                Explain(
                    FirstVisitSecondMessage,
                    () =>
                    {
                        // Set after the second OK, so a visit that ends earlier shows both
                        // explanations again.
                        Player.SetTipsChecked(UserData.TipsId.FirstShikaku, true);
                        if (!kyouseiTutorialFocusShikakuGetButton())
                            setRaycastTarget(true);
                    }
                )
        );
    }

    private void Fire(string trigger, bool nowOpened)
    {
        opened = nowOpened;
        foreach (var part in (Animator[])[Fukidashi, ShikakuWindow, Aitsu, ShikakuGetButton, CurrentDorayaki])
            part.SetTrigger(trigger);
    }

    private void ShowDetails(UserData.ShikakuId id)
    {
        if (!opened)
            return;
        var view = details = SysScene.CommonLoadLocalize(ShikakuViewTemplate.Path).Get<ShikakuViewRoot>();
        (view.ThisCanvas.Camera, view.ThisCanvas.Order) = (SysScene.MainCamera, Layers.NoticeOrder);
        (view.TargetShikaku, view.StarNum) = (id, Player.GetShikakuLevel(id));
        view.Title.Text = SysScene.ShikakuSettingListProp.GetData(id)!.Name;
        view.Setsumei.Text = Player.GetShikakuTextAtLevel(id, view.StarNum);
        view.StartOpen(null);
    }

    private void OnGetButtonTapped()
    {
        // A row can be tapped while the button is still springing back.
        if (!opened || details.IsAlive())
            return;
        SystemScene.Aamc.PlaySE(Se.Decide);
        // The OK of the message and the No of the question undo this. StartDraw frees just the
        // bar's button, as this screen is closing by then.
        SetButtonsEnabled(false);
        // Holding exactly the price is enough: 300 held at a price of 300 goes on to the question.
        if (currentDorayaki < costDorayaki)
        {
            Explain(TooFewDorayakiMessage, () => SetButtonsEnabled(true));
            return;
        }

        var question = SysScene.Message(ConfirmMessage).Replace("(1)", $"{costDorayaki}");
        if (Guide is not { } walkthrough)
        {
            SysScene
                .CreateTextWindowYesNo(question, StartDraw, () => SetButtonsEnabled(true), closeAtBackKey: true)
                .SetCanvasState(Layers.QuestionOrder);
            return;
        }
        // The walkthrough leaves no way but Yes: the No button is disabled and has no action, and
        // the back key does not close the window.
        SysScene
            .CreateTextWindowYesNoGrayOut(question, StartDraw, null, closeAtBackKey: false)
            .SetCanvasState(Layers.QuestionOrder)
            .IieButton.DisableButton = true;
        walkthrough.SetPhaseState(ShikakuTutorialManager.LocalState.Phase4);
    }

    private void StartDraw()
    {
        SystemScene.Aamc.PlaySE(Se.DrawConfirm);
        FireCloseAnime();
        SysScene.CommonBar.TojiruButton.SetEnabled(true);
        SysScene.CommonBar.TojiruButton.Node.Active = false;
        SysScene.CommonLoadLocalize(ShikakuDrawTemplate.Path).Get<ShikakuGetAndShoukyuuScene>().CostDorayaki =
            costDorayaki;
        Guide?.SetPhaseState(ShikakuTutorialManager.LocalState.Phase5);
    }

    private void SetButtonsEnabled(bool enabled)
    {
        foreach (var button in ButtonList)
            button.Touchable = enabled;
        // Close tests this button as well, so turning it off also keeps the back key from closing
        // the screen.
        SysScene.CommonBar.TojiruButton.SetEnabled(enabled);
    }

    private void Close()
    {
        if (Guide is not null)
            SystemScene.RefuseBackKey();
        else if (opened && SysScene.CommonBar.TojiruButton.Enabled)
        {
            // The test above fails once closing has begun, so a second press does not bring the
            // menu in twice.
            FireCloseAnime();
            PuzzleScene.Find()?.MWManager.MenuWindowIn();
            SysScene.SetBlur(false);
        }
    }
}
