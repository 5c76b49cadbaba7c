namespace TubbetShop.Game.Career;

/// <summary>The encyclopedia's list of jobs. One that was never held shows only its name.</summary>
public sealed class ShokugyouSentakuRoot : JobCellList
{
    public required Sprite SecretSprite { get; init; }

    public override void SetupShokugyouCells(IReadOnlyList<Sprite> sprites) => Deal(sprites.Select(AddJob));

    private ShokugyouCellComponent AddJob(Sprite picture, int job)
    {
        var held = Player.GetZukanJobFlag(job);
        var cell = AddCell("Zukan", job, held ? picture : SecretSprite, stars: 0);
        if (!held)
            cell.OnCellClickedAnimeFinishedCallback = OnCellClickedSecret;
        return cell;
    }
}
