/*
 * Draws random candidates for a job change and turns them into cards. SetupShokugyouCells clears
 * the grid, lets chooseJob refill SelectedJobIdList, and then makes the cards from that list in
 * the order of the draw, so the draw has to come first.
 */
namespace TubbetShop.Game.Career;

/// <summary>Draws the candidates of a job change and deals their cards.</summary>
public sealed class KavruListRoot : JobCellList
{
    private const int UsualCandidates = 6;
    private const int ExpertCandidates = 10;

    /// <summary>The candidates, in the order of their draw.</summary>
    public List<UserData.JobId> SelectedJobIdList { get; } = [];

    public static int SelectableNum => Player.PassiveSkill.SelectableJob3 ? ExpertCandidates : UsualCandidates;

    public override void SetupShokugyouCells(IReadOnlyList<Sprite> sprites)
    {
        CleanupList();
        chooseJob();
        Deal(
            from job in SelectedJobIdList
            let id = (int)job
            select AddCell("Candidate", id, sprites[id], Player.GetMaxRankBonusStarNum(id))
        );
    }

    private void chooseJob()
    {
        SystemScene.Aamc.StopSE(Se.DrawConfirm);
        SystemScene.Aamc.PlaySE(Se.DrawStart);
        var (tier, stars) = (Player.GetKavruKaihouLv(), Player.TotalMaxRankBonus);
        // A row's position in the settings is its job number. The present job is left out, and a
        // limit equal to the player's tier or stars still lets a job in.
        List<UserData.JobId> pool =
        [
            .. from row in SystemScene.Instance.JobSettingListProp.Data.Index()
            let job = (UserData.JobId)row.Index
            where
                job != Player.GetJob()
                && row.Item.KaihouTiming <= tier
                && row.Item.HitsuyouTotalSaidaiRankBonus <= stars
            select job,
        ];
        Log.Write($"Jobs on offer: {string.Join(", ", pool)}");

        SelectedJobIdList.Clear();
        // Draws without putting back, so no job comes up twice. A short pool ends the draw early:
        // 4 jobs on offer give 4 candidates, not 6.
        while (SelectedJobIdList.Count < SelectableNum && pool.Count > 0)
        {
            var drawn = pool[RandomUtil.PickIndex(pool.Count)];
            SelectedJobIdList.Add(drawn);
            pool.Remove(drawn);
        }
        Log.Write($"Jobs drawn: {string.Join(", ", SelectedJobIdList)}");
    }
}
