namespace TubbetShop.Game.Career;

/// <summary>A job's card, in the encyclopedia and among the candidates of a job change.</summary>
public sealed class ShokugyouCellComponent : Behaviour, IPointerHandler
{
    public const double OpeningInterval = 1 / 15.0;

    public required Label JobTitle { get; init; }
    public required Picture CellImage { get; init; }
    public required IReadOnlyList<Node> RankStars { get; init; }
    public required Animator ThisAnime { get; init; }

    /// <summary>The job that it stands for.</summary>
    public int ThisId { get; set; }
    public Action<ShokugyouCellComponent> OnCellClickedCallback { get; set; } = _ => { };

    /// <summary>Called when the card has come to rest after a tap.</summary>
    public Action<ShokugyouCellComponent> OnCellClickedAnimeFinishedCallback { get; set; } = _ => { };

    private CellStateCallback AnimatorCallback => ThisAnime.GetHook<CellStateCallback>();

    /// <summary>A routine that opens cards one after the other.</summary>
    public static IEnumerator<Wait> OpenInTurn(IEnumerable<Animator> cards)
    {
        foreach (var card in cards.ToArray())
        {
            card.SetTrigger("openOnSelect");
            yield return Wait.Seconds(OpeningInterval);
        }
    }

    public void SetSprite(Sprite s) => CellImage.Sprite = s;

    public void SetHoshiDisp(int starNum) => RankStars.Light(starNum);

    public void ForceOpened()
    {
        // Coming to rest this way is no tap, however often the card is reused.
        AnimatorCallback.ignoreForFirst = true;
        ThisAnime.SetTrigger("forceOpened");
    }

    void IPointerHandler.OnPointerClick()
    {
        ThisAnime.SetTrigger("pop");
        OnCellClickedCallback(this);
    }

    protected override void OnCreate() =>
        AnimatorCallback.RegisterOnStateEnterCallback(
            (_, _, _) => OnCellClickedAnimeFinishedCallback(this),
            Motions.Opened
        );
}
