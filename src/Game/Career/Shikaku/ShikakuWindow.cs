/*
 * Fills a scrolling column from the lists of a ShikakuSceneDocument. ApplyDocuments rebuilds
 * everything, while UpdateDocumentsSeisanPart rewrites the texts of the summary labels kept from
 * the last rebuild. The callbacks of the rows are passed on through OnShikakuStateSwitched and
 * OnShikakuInfoTapped. The methods that lock rows act on those present at the time of the call, so
 * they must follow ApplyDocuments.
 */
using static TubbetShop.Game.Career.ShikakuSceneDocument;

namespace TubbetShop.Game.Career;

/// <summary>The qualification screen's list: the summary lines, a separator and a row for each owned qualification.</summary>
public sealed class ShikakuWindow : Behaviour
{
    private readonly List<ShikakuShojiKoumoku> currentKoumokus = [];
    private readonly List<ShikakuWindowLabel> cacheSeisanKoumoku = [];
    private bool isScrollKotei;

    public required Template LabelTemplate { get; init; }
    public required Template RowTemplate { get; init; }

    /// <summary>The separator.</summary>
    public required Template HasenObject { get; init; }
    public required Node Target { get; init; }
    public required ScrollView ScrollView { get; init; }
    public required BoxStyle LabelSprite1 { get; init; }
    public required BoxStyle LabelSprite2 { get; init; }

    public Action<UserData.ShikakuId, bool> OnShikakuStateSwitched { get; set; } = (_, _) => { };
    public Action<UserData.ShikakuId> OnShikakuInfoTapped { get; set; } = _ => { };

    public void ApplyDocuments(List<ShikakuEntry> sourceShikakuEntries, List<Ability> sourceAbilities)
    {
        Target.DestroyChildren();
        // Both lists refer to the children just destroyed, so they are emptied along with them.
        currentKoumokus.Clear();
        cacheSeisanKoumoku.Clear();
        for (var line = 0; line < sourceShikakuEntries.Count; line++)
        {
            var label = LabelTemplate.Instantiate(Target).Get<ShikakuWindowLabel>();
            label.BaseLabel.Style = line % 2 == 0 ? LabelSprite1 : LabelSprite2;
            label.Icon.Sprite =
                line == 0 ? Icons.Coin : GoodsArt.Block((int)AppHelper.GetUserData().GetJob(), line - 1);
            cacheSeisanKoumoku.Add(label);
        }
        UpdateDocumentsSeisanPart(sourceShikakuEntries);
        HasenObject.Instantiate(Target);
        sourceAbilities.ForEach(AddRow);
    }

    public void UpdateDocumentsSeisanPart(List<ShikakuEntry> sourceShikakuEntries)
    {
        // Zip pairs by position and stops at the shorter list, so the entries must keep the order
        // they had at the last rebuild.
        foreach (var (label, entry) in cacheSeisanKoumoku.Zip(sourceShikakuEntries))
            (label.LeftText.Text, label.RightText.Text) = entry;
    }

    public void SetCurrentKoumokusRaycastTarget(bool b) => currentKoumokus.ForEach(row => row.BG.Touchable = b);

    /// <summary>
    /// SetCurrentKoumokusRaycastTarget can free the row's body again, but it does not touch the
    /// switch.
    /// </summary>
    public void SetOnOffSwitchEnabledFalse() =>
        currentKoumokus.ForEach(row => row.BG.Touchable = row.Hit.Touchable = false);

    /// <summary>Pins the list to its top, or frees it.</summary>
    public void SetScrollKotei(bool b) => isScrollKotei = b;

    public bool[] GetCurrentOnOffStates() =>
        [.. currentKoumokus.Select(row => row.OnOffSwitch.GetCurrentState().Tag == Motions.SwitchedOn)];

    protected override void OnFrame()
    {
        ScrollView.Enabled = !isScrollKotei;
        if (isScrollKotei)
            ScrollView.Offset = 0;
    }

    private void AddRow(Ability ability)
    {
        var row = RowTemplate.Instantiate(Target).Get<ShikakuShojiKoumoku>();
        (row.Id, row.Node.Name, row.Description.Text) = (ability.ShikakuId, $"{ability.ShikakuId}", ability.Text);
        row.Icon.Sprite = ShikakuViewRoot.IconOf(ability.ShikakuId);
        row.SetOnOffState(ability.OnOffState);
        row.SetStars(ability.Stars);
        // The lambdas read the window's properties at the time of the tap. ShikakuScene assigns
        // these after the rows are made, so handing over the delegates directly would keep the
        // empty defaults.
        row.OnStateChanged = (id, on) => OnShikakuStateSwitched(id, on);
        row.OnCellInfoTapped = id => OnShikakuInfoTapped(id);
        currentKoumokus.Add(row);
    }
}
