/*
 * Drives the rank-up window: it runs the opening animation, passes each line's entrance to a
 * callback, and hands over to the best-rank part if a star was earned. Call Initilize first, then
 * InitilizeSaidaiOmise if there is a star, then StartAnimation. Animation events arrive by name
 * through the handler set in OnCreate.
 */
namespace TubbetShop.Game.Stage;

/// <summary>The window that celebrates a rank-up.</summary>
public sealed class KyoukaEffect : Behaviour
{
    public const string OpenedState = "Kyouka_Opened";

    private Action OnOmiseRankTextEnteredCallback = () => { };
    private Action OnSaidaiOmiseEnteredCallback = () => { };
    private Action OnHousyuuBonusTextEnteredCallback = () => { };
    private Action OnSeisanBonusTextEnteredCallback = () => { };
    private bool isRankTextFired;
    private bool isHousyuuEffectFired;
    private bool isSeisanEffectFired;
    private bool followSaidaiBonus;

    public required Label HousyuuBonusText { get; init; }
    public required Label SeisanBonusText { get; init; }
    public required Animator ThisAnime { get; init; }

    /// <summary>What follows when the rank earns a star.</summary>
    public required SaidaiUIPartsComponent SaidaiOmiseRankParts { get; init; }

    public void SetOnTextEnteredCallback(Action callback) => OnOmiseRankTextEnteredCallback = callback;

    public void SetOnSaidaiOmiseEnteredCallback(Action callback) => OnSaidaiOmiseEnteredCallback = callback;

    public void SetOnHousyuuBonusTextEnteredCallback(Action callback) => OnHousyuuBonusTextEnteredCallback = callback;

    public void SetOnSeisanBonusTextEnteredCallback(Action callback) => OnSeisanBonusTextEnteredCallback = callback;

    /// <summary>
    /// Clears followSaidaiBonus too, so calling this after InitilizeSaidaiOmise would drop the
    /// star.
    /// </summary>
    public void Initilize(int housyuBonus, int seisanBonus)
    {
        (HousyuuBonusText.Text, SeisanBonusText.Text) = ($"+{housyuBonus}%", $"+{seisanBonus}%");
        followSaidaiBonus = isRankTextFired = isHousyuuEffectFired = isSeisanEffectFired = false;
    }

    public void InitilizeSaidaiOmise(int starPosition, string displayString)
    {
        followSaidaiBonus = true;
        SaidaiOmiseRankParts.Initialize(starPosition, displayString);
    }

    /// <summary>
    /// The finish handler is tied to reaching OpenedState, which the "skip" trigger also leads to,
    /// so a skipped window still finishes.
    /// </summary>
    public void StartAnimation(Action? onFinished) =>
        ThisAnime.Run("open", OpenedState, () => OnKyoukaEffectAnimeFinished(onFinished));

    public void SetTriggerSkip() => ThisAnime.SetTrigger("skip");

    public void OnOmiseRankTextEntered() => Once(ref isRankTextFired, OnOmiseRankTextEnteredCallback);

    public void OnHousyuuBonusTextEntered() => Once(ref isHousyuuEffectFired, OnHousyuuBonusTextEnteredCallback);

    public void OnSeisanBonusTextEntered() => Once(ref isSeisanEffectFired, OnSeisanBonusTextEnteredCallback);

    protected override void OnCreate() =>
        ThisAnime.EventRaised = name =>
        {
            // The names must be those in the clip's Events. Any name other than the first two
            // lands on the production line's handler.
            Action handler = name switch
            {
                nameof(OnOmiseRankTextEntered) => OnOmiseRankTextEntered,
                nameof(OnHousyuuBonusTextEntered) => OnHousyuuBonusTextEntered,
                _ => OnSeisanBonusTextEntered,
            };
            handler();
        };

    private static void Once(ref bool fired, Action callback)
    {
        if (fired)
            return;
        // Set before the callback runs, so that a callback which raises the same event again can't
        // run twice.
        fired = true;
        callback();
    }

    private void OnKyoukaEffectAnimeFinished(Action? userCallback)
    {
        // Needs a CellStateCallback hook on the animator, which RankUpTemplate supplies. The
        // callback is erased before anything further starts.
        ThisAnime.GetHook<CellStateCallback>().EraseOnStateEnterCallback();
        if (!followSaidaiBonus)
        {
            userCallback?.Invoke();
            return;
        }
        SaidaiOmiseRankParts.SetSaidaiPartsEnteredCallback(OnSaidaiOmiseEnteredCallback);
        // With a star, the caller's callback is passed on and runs only after the best-rank part
        // has closed.
        SaidaiOmiseRankParts.StartAnime(userCallback);
    }
}
