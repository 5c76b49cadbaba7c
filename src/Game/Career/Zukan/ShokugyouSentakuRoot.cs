namespace TubbetShop.Game.Career;

/// <summary>The encyclopedia's list of jobs. One that was never held shows only its name.</summary>
public sealed class ShokugyouSentakuRoot : Behaviour
{
    public required Template CellTemplate { get; init; }
    public required Node TargetForShokugyouList { get; init; }
    public required Sprite SecretSprite { get; init; }
    public Action<ShokugyouCellComponent> OnShokugyouCellClicked { get; set; } = _ => { };

    public void CleanupList() => TargetForShokugyouList.DestroyChildren();

    public void SetupShokugyouCells(IReadOnlyList<Sprite> sprites) =>
        StartRoutine(ShokugyouCellComponent.OpenInTurn([.. sprites.Select(AddCell).Select(cell => cell.ThisAnime)]));

    public void OnCellClicked(ShokugyouCellComponent clicked) => OnShokugyouCellClicked(clicked);

    public void OnCellClickedSecret(ShokugyouCellComponent clicked) => SystemScene.Aamc.PlaySE(Se.Refused);

    private ShokugyouCellComponent AddCell(Sprite picture, int job)
    {
        var held = AppHelper.GetUserData().GetZukanJobFlag(job);
        var cell = CellTemplate.Instantiate(TargetForShokugyouList).Get<ShokugyouCellComponent>();
        cell.ThisAnime.Evaluate();
        cell.ThisId = job;
        cell.Node.Name = $"Zukan{(UserData.JobId)job}";
        cell.SetSprite(held ? picture : SecretSprite);
        cell.OnCellClickedAnimeFinishedCallback = held ? OnCellClicked : OnCellClickedSecret;
        cell.SetHoshiDisp(0);
        cell.JobTitle.Text = SystemScene.Instance.JobSettingListProp.GetData(job).Name;
        return cell;
    }
}
