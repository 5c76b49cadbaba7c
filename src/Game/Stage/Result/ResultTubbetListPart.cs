/*
 * Drives the animator of one customer slot and reports back when its animations end. A Trigger
 * method stores a callback under a state's name and then fires the trigger; when the animator
 * leaves a state, OnStateExit passes it to the mediator, which runs the callback.
 * ResultTubbetListRoot sets IsUnknown, the face and the bag first, since IsUnknown decides which
 * triggers are used.
 */
namespace TubbetShop.Game.Stage;

/// <summary>One customer of the result, above the bag that it paid.</summary>
public sealed class ResultTubbetListPart : Behaviour, IStateMachineEventReceiver
{
    private readonly StateMachineCallbackMediator mediator = new();

    public required Picture TubbetIcon { get; init; }
    public required Picture GoldIcon { get; init; }
    public required Animator ThisAnime { get; init; }

    // The bags, by the kind of customer who paid.
    public required Sprite GoldIconSprite { get; init; }
    public required Sprite GoldKareIconSprite { get; init; }
    public required Sprite GoldRAREIconSprite { get; init; }
    public required Sprite GoldLowRAREIconSprite { get; init; }
    public required Sprite GoldSuperRAREIconSprite { get; init; }

    /// <summary>Nobody was served in this slot.</summary>
    public bool IsUnknown { get; set; }

    public void TriggerOpen(Action<string>? callback)
    {
        // The callback is registered before the trigger fires, so the exit cannot be missed. The
        // state name must match the trigger chosen below.
        mediator.SetExitCallback(IsUnknown ? "UnknownOpening" : "Opening", callback);
        ThisAnime.SetTrigger(IsUnknown ? "openUnknown" : "open");
    }

    public void TriggerGold(Action<string> callback)
    {
        mediator.SetExitCallback("GoldHead", callback);
        ThisAnime.SetTrigger("gold");
    }

    /// <summary>
    /// Jumps to the finished look without registering a callback.
    /// </summary>
    public void TriggerSkip() => ThisAnime.SetTrigger(IsUnknown ? "forceUnkwownOpened" : "forceFinished");

    public void TriggerReset() => ThisAnime.SetTrigger("reset");

    /// <summary>
    /// Calls back at once with "Opened" instead of waiting for a state to end.
    /// </summary>
    public void TriggerForceOpen(Action<string> callback)
    {
        ThisAnime.SetTrigger(IsUnknown ? "forceUnkwownOpened" : "forceOpened");
        callback("Opened");
    }

    /// <summary>
    /// Faces may differ in size, so the picture is resized to the new sprite.
    /// </summary>
    public void SetFaceSprite(Sprite? face)
    {
        TubbetIcon.Sprite = face;
        TubbetIcon.SetNativeSize();
    }

    public void ReleaseSprite() => TubbetIcon.Sprite = null;

    /// <summary>
    /// Kind 1 gets the plain bag and 99 the withered one; a kind not listed, such as 2, falls
    /// through to the low rare bag.
    /// </summary>
    public void SetGoldCoinBag(int rareTubbetNo) =>
        GoldIcon.Sprite = rareTubbetNo switch
        {
            1 => GoldIconSprite,
            3 or 13 or 14 or 15 => GoldRAREIconSprite,
            4 => GoldSuperRAREIconSprite,
            ResultTubbetEntry.Withered => GoldKareIconSprite,
            _ => GoldLowRAREIconSprite,
        };

    void IStateMachineEventReceiver.OnStateExit(Animator animator, AnimatorState state, int layerIndex) =>
        mediator.InvokeOnExit(animator, state, layerIndex);

    /// <summary>
    /// Without this registration no state exit would reach the mediator, and the open and gold
    /// callbacks would never run.
    /// </summary>
    protected override void OnCreate() => ThisAnime.GetHook<StateMachineWatcher>().RegisterCallback(this);
}
