/*
 * Plays the best-rank sequence as a chain in which leaving one state starts the next step: the box
 * enters, the star lands, the bonus text enters, the box closes, and the caller's callback runs.
 * Initialize must come before StartAnime, and Play sets up every link.
 */
namespace TubbetShop.Game.Stage;

/// <summary>The part of the rank-up window where a new best rank earns its star.</summary>
public sealed class SaidaiUIPartsComponent : Behaviour, IStateMachineEventReceiver
{
    private readonly StateMachineCallbackMediator mediator = new();
    private int InStarPos = -1;
    private Action? onSaidaiPartsEnteredCallback;
    private Action? onFinshCallback;

    public required Label BonusString { get; init; }
    public required Animator ThisAnime { get; init; }
    public required IReadOnlyList<Animator> StarAnimes { get; init; }

    public void SetSaidaiPartsEnteredCallback(Action? callback) => onSaidaiPartsEnteredCallback = callback;

    public void Initialize(int starPosition, string displayString)
    {
        BonusString.Text = displayString;
        // Position 2 shows stars 0 and 1 at once and leaves star 2 to fly in. A position past the
        // end becomes -1, for which Take yields nothing and StartStarIn goes straight on to the
        // text.
        InStarPos = starPosition < StarAnimes.Count ? starPosition : -1;
        foreach (var star in StarAnimes.Take(InStarPos))
            star.SetTrigger("starStay");
    }

    public void StartAnime(Action? userOnFinishCallback)
    {
        onFinshCallback = userOnFinishCallback;
        Play(ThisAnime, "openLeft", "SaidaiOmiseLeftIn", StartStarIn);
    }

    void IStateMachineEventReceiver.OnStateExit(Animator animator, AnimatorState state, int layerIndex) =>
        mediator.InvokeOnExit(animator, state, layerIndex);

    private void StartStarIn()
    {
        onSaidaiPartsEnteredCallback?.Invoke();
        if (InStarPos >= 0)
            Play(StarAnimes[InStarPos], "starIn", "StarIn", procOnStarAnimeFinished);
        else
            procOnStarAnimeFinished();
    }

    private void procOnStarAnimeFinished() =>
        Play(ThisAnime, "openRight", "SaidaiOmiseRightIn", procOnRightPartsFinished);

    private void procOnRightPartsFinished() => Play(ThisAnime, "close", "SaidaiOmiseClosing", onFinshCallback);

    private void Play(Animator animator, string trigger, string state, Action? onLeft)
    {
        // Registration and exit callback come before the trigger, so that the state can't be left
        // unheard.
        animator.GetHook<StateMachineWatcher>().RegisterCallback(this);
        mediator.SetExitCallback(state, _ => onLeft?.Invoke());
        animator.SetTrigger(trigger);
    }
}
