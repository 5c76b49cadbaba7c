/*
 * Passes pointer events of the job-change button to its blink player and fires the animation
 * triggers of the preparation screen. It decides nothing itself: a completed press goes to
 * OnKavruButtonTapped, which Shikaku_Kavru sets.
 */
namespace TubbetShop.Game.Career;

/// <summary>The moving parts of the preparation screen, and the press of its job-change button.</summary>
public sealed class ShikakuKavruRoot : Behaviour
{
    private readonly BlinkButtonPlayer blinkManager = new();

    public required Animator BlinkButtonForCheckState { get; init; }
    public required IReadOnlyList<Animator> AllAnime { get; init; }
    public Action OnKavruButtonTapped { get; set; } = () => { };

    public void UICallbackEntry_ButtonDown() => blinkManager.ExecuteOnButtonDown();

    public void UICallbackEntry_ButtonUp() => blinkManager.ExecuteOnButtonUp();

    public void UICallbackEntry_ButtonExit() => blinkManager.ExecuteOnButtonExit();

    public void FireOpen() => AllAnime.FireShown("open");

    public void FireClose() => AllAnime.FireShown("close");

    public void FireBlink() => BlinkButtonForCheckState.SetTrigger("blink");

    public void FireCancelBlink() => BlinkButtonForCheckState.SetTrigger("cancelBlink");

    public void FireReleaseBlink() => BlinkButtonForCheckState.SetTrigger("releaseBlink");

    protected override void OnCreate()
    {
        blinkManager.Initialize(BlinkButtonForCheckState, this);
        // The lambda looks the callback up at each press, so one that is assigned after this still
        // takes effect, whichever component is created first.
        blinkManager.OnButtonTapped = () => OnKavruButtonTapped();
        World.Resources.ReleaseUnused();
    }
}
