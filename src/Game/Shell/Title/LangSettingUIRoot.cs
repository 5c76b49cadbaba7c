/*
 * Runs the language popup, from opening through an optional yes/no question to closing. Open
 * raises the listening flag and plays the opening animation, and both Close and OnClicked return
 * at once while that flag is down. Choosing a language suspends the popup until the question is
 * answered: yes saves the choice and restarts, no makes the buttons live again. The owner learns
 * of a cancel through the callback given to OnClosed.
 */
namespace TubbetShop.Game.Shell;

/// <summary>The popup that switches the language.</summary>
public sealed class LangSettingUIRoot : Behaviour
{
    private Action onClosed = () => { };

    /// <summary>False while closed or asking: a button that was already springing back must not act then.</summary>
    private bool listening;

    public required IReadOnlyList<Animator> AllAnimes { get; init; }
    public required IReadOnlyList<Node> ButtonList { get; init; }
    public required ZukanBlinkButtonComponent JpButton { get; init; }
    public required ZukanBlinkButtonComponent ZhButton { get; init; }
    public required ZukanBlinkButtonComponent CnButton { get; init; }

    /// <summary>Cancels.</summary>
    public required ZukanBlinkButtonComponent YameruButton { get; init; }

    /// <summary>The half-transparent underlay.</summary>
    public required Node Hantoumei { get; init; }
    public required Node LangWindow { get; init; }
    public required string PromptMessage { get; init; }

    public void Open()
    {
        Hantoumei.Active = LangWindow.Active = listening = true;
        Fire("open");
    }

    public void Close()
    {
        if (!listening)
            return;
        SystemScene.Aamc.PlaySE(Se.Cancel);
        // LangWindow stays active so that its closing animation can be seen. The flag drops before
        // the callback runs, so a repeated press cannot run it twice.
        Hantoumei.Active = listening = false;
        Fire("close");
        onClosed();
    }

    /// <summary>
    /// Replaces the previous callback instead of adding to it, and keeps it across later openings.
    /// </summary>
    public void OnClosed(Action action) => onClosed = action;

    public void OnClicked(LocaleMode l)
    {
        if (!listening)
            return;
        setButtonsRaycast(false);
        SystemScene
            .Instance.CreateTextWindowYesNo(PromptMessage, Switch, () => setButtonsRaycast(true), closeAtBackKey: true)
            .SetCanvasState(Layers.QuestionOrder);

        void Switch()
        {
            // The index links the two enums: Zh has index 1, and Languages[1] is LocalizeId.Zh.
            // The id must be set first, because the restart loads by it.
            AppHelper.GetUserData().SetLocaliseId(LocalizeUtil.Languages[LocalizeUtil.GetIndex(l)]);
            SystemScene.Instance.RestartInSavedLanguage();
        }
    }

    public void setButtonsRaycast(bool b)
    {
        listening = b;
        foreach (var image in ButtonList)
            image.Touchable = b;
    }

    protected override void OnCreate()
    {
        JpButton.OnClicked = () => OnClicked(LocaleMode.Jp);
        ZhButton.OnClicked = () => OnClicked(LocaleMode.Zh);
        CnButton.OnClicked = () => OnClicked(LocaleMode.Cn);
        YameruButton.OnClicked = Close;
    }

    private void Fire(string trigger)
    {
        foreach (var animator in AllAnimes)
            animator.SetTrigger(trigger);
    }
}
