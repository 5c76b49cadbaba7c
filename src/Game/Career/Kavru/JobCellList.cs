/*
 * Turns job numbers into clickable cards under one node. A subclass picks the jobs in
 * SetupShokugyouCells and can pass them to Fill, which creates and labels the cards and starts
 * their opening. When a card's click animation has finished, OnCellClicked passes the card to the
 * handler that the owner has set.
 */
namespace TubbetShop.Game.Career;

/// <summary>A grid of job cards that open one after another.</summary>
public abstract class JobCellList : Behaviour
{
    public required Template CellTemplate { get; init; }
    public required Node TargetForShokugyouList { get; init; }
    public Action<ShokugyouCellComponent> OnShokugyouCellClicked { get; set; } = _ => { };

    protected static UserData Player => AppHelper.GetUserData();

    /// <summary>Fills the grid, given every job's picture in job order.</summary>
    public abstract void SetupShokugyouCells(IReadOnlyList<Sprite> sprites);

    public void CleanupList() => TargetForShokugyouList.DestroyChildren();

    /// <summary>
    /// Looks the handler up at the moment of the click, so it can still be set after the cards
    /// exist.
    /// </summary>
    public void OnCellClicked(ShokugyouCellComponent clicked) => OnShokugyouCellClicked(clicked);

    public void OnCellClickedSecret(ShokugyouCellComponent clicked) => SystemScene.Aamc.PlaySE(Se.Refused);

    protected void Fill(IEnumerable<int> jobs, Action<ShokugyouCellComponent> dress)
    {
        List<Animator> cards = [];
        foreach (var id in jobs)
        {
            var cell = CellTemplate.Instantiate(TargetForShokugyouList).Get<ShokugyouCellComponent>();
            cell.ThisAnime.Evaluate();
            (cell.ThisId, cell.Node.Name) = (id, $"JobCell{id}");
            cell.JobTitle.Text = SystemScene.Instance.JobSettingListProp.GetData(id).Name;
            cell.OnCellClickedAnimeFinishedCallback = OnCellClicked;
            // Runs after the defaults, so a subclass can replace the title or the callback.
            dress(cell);
            cards.Add(cell.ThisAnime);
        }
        StartRoutine(ShokugyouCellComponent.OpenInTurn(cards));
    }
}
