/*
 * Carries out the decision on the details screen. Quitting closes the screen and leaves the player
 * as is. Deciding either changes the job at once or, where RankFukkiKen allows it for that job,
 * first asks for a start rank and changes the job in the callback. Both ways go through cj, which
 * changes the job and starts the effect, then set the dorayaki offset and save. Conclude comes
 * first in each answer and shuts out further input.
 */
namespace TubbetShop.Game.Career;

/// <summary>What the two buttons of a candidate's details do: change to that job, or go back to the list.</summary>
public sealed class Shikaku_Kavru_Choose : Behaviour
{
    public required ShikakuKavruChooseRoot Target { get; init; }

    private KavruListShousaiScene ListShousaiScene => Node.Get<KavruListShousaiScene>();
    private static SystemScene SysScene => SystemScene.Instance;
    private static UserData Player => AppHelper.GetUserData();

    public void OnYameruTapped()
    {
        // The order matters: input is shut off, then the exit callback is registered, and then the
        // closing that will set it off is started.
        Conclude(Se.Cancel);
        Target.SetClosedCallback();
        TestOnClose();
    }

    public void TestOnOpen()
    {
        // One panel is shown because the screen fills a single poster and adds a single job.
        Target.SetSelectionMode(ShikakuKavruChooseRoot.SelectionNumbers.Size1);
        Target.FireOpen();
    }

    public void TestOnClose() => Target.FireClose();

    protected override void OnCreate() =>
        (Target.OnKavruButtonTapped, Target.OnYameruButtonTapped) = (Decide, OnYameruTapped);

    private static void changeJob(UserData.JobId job)
    {
        // Taken before ChangeJob, because the event and the reward below are about the job that is
        // being left.
        var (oldJob, oldRank) = (Player.GetJob(), Player.Rank);
        (SysScene.PrevJobId, SysScene.PrevRank) = (oldJob, oldRank);
        (SysScene.PrevDorayaki, SysScene.PrevDorayakiOffset) = (Player.GetDorayakiNum(), Player.GetDorayakiOffset());
        Player.ChangeJob(job);
        OVKFA.SetUserProperty("currentJob", $"{job}");
        OVKFA.SendEvent(
            "change_job",
            [("before", $"{oldJob}"), ("after", $"{job}")],
            [("count", Player.GetJobChangeCount()), ("final_rank", oldRank)],
            1
        );
        Player.AddDorayaki(Player.GetRewardDorayakiNum(oldJob, oldRank));

        // Without a running tutorial the change ends here. Otherwise the walkthrough is finished,
        // destroyed and cleared from the scene, so that later checks for null find none.
        var pzlScene = PuzzleScene.Live;
        if (pzlScene.KavruTutoManager is not { } walkthrough)
            return;
        walkthrough.SetPhaseState(KavruTutorialManager.LocalState.End);
        walkthrough.Node.Destroy();
        pzlScene.KavruTutoManager = null;
        Player.SetTipsChecked(UserData.TipsId.KavruKyouseiEnd, true);
    }

    /// <summary>The first answer is the only one, however fast the next tap or key comes.</summary>
    private void Conclude(int sound)
    {
        SystemScene.Aamc.PlaySE(sound);
        Target.Listens = false;
        SystemScene.OnPressedBackKey = SystemScene.RefuseBackKey;
    }

    private void Decide()
    {
        Conclude(Se.Decide);
        Player.UpdatePassiveSkill();
        // The panel index doubles as an index into the job list. With one panel and one job it is
        // 0.
        var job = ListShousaiScene.SelectedJobIdList[Target.LastSelectedIndex];
        if (Player.PassiveSkill.RankFukkiKen[SysScene.JobSettingListProp.GetData((int)job).KaihouTiming])
        {
            OfferStartRanks(job);
            return;
        }
        cj(job);
        Player.ResetDorayakiOffset();
        GameDataInstance.TryLoad().SaveInstanceData();
    }

    private void OfferStartRanks(UserData.JobId job)
    {
        var holder = ListShousaiScene.ListScene.KavruRankSentakuRoot;
        var choice = holder.Add(SysScene.CommonLoadLocalize(KavruTemplates.StartRank)).Get<KavruRankSentakuScene>();
        // Set right after loading, because the choice reads the job on its first frame to find out
        // which ranks to offer.
        choice.JobId = job;
        choice.OnFinish = () =>
        {
            // The job change must come before the new rank is written, as it records and rewards
            // the old rank. A choice of value 2 then starts at 25 * 2 = 50. Saving comes last to
            // include it all.
            cj(job);
            Player.SetKyoukaKaisuu(choice.KaishiRank);
            Player.Rank = choice.StartRank;
            Player.CheckUpdateMaxRankBonus();
            Player.SetDorayakiOffset(job, choice.StartRank);
            GameDataInstance.TryLoad().SaveInstanceData();
        };
    }

    /// <summary>Changes the job and starts the transformation.</summary>
    private void cj(UserData.JobId job)
    {
        changeJob(job);
        if (!Player.GetIsTipsChecked(UserData.TipsId.ShikakuIriguchi))
            Player.SetUnlockedShikaku();
        if (Player.GetIsTutoState(UserData.TutoState.Kavru))
            ListShousaiScene.KavruEffectTuto();
        else
            ListShousaiScene.KavruEffect(job);
    }
}
