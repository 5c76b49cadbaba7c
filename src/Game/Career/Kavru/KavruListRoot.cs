using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Game.Career;

/// <summary>Draws the candidates of a job change and shows their cards.</summary>
public sealed class KavruListRoot : JobCellList
{
    private const int UsualCandidates = 6;
    private const int QualifiedCandidates = 10;

    public List<JobId> SelectedJobIdList { get; } = [];
    public int SelectableNum { get; private set; }

    public override void SetupShokugyouCells(IReadOnlyList<Sprite> sprites)
    {
        CleanupList();
        chooseJob();
        Fill(
            SelectedJobIdList.Select(job => (int)job),
            cell =>
            {
                cell.SetSprite(sprites[cell.ThisId]);
                cell.SetHoshiDisp(Player.GetMaxRankBonusStarNum(cell.ThisId));
            }
        );
    }

    private void chooseJob()
    {
        SystemScene.Aamc.StopSE(Se.DrawConfirm);
        SystemScene.Aamc.PlaySE(Se.DrawStart);
        SelectedJobIdList.Clear();
        SelectableNum = Player.PassiveSkill.SelectableJob3 ? QualifiedCandidates : UsualCandidates;
        List<JobId> pool =
        [
            .. from job in SystemScene.Instance.JobSettingListProp.Data.Index()
            where
                (JobId)job.Index != Player.GetJob()
                && job.Item.KaihouTiming <= Player.GetKavruKaihouLv()
                && job.Item.HitsuyouTotalSaidaiRankBonus <= Player.TotalMaxRankBonus
            select (JobId)job.Index,
        ];
        while (SelectedJobIdList.Count < SelectableNum && pool.Count > 0)
        {
            var index = RandomUtil.PickIndex(pool.Count);
            SelectedJobIdList.Add(pool[index]);
            pool.RemoveAt(index);
        }
    }
}
