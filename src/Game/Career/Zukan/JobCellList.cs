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

    public void OnCellClicked(ShokugyouCellComponent clicked) => OnShokugyouCellClicked(clicked);

    public void OnCellClickedSecret(ShokugyouCellComponent clicked) => SystemScene.Aamc.PlaySE(Se.Refused);

    /// <summary>Adds a card, still hidden, and names it after its job.</summary>
    protected ShokugyouCellComponent AddCell(string namePrefix, int job, Sprite picture, int stars)
    {
        var cell = CellTemplate.Instantiate(TargetForShokugyouList).Get<ShokugyouCellComponent>();
        cell.ThisAnime.Evaluate();
        (cell.ThisId, cell.Node.Name) = (job, $"{namePrefix}{(UserData.JobId)job}");
        cell.SetSprite(picture);
        cell.SetHoshiDisp(stars);
        cell.JobTitle.Text = SystemScene.Instance.JobSettingListProp.GetData(job).Name;
        cell.OnCellClickedAnimeFinishedCallback = OnCellClicked;
        return cell;
    }

    protected void Deal(IEnumerable<ShokugyouCellComponent> cells) =>
        StartRoutine(ShokugyouCellComponent.OpenInTurn(cells.Select(cell => cell.ThisAnime)));
}
