/*
 * Plays the animations of the details screen and turns presses into callbacks. OnCreate wires both
 * buttons and selects the first panel, after which FireOpen and FireClose run the animations. What
 * a button does is decided outside, by Shikaku_Kavru_Choose, through the two tapped callbacks.
 * Listens gates panel taps and button presses alike, and whoever closes the screen clears it. To
 * have the node removed after closing, SetClosedCallback must be called before FireClose.
 */
namespace TubbetShop.Game.Career;

/// <summary>The moving parts of a candidate's details: header, panels, description and the two buttons.</summary>
public sealed class ShikakuKavruChooseRoot : Behaviour, IStateMachineEventReceiver
{
    /// <summary>
    /// Each button has its own player, so that a press on one does not disturb the state of the
    /// other.
    /// </summary>
    private readonly BlinkButtonPlayer blinkManager = new();
    private readonly BlinkButtonPlayer blinkManagerYameru = new();
    private StateMachineCallbackMediator? mediatorExit;
    /// <summary>
    /// True from the start of Open until the wait after its last panel, so that a second FireOpen
    /// in that time does nothing.
    /// </summary>
    private bool _openGuard;

    /// <summary>
    /// The default handler reads the job from the KavruListShousaiScene on the same node, so it
    /// needs that scene attached before the first panel is selected.
    /// </summary>
    public ShikakuKavruChooseRoot() => OnJobPanelSelected = _ => Describe();

    /// <summary>
    /// The value is the index of the last panel shown, not a count: Size1 is 0 and shows one panel,
    /// Size3 is 2 and shows three.
    /// </summary>
    public enum SelectionNumbers
    {
        Size1,
        Size2,
        Size3,
    }

    public required Animator BlinkButtonForCheckState { get; init; }
    public required Animator BlinkButtonForCheckStateYameru { get; init; }
    public required Animator HeaderAnime { get; init; }

    /// <summary>All that closes with the screen, besides the header.</summary>
    public required IReadOnlyList<Animator> AllAnime { get; init; }

    /// <summary>The three panels.</summary>
    public required IReadOnlyList<Animator> FirstObjects { get; init; }
    public required IReadOnlyList<Animator> DescriptionObects { get; init; }
    public required Label MessageWindowText { get; init; }
    public SelectionNumbers currentSelection { get; init; } = SelectionNumbers.Size3;

    public Action OnKavruButtonTapped { get; set; } = () => { };
    public Action OnYameruButtonTapped { get; set; } = () => { };
    public Action<int> OnJobPanelSelected { get; set; }

    /// <summary>Whether taps still count, also one that is already under way.</summary>
    public bool Listens { get; set; } = true;

    /// <summary>Whether the description is open.</summary>
    public bool IsOpened { get; private set; }
    /// <summary>
    /// It is -1 until a panel is selected, which OnCreate does at its end. Shikaku_Kavru_Choose
    /// uses it as an index into SelectedJobIdList.
    /// </summary>
    public int LastSelectedIndex { get; private set; } = -1;

    private KavruListShousaiScene ListShousaiScene => Node.Get<KavruListShousaiScene>();

    public void UICallbackEntry_ButtonDown() => blinkManager.ExecuteOnButtonDown();

    public void UICallbackEntry_ButtonUp() => blinkManager.ExecuteOnButtonUp();

    public void UICallbackEntry_ButtonExit() => blinkManager.ExecuteOnButtonExit();

    public void UICallbackEntry_ButtonDownYameru() => blinkManagerYameru.ExecuteOnButtonDown();

    public void UICallbackEntry_ButtonUpYameru() => blinkManagerYameru.ExecuteOnButtonUp();

    public void UICallbackEntry_ButtonExitYameru() => blinkManagerYameru.ExecuteOnButtonExit();

    public void SetSelectionMode(SelectionNumbers num)
    {
        foreach (var (index, panel) in FirstObjects.Index())
            panel.Node.Active = index <= (int)num;
    }

