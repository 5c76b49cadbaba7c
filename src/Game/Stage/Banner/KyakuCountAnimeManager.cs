/*
 * Plays the banner for an arriving customer: a ribbon, with digit players over it when a number is
 * announced. OnFirstFrame makes the ribbon from the puzzle scene's template and hides everything,
 * so it must have run before either Disp method. Both use Show, which plays one clip once and runs
 * the given hiding step at its end.
 */
using PauseFlgId = TubbetShop.Game.Shell.SystemScene.PauseFlgId;

namespace TubbetShop.Game.Stage;

/// <summary>The banner that announces the next customer (kyaku) by its number, or as the day's last.</summary>
public sealed class KyakuCountAnimeManager : Behaviour
{
    public const int kyakuKetaMax = 3;

    private const int NumberClip = 0;
    private const int LastClip = 1;

    /// <summary>The digit players, the ones first: clip d shows the digit d.</summary>
    public required IReadOnlyList<ClipPlayer> KyakuNum { get; init; }

    public ClipPlayer KyakuCountSsae { get; private set; } = null!;

    public PuzzleScene PzlScene => Node.TryGetAbove<PuzzleScene>()!;

    public void DispKyakuCount(int n)
    {
        Span<int> digits = stackalloc int[kyakuKetaMax];
        var shown = DigitLayout.Split(n, digits);
        // For 27, shown is 2: place 0 plays clip 7, place 1 plays clip 2, and place 2 is switched
        // off so that no leading zero appears.
        for (var place = 0; place < kyakuKetaMax; place++)
        {
            KyakuNum[place].Active = place < shown;
            if (place < shown)
                this.SetSsaeAnime(KyakuNum[place], digits[place], 1, PauseFlgId.Game);
        }
        Show(NumberClip, HideAll);
    }

    public void DispLastKyakuCount() => Show(LastClip, () => KyakuCountSsae.Active = false);

    protected override void OnFirstFrame()
    {
        KyakuCountSsae = PzlScene.KyakuCountTemplate.Instantiate(Node).Get<ClipPlayer>();
        HideAll();
    }

    private void Show(int clip, Action onEnd)
    {
        KyakuCountSsae.Active = true;
        this.SetSsaeAnime(KyakuCountSsae, clip, 1, PauseFlgId.Game, onEnd);
    }

    private void HideAll()
    {
        KyakuCountSsae.Active = false;
        foreach (var digit in KyakuNum)
            digit.Active = false;
    }
}
