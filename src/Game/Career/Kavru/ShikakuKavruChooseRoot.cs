namespace TubbetShop.Game.Career;

/// <summary>The moving parts of a candidate's details: its panels, the description and two buttons.</summary>
public sealed class ShikakuKavruChooseRoot : Behaviour, IStateMachineEventReceiver
{
    private readonly StateMachineCallbackMediator mediatorExit = new();
    private Routine? opening;

    public enum SelectionNumbers
    {
        Size1,
        Size2,
        Size3,
    }

    public required ZukanBlinkButtonComponent KavruButton { get; init; }
    public required ZukanBlinkButtonComponent YameruButton { get; init; }
    public required Animator HeaderAnime { get; init; }
    public required IReadOnlyList<Animator> AllAnime { get; init; }

    /// <summary>The three panels.</summary>
    public required IReadOnlyList<Animator> FirstObjects { get; init; }
    public required IReadOnlyList<Animator> DescriptionObects { get; init; }
    public required Label MessageWindowText { get; init; }
    public Action OnKavruButtonTapped { get; set; } = () => { };
    public Action OnYameruButtonTapped { get; set; } = () => { };

    /// <summary>Whether the description is open.</summary>
    public bool IsOpened { get; private set; }
    public int LastSelectedIndex { get; private set; } = -1;

    private KavruListShousaiScene ListShousaiScene => Node.Get<KavruListShousaiScene>();

    public void SetSelectionMode(SelectionNumbers num)
    {
        foreach (var (index, panel) in FirstObjects.Index())
            panel.Node.Active = index <= (int)num;
    }

    public void AllAnimeUpdate()
    {
        foreach (var part in AllAnime)
            part.Evaluate();
    }

    public void OnSelectorTapped(int index)
    {
        LastSelectedIndex = index;
        OnJobPanelSelected();
        SystemScene.Aamc.PlaySE(Se.Page);
        ShowDescription(true);
        if (!AppHelper.GetUserData().GetIsTutorial())
            SystemScene.OnPressedBackKey = () => ShowDescription(false);
    }

    public void FireOpen()
    {
        if (opening is { IsRunning: true })
            return;
        HeaderAnime.SetTrigger("open");
        opening = StartRoutine(ShokugyouCellComponent.OpenInTurn(FirstObjects.Where(panel => panel.Node.ActiveInTree)));
    }

    public void FireClose()
    {
        AllAnime.FireShown("close");
        HeaderAnime.SetTrigger("close");
        IsOpened = false;
    }

    /// <summary>Gives the list back to the player once the details have closed.</summary>
    public void SetClosedCallback()
    {
        mediatorExit.SetExitCallback(
            "Closing",
            _ =>
            {
                ListShousaiScene.ListScene.BlockerForList.Active = false;
                Node.Destroy();
            }
        );
        HeaderAnime.GetHook<StateMachineWatcher>().RegisterCallback(this);
    }

    public void OnStateExit(Animator animator, AnimatorState state, int layerIndex) =>
        mediatorExit.InvokeOnExit(animator, state, layerIndex);

    protected override void OnCreate()
    {
        (KavruButton.OnClicked, YameruButton.OnClicked) = (() => OnKavruButtonTapped(), () => OnYameruButtonTapped());
        OnSelectorTapped(0);
    }

    private void OnJobPanelSelected() =>
        MessageWindowText.Text = SystemScene
            .Instance.JobSettingListProp.GetData((int)ListShousaiScene.SelectedJobId)
            .Text;

    private void ShowDescription(bool shown)
    {
        if (IsOpened != shown)
            DescriptionObects.FireShown(shown ? "open" : "close");
        IsOpened = shown;
    }
}
