/*
 * Passes pointer events to a BlinkButtonPlayer, which decides when a press becomes a click, and
 * offers its two callbacks as WillClicked and OnClicked. The player is made anew by init, which
 * runs at creation and on each forced reset.
 */
namespace TubbetShop.Game.Framework;

/// <summary>The standard animated push button.</summary>
public class ZukanBlinkButtonComponent : Behaviour, IPointerHandler
{
    public BlinkButtonPlayer bbp { get; private set; } = new();
    public required Animator ThisAnime { get; init; }
    public Action OnClicked { get; set; } = () => { };
    public Action WillClicked { get; set; } = () => { };
    public bool DisableButton { get; set; }

    public void init()
    {
        // The player gets wrapper methods, not the current delegates, so OnClicked and WillClicked
        // can be assigned later and survive a new player.
        bbp = new BlinkButtonPlayer
        {
            OnButtonTapped = onButtonTappedProc,
            OnButtonWillTapped = OnButtonWillTappedProc,
        };
        bbp.Initialize(ThisAnime, this);
    }

    public void EventDown()
    {
        if (!DisableButton)
            bbp.ExecuteOnButtonDown();
    }

    /// <summary>A button that was disabled under the finger springs back without a click.</summary>
    public void EventUp()
    {
        if (DisableButton)
            bbp.ExecuteOnButtonExit();
        else
            bbp.ExecuteOnButtonUp();
    }

    public void EventExit()
    {
        if (!DisableButton)
            bbp.ExecuteOnButtonExit();
    }

    /// <summary>Drops a press that is under way, click and all.</summary>
    public void ForceCancelAndInitialize()
    {
        // Before init has run, the player has no animator to trigger. Afterwards the old player
        // must be terminated, or its pending wait could still deliver the click.
        if (bbp.TargetAnimatorForBlink is not null)
            bbp.ForceTerminate();
        init();
    }

    public void ForceInitialize() => init();

    void IPointerHandler.OnPointerDown() => EventDown();

    void IPointerHandler.OnPointerUp() => EventUp();

    void IPointerHandler.OnPointerExit() => EventExit();

    protected override void OnCreate() => init();

    private void onButtonTappedProc() => OnClicked();

    private void OnButtonWillTappedProc() => WillClicked();
}
