using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Game.Career;

/// <summary>What the two buttons of a candidate's details do: change to that job, or go back to the list.</summary>
public sealed class Shikaku_Kavru_Choose : Behaviour
{
    /// <summary>The details give one answer, however fast the taps come.</summary>
    private bool answered;

    public required ShikakuKavruChooseRoot Target { get; init; }
    public required KavruListShousaiScene ListShousaiScene { get; init; }

    private static SystemScene SysScene => SystemScene.Instance;
    private static UserData Player => AppHelper.GetUserData();
    private JobId ChosenJob => ListShousaiScene.SelectedJobIdList[Target.LastSelectedIndex];

    public void OnYameruTapped()
    {
        if (!TryAnswer())
            return;
        SystemScene.Aamc.PlaySE(Se.Cancel);
        Target.SetClosedCallback();
        TestOnClose();
    }

    public void TestOnOpen()
    {
        Target.SetSelectionMode(ShikakuKavruChooseRoot.SelectionNumbers.Size1);
        Target.FireOpen();
    }

    public void TestOnClose() => Target.FireClose();

    protected override void OnCreate() =>
        (Target.OnKavruButtonTapped, Target.OnYameruButtonTapped) = (Decide, OnYameruTapped);

    private bool TryAnswer()
    {
        if (answered)
            return false;
        SystemScene.OnPressedBackKey = SystemScene.RefuseBackKey;
        foreach (var control in ListShousaiScene.RaycastImageList)
            control.Touchable = false;
        return answered = true;
    }

    private void Decide()
    {
        if (!TryAnswer())
            return;
        SystemScene.Aamc.PlaySE(Se.Decide);
        Player.UpdatePassiveSkill();
        var job = ChosenJob;
        if (!Player.PassiveSkill.RankFukkiKen[SysScene.JobSettingListProp.GetData((int)job).KaihouTiming])
        {
            cj();
            Player.ResetDorayakiOffset();
            GameDataInstance.TryLoad().SaveInstanceData();
            return;
        }

        var choice = ListShousaiScene
            .ListScene.KavruRankSentakuRoot.Add(SysScene.CommonLoadLocalize(KavruTemplates.StartRank))
            .Get<KavruRankSentakuScene>();
        choice.JobId = job;
        choice.OnFinish = () =>
        {
            cj();
            Player.SetKyoukaKaisuu(choice.KaishiRank);
            Player.Rank = choice.StartRank;
            Player.CheckUpdateMaxRankBonus();
            Player.SetDorayakiOffset(job, choice.StartRank);
            GameDataInstance.TryLoad().SaveInstanceData();
        };
    }

    private void cj()
    {
        changeJob();
        if (!Player.GetIsTipsChecked(TipsId.ShikakuIriguchi))
            Player.SetUnlockedShikaku();
        if (Player.GetIsTutoState(TutoState.Kavru))
            ListShousaiScene.KavruEffectTuto();
        else
            ListShousaiScene.KavruEffect(ChosenJob);
    }

    private void changeJob()
    {
        var (oldJob, oldRank) = (Player.GetJob(), Player.Rank);
        (SysScene.PrevJobId, SysScene.PrevRank) = (oldJob, oldRank);
        (SysScene.PrevDorayaki, SysScene.PrevDorayakiOffset) = (Player.GetDorayakiNum(), Player.GetDorayakiOffset());
        Player.ChangeJob(ChosenJob);
        OVKFA.SetUserProperty("currentJob", $"{ChosenJob}");
        OVKFA.SendEvent(
            "change_job",
            [("before", $"{oldJob}"), ("after", $"{ChosenJob}")],
            [("count", Player.GetJobChangeCount()), ("final_rank", oldRank)],
            1
        );
        Player.AddDorayaki(Player.GetRewardDorayakiNum(oldJob, oldRank));

        var stage = PuzzleScene.Live;
        if (stage.KavruTutoManager is not { } walkthrough)
            return;
        walkthrough.SetPhaseState(Walkthrough.LocalState.End);
        walkthrough.Node.Destroy();
        stage.KavruTutoManager = null;
        Player.SetTipsChecked(TipsId.KavruKyouseiEnd, true);
    }
}
