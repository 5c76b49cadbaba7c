/*
 * Plays the animations of one customer slot and tells the caller when each is over. A Trigger
 * method files its callback under the state it leads to and sets the animator's trigger. When that
 * state is left, a StateMachineWatcher calls OnStateExit, and the mediator runs the callback.
 */
namespace TubbetShop.Game.Stage;

/// <summary>One slot of the stage's customer row. Its animator shows the frame, the faces and the marks.</summary>
public sealed class GekihaTubbetListPart : Behaviour, IStateMachineEventReceiver
{
    private readonly StateMachineCallbackMediator mediator = new();

    public required Picture TubbetIcon { get; init; }
    public required Picture KareIcon { get; init; }
    public required Picture PartBase { get; init; }
    public required Picture PartSuccess { get; init; }
    public required Picture PartFailuer { get; init; }
    public required Animator ThisAnime { get; init; }

    public void TriggerOpen(Action<string>? callback) => Trigger("open", "Opening", callback);

    public void TriggerEnter(Action<string>? callback) => Trigger("enter", "Entering", callback);

    public void TriggerSuccess(Action<string>? onFinished) => Trigger("success", "Succeeding", onFinished);

    public void TriggerFailure(Action<string>? onFinished) => Trigger("failure", "Failing", onFinished);

    public void TriggerKare(Action<string>? callback) => Trigger("kare", "Kareing", callback);

    public void SetFaceSprite(Sprite? image) => TubbetIcon.Sprite = image;

    public void ReleaseSprite() => SetFaceSprite(null);

    void IStateMachineEventReceiver.OnStateExit(Animator animator, AnimatorState state, int layerIndex) =>
        mediator.InvokeOnExit(animator, state, layerIndex);

    protected override void OnCreate()
    {
        foreach (var watcher in ThisAnime.GetHooks<StateMachineWatcher>())
            watcher.RegisterCallback(this);
    }

    /// <summary>
    /// Undoes the registration made in OnCreate, so the watchers no longer call a slot that is
    /// gone.
    /// </summary>
    protected override void OnDestroy()
    {
        foreach (var watcher in ThisAnime.GetHooks<StateMachineWatcher>())
            watcher.UnregisterCallback(this);
    }

    private void Trigger(string trigger, string state, Action<string>? callback)
    {
        // Filed before the trigger is set, so the callback is in place however soon the state is
        // left. The state name must match the animator's, or the callback is not found.
        mediator.SetExitCallback(state, callback);
        ThisAnime.SetTrigger(trigger);
    }
}
