namespace TubbetShop.Game.Stage;

/// <summary>The window that celebrates a rank-up.</summary>
public sealed class KyoukaEffect : Behaviour
{
    public const string OpenedState = "Kyouka_Opened";

    /// <summary>The events of this run that have been answered.</summary>
    private readonly HashSet<string> fired = [];
    private bool followSaidaiBonus;

    public required Label HousyuuBonusText { get; init; }
    public required Label SeisanBonusText { get; init; }
    public required Animator ThisAnime { get; init; }

    /// <summary>What follows when the rank earns a star.</summary>
    public required SaidaiUIPartsComponent SaidaiOmiseRankParts { get; init; }

    public Action OnOmiseRankTextEnteredCallback { get; set; } = () => { };
    public Action OnSaidaiOmiseEnteredCallback { get; set; } = () => { };
    public Action OnHousyuuBonusTextEnteredCallback { get; set; } = () => { };
    public Action OnSeisanBonusTextEnteredCallback { get; set; } = () => { };

    public void Initilize(int housyuBonus, int seisanBonus)
    {
        (HousyuuBonusText.Text, SeisanBonusText.Text, followSaidaiBonus) = (
            $"+{housyuBonus}%",
            $"+{seisanBonus}%",
            false
        );
        fired.Clear();
    }

    public void InitilizeSaidaiOmise(int starPosition, string displayString)
    {
        followSaidaiBonus = true;
        SaidaiOmiseRankParts.Initialize(starPosition, displayString);
    }

    public void StartAnimation(Action? onFinished) =>
        ThisAnime.Run("open", OpenedState, () => OnKyoukaEffectAnimeFinished(onFinished));

    public void SetTriggerSkip() => ThisAnime.SetTrigger("skip");

    public void OnOmiseRankTextEntered() => Once(nameof(OnOmiseRankTextEntered), OnOmiseRankTextEnteredCallback);

    public void OnHousyuuBonusTextEntered() =>
        Once(nameof(OnHousyuuBonusTextEntered), OnHousyuuBonusTextEnteredCallback);

    public void OnSeisanBonusTextEntered() => Once(nameof(OnSeisanBonusTextEntered), OnSeisanBonusTextEnteredCallback);

    protected override void OnCreate() =>
        ThisAnime.EventRaised = name =>
        {
            Action handler = name switch
            {
                nameof(OnOmiseRankTextEntered) => OnOmiseRankTextEntered,
                nameof(OnHousyuuBonusTextEntered) => OnHousyuuBonusTextEntered,
                _ => OnSeisanBonusTextEntered,
            };
            handler();
        };

    private void Once(string name, Action callback)
    {
        if (fired.Add(name))
            callback();
    }

    private void OnKyoukaEffectAnimeFinished(Action? userCallback)
    {
        ThisAnime.GetHook<CellStateCallback>().EraseOnStateEnterCallback();
        if (!followSaidaiBonus)
        {
            userCallback?.Invoke();
            return;
        }
        SaidaiOmiseRankParts.onSaidaiPartsEnteredCallback = OnSaidaiOmiseEnteredCallback;
        SaidaiOmiseRankParts.StartAnime(userCallback);
    }
}
