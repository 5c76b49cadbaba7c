/*
 * Runs a press as a small state machine: down moves WaitInput to WaitUpOrExit, up moves on to
 * ScheduledRelease, and a routine on the host then waits for the blink layer to reach its closed
 * state before it calls OnButtonTapped. Leaving the button before the release returns it to
 * WaitInput with no click. Initialize must come first, since the animator and the host are null
 * until then.
 */
namespace TubbetShop.Game.Framework;

/// <summary>A push button's press and release. The click comes once the release animation is back at rest.</summary>
public sealed class BlinkButtonPlayer
{
    private static readonly int TagHashOpened = Animator.Hash("Opened");
    private static readonly int TagHashClosed = Animator.Hash("Closed");

    private int _baseLayerIndex;
    private int _blinkLayerIndex = 1;
    private LocalButtonState _buttonState;
    private Routine? releaseWait;

    public enum LocalButtonState
    {
        /// <summary>
        /// At -1 it leaves zero, the field's default, to WaitInput.
        /// </summary>
        None = -1,
        WaitInput,
        WaitUpOrExit,
        ScheduledRelease,
    }

    public Action OnButtonTapped { get; set; } = () => { };

    /// <summary>Called when the release is accepted, before its animation.</summary>
    public Action OnButtonWillTapped { get; set; } = () => { };

    public Animator TargetAnimatorForBlink { get; private set; } = null!;
    public Behaviour RoutineHostForBlink { get; private set; } = null!;

    public bool IsOpenedState => HasTag(_baseLayerIndex, TagHashOpened);
    public bool IsClosedState => HasTag(_baseLayerIndex, TagHashClosed);
    public bool IsBlinkingClosedState => HasTag(_blinkLayerIndex, TagHashClosed);

    public void Initialize(Animator targetAnime, Behaviour host)
    {
        (TargetAnimatorForBlink, RoutineHostForBlink) = (targetAnime, host);
        _baseLayerIndex = targetAnime.GetLayerIndex("Base Layer");
        _blinkLayerIndex = targetAnime.GetLayerIndex("Blink Layer");
        _buttonState = LocalButtonState.WaitInput;
    }

    public void ExecuteOnButtonDown()
    {
        // A release whose wait ended with its hidden host must not leave the button dead when it is shown again.
        var abandoned = _buttonState == LocalButtonState.ScheduledRelease && releaseWait is { IsRunning: false };
        // A wait that runs to its end sets WaitInput itself, so ScheduledRelease with a stopped
        // routine means that the wait was cut off.
        if (_buttonState != LocalButtonState.WaitInput && !abandoned)
            return;
        _buttonState = LocalButtonState.WaitUpOrExit;
        TargetAnimatorForBlink.SetTrigger("blink");
    }

    public void ExecuteOnButtonUp()
    {
        if (_buttonState != LocalButtonState.WaitUpOrExit)
            return;
        // Set before the routine starts, because WaitForRelease ends without a click in any other
        // state. It also makes a second up do nothing.
        _buttonState = LocalButtonState.ScheduledRelease;
        OnButtonWillTapped();
        TargetAnimatorForBlink.SetTrigger("releaseBlink");
        releaseWait = RoutineHostForBlink.StartRoutine(WaitForRelease());
    }

    public void ExecuteOnButtonExit()
    {
        // Once the release is accepted, the pointer leaving no longer takes the click back.
        if (_buttonState == LocalButtonState.ScheduledRelease)
            return;
        _buttonState = LocalButtonState.WaitInput;
        TargetAnimatorForBlink.SetTrigger("cancelBlink");
    }

    public void ForceTerminate()
    {
        TargetAnimatorForBlink.SetTrigger("cancelBlink");
        // Clearing both callbacks leaves the player without its owner's handlers, so further use
        // needs new ones or a new player.
        OnButtonTapped = OnButtonWillTapped = () => { };
        _buttonState = LocalButtonState.None;
    }

    private bool HasTag(int layer, int tagHash) => TargetAnimatorForBlink.GetCurrentState(layer).TagHash == tagHash;

    private IEnumerator<Wait> WaitForRelease()
    {
        while (_buttonState == LocalButtonState.ScheduledRelease && !IsBlinkingClosedState)
            yield return Wait.NextFrame;
        // Checked again because the loop also ends when ForceTerminate changes the state, and that
        // must not count as a click.
        if (_buttonState == LocalButtonState.ScheduledRelease)
            OnButtonTapped();
        _buttonState = LocalButtonState.WaitInput;
    }
}
