namespace TubbetShop.Game.Career;

/// <summary>A window of goal cells. Only its test scene opens it; in play the night result shows the goal.</summary>
public sealed class MokuhyouSceneRoot : Behaviour
{
    public required Template CellTemplate { get; init; }
    public required Node ListViewContent { get; init; }
    public required Animator ThisAnine { get; init; }

    /// <summary>Takes the id of the goal whose reward was claimed.</summary>
    public Action<int> OnKakutokuButtonClicked { get; set; } = _ => { };

    /// <summary>Empties a list at once; its cells are destroyed at the end of the frame.</summary>
    public static void CleanUpList(Node? target) => target?.DestroyChildren();

    public void StartOpen(Action? openedCallback) => ThisAnine.Run("open", Motions.Opened, openedCallback);

    public void StartClose(Action? closedCallback) => ThisAnine.Run("close", Motions.Closed, closedCallback);

    public void InitializeListContent(IEnumerable<MokuhyouCellEntry> entries)
    {
        CleanupListView();
        ApplyEntries(entries);
    }

    public void CleanupListView() => CleanUpList(ListViewContent);

    public void ApplyEntries(IEnumerable<MokuhyouCellEntry> entries)
    {
        foreach (var entry in entries)
        {
            var cell = CellTemplate.Instantiate(ListViewContent).Get<MokuhyouTasseiCellComponent>();
            cell.InitializeEntry(entry);
            (cell.Houshuu.Text, cell.Description.Text) = (entry.HousyuuString, entry.MokuhyouDescription);
            cell.OnKakutokuButtonClicked = ProcOnKakutokuButtonClicked;
        }
    }

    public void ProcOnKakutokuButtonClicked(int id) => OnKakutokuButtonClicked(id);

    public void SetupDummy() =>
        InitializeListContent([
            new(1, "1 RZ", 9_998, 9_999, "頑張れ頑張れ"),
            new(2, "999 RZ", 555, 555, "アプリを1日に99999回起動"),
            new(3, "1,000,000,000 RZ", 999_999_999, 1_000_000_000, "一旦仮置最大桁数\r\n旧版も保存してはある…"),
        ]);
}