    /// <summary>Puts every part into the state that it is due to be in, without letting time pass.</summary>
    public void AllAnimeUpdate()
    {
        foreach (var part in AllAnime)
            part.Evaluate();
    }

    /// <summary>
    /// Outside the tutorial the back key is taken over to close the description; in the tutorial it
    /// keeps the handler it had.
    /// </summary>
    public void OnSelectorTapped(int index)
    {
        if (!Listens)
            return;
        LastSelectedIndex = index;
        OnJobPanelSelected(index);
        SystemScene.Aamc.PlaySE(Se.Page);
        ShowDescription(true);
        if (!AppHelper.GetUserData().GetIsTutorial())
            SystemScene.OnPressedBackKey = () => ShowDescription(false);
    }

    public void FireOpen()
    {
        if (!_openGuard)
            StartRoutine(Open());
    }

    /// <summary>
    /// AllAnime includes the description, so IsOpened is cleared directly; ShowDescription(false)
    /// would trigger its closing a second time.
    /// </summary>
    public void FireClose()
    {
        AllAnime.FireShown("close");
        HeaderAnime.SetTrigger("close");
        IsOpened = false;
    }

    /// <summary>Hands the screen back to the list once the header has closed.</summary>
    public void SetClosedCallback()
    {
        // The callback hangs on the header leaving its "Closing" state, so it has to be in place
        // before the trigger is fired.
        mediatorExit = new StateMachineCallbackMediator();
        mediatorExit.SetExitCallback(
            "Closing",
            _ =>
            {
                // The list's blocker is lifted here, when the closing animation is over, and the
                // node is hidden before it is destroyed.
                Node.Active = ListShousaiScene.ListScene.BlockerForList.Active = false;
                Node.Destroy();
            }
        );
        HeaderAnime.GetHook<StateMachineWatcher>().RegisterCallback(this);
    }

    /// <summary>
    /// Until SetClosedCallback has made the mediator, state changes of the header are ignored.
    /// </summary>
    public void OnStateExit(Animator animator, AnimatorState state, int layerIndex) =>
        mediatorExit?.InvokeOnExit(animator, state, layerIndex);

    protected override void OnCreate()
    {
        Wire(blinkManager, BlinkButtonForCheckState, () => OnKavruButtonTapped());
        Wire(blinkManagerYameru, BlinkButtonForCheckStateYameru, () => OnYameruButtonTapped());
        SetSelectionMode(currentSelection);
        World.Resources.ReleaseUnused();
        // Acts as if the first panel had been tapped, sound included, so that the text and
        // LastSelectedIndex are filled from the start. The job must be known by then.
        OnSelectorTapped(0);
    }

    private void Wire(BlinkButtonPlayer player, Animator button, Action tapped)
    {
        player.Initialize(button, this);
        // Listens is checked when the tap is reported, not when the finger goes down, so a press
        // begun before the screen stopped listening is dropped.
        player.OnButtonTapped = () =>
        {
            if (Listens)
                tapped();
        };
    }

    private void Describe() =>
        MessageWindowText.Text = SystemScene
            .Instance.JobSettingListProp.GetData((int)ListShousaiScene.SelectedJobId)
            .Text;

    private void ShowDescription(bool open)
    {
        // The trigger is fired on a real change alone, so tapping another panel swaps the text
        // without replaying the opening.
        if (IsOpened != open)
            DescriptionObects.FireShown(open ? "open" : "close");
        IsOpened = open;
    }

    /// <summary>
    /// Opens the visible panels one after another with a pause after each. Hidden ones are skipped
    /// and cost no time, so with Size1 there is one trigger and one pause.
    /// </summary>
    private IEnumerator<Wait> Open()
    {
        _openGuard = true;
        HeaderAnime.SetTrigger("open");
        foreach (var panel in FirstObjects.Where(panel => panel.Node.ActiveInTree))
        {
            panel.SetTrigger("open");
            yield return Wait.Seconds(ShokugyouCellComponent.OpeningInterval);
        }
        _openGuard = false;
    }
}
