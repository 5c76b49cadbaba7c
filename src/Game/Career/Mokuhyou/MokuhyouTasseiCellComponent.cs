/*
 * Shows one goal as either a partly filled gauge with figures or a check mark with a reward
 * button, and passes a claim on by the goal's id.
 */
namespace TubbetShop.Game.Career;

/// <summary>One goal's cell: its gauge and, once it is reached, the button for its reward.</summary>
public sealed class MokuhyouTasseiCellComponent : Behaviour
{
    public const int GaugeWidth = 300;

    public required Node Gauge { get; init; }

    /// <summary>Whether the figures are the one text rather than the two digit displays.</summary>
    public bool UseUIText { get; init; }
    public required Label GaugeTextUI { get; init; }
    public required Node GaugeText { get; init; }
    public required ParamDigit MokuhyouNum { get; init; }
    public required ParamDigit MokuhyouDen { get; init; }
    public required Node MokuhyouTaaseiMark { get; init; }
    public required Node LockButton { get; init; }
    public required ZukanBlinkButtonComponent HousyuuButton { get; init; }
    public required Label Description { get; init; }
    public required Label Houshuu { get; init; }

    public Action<int> OnKakutokuButtonClicked { get; set; } = _ => { };

    public void InitializeEntry(MokuhyouCellEntry entry)
    {
        var reached = entry.MokuhyouNum >= entry.MokuhyouDen;
        // Multiplies before dividing, since whole-number division would otherwise give 0. For
        // 9,998 of 9,999 it is 2,999,400 / 9,999, cut to 299, so an unreached goal never looks
        // full. With 0 of 0, reached is true and no division takes place.
        Gauge.Size = Gauge.Size with
        {
            X = reached ? GaugeWidth : (int)(GaugeWidth * entry.MokuhyouNum / entry.MokuhyouDen),
        };
        GaugeTextUI.Text = $"{entry.MokuhyouNum:#,0}/{entry.MokuhyouDen:#,0}";
        MokuhyouNum.SetNumber(entry.MokuhyouNum);
        MokuhyouDen.SetNumber(entry.MokuhyouDen);
        (GaugeTextUI.Active, GaugeText.Active) = (!reached && UseUIText, !reached && !UseUIText);
        LockButton.Active = HousyuuButton.DisableButton = !reached;
        MokuhyouTaaseiMark.Active = reached;
        // The handler is looked up at the click, so it may be set after InitializeEntry.
        HousyuuButton.OnClicked = () => ProcKakutokuButtonCallback(entry.EntryId);
    }

    public void ProcKakutokuButtonCallback(int id) => OnKakutokuButtonClicked(id);
}
