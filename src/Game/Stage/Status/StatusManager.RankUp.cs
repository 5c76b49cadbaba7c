/*
 * Carries out a rank-up, from the change in the player's data to the window and, at some ranks, a
 * new shop front. RankUp updates and saves first, then blocks input and starts the effect;
 * endRankUp runs when the effect is over and gives the menu back or changes the front.
 */
namespace TubbetShop.Game.Stage;

public sealed partial class StatusManager
{
    private const float ShopChangePause = 0.5f;
    private const float EffectY = 153;

    private KyoukaEffect? eff;

    /// <summary>Whoever has changed job before has seen the effect often enough to skip it.</summary>
    public void SkipRankupEffect()
    {
        // The field keeps its reference after endRankUp destroys the window, hence the test for
        // being alive.
        if (eff.IsAlive() && Player.GetJobChangeCount() != 0)
            eff.SetTriggerSkip();
    }

    /// <summary>A rank-up is never refused: money that does not cover its price is left alone.</summary>
    private void RankUp()
    {
        // Taken before anything changes: the old rates are needed for the gains shown, and the old
        // best rank to tell whether this one is new.
        var (reached, best, before) = (Player.Rank + 1, Player.GetMaxRank(), Player.GetRankSetting());
        Player.SubRz(before.CostToNext);
        Player.SubKyoukaPoint(PointsPerRank);
        Player.RankUp(1);
        Player.SetRirekiCountIfMax(UserData.RirekiId.SaidaiOmiseRank, Player.Rank);
        GameDataInstance.TryLoad().SaveInstanceData();

        flash(BlinkerId.Rank, BlinkerId.SeisansuuBonus, BlinkerId.HoushuuBonus);
        SystemScene.Aamc.PlaySE(Se.RankUp);
        UpdateParamDisp();
        announce(Texts.Get("menu.rankUp"));
        // UpdateParamDisp has just shown the reduced points. This fills the gauge again while the
        // window is up, until endRankUp refreshes it.
        showGauge(PointsPerRank);
        SystemScene.SetPause(SystemScene.PauseFlgId.Game, true);
        Menu.SetButtonsEnable(false);
        PzlScene.ForInputMenuWindow.Active = true;

        var after = Player.GetRankSetting();
        eff = PzlScene
            .UICanvas.Add(PzlScene.SysScene.CommonLoadLocalize(RankUpTemplate.Path))
            .At(0, EffectY)
            .Get<KyoukaEffect>();
        eff.Initilize(
            AppHelper.RateToPercent(after.RewardRate) - AppHelper.RateToPercent(before.RewardRate),
            AppHelper.RateToPercent(after.SeisanRate) - AppHelper.RateToPercent(before.SeisanRate)
        );
        // IndexOf gives -1 for a rank that carries no star.
        var star = Array.IndexOf(Enum.GetValues<UserData.MaxRankBonusRank>(), (UserData.MaxRankBonusRank)reached);
        if (reached > best && star >= 0)
            eff.InitilizeSaidaiOmise(star, $"× {Player.GetMaxRankBonusRatioForDisplay((int)Player.GetJob())}");
        eff.StartAnimation(() => endRankUp(reached));
    }

    private void endRankUp(int rank)
    {
        destroySafety(eff?.Node);
        PzlScene.ForInputMenuWindow.Active = false;
        UpdateParamDisp();
        // The front changes only at multiples of BgChangeRank. Were that 10, rank 30 would give
        // grade 3 and rank 34 nothing. Grades from 11 up have no front.
        var (grade, between) = Math.DivRem(rank, DefineValues.Status.BgChangeRank);
        if (between != 0 || grade >= ShopFronts.GradeCount)
        {
            Menu.SetButtonsEnable(true);
            return;
        }
        Menu.MenuWindowOut(() =>
            WaitHelper.Wait(
                this,
                ShopChangePause,
                () =>
                {
                    SystemScene.Aamc.PlaySE(Se.ShopChange);
                    this.SetSsaeAnime(
                        PzlScene.ShopSsae,
                        grade,
                        1,
                        SystemScene.PauseFlgId.Kavru,
                        () => WaitHelper.Wait(this, ShopChangePause, Menu.MenuWindowIn)
                    );
                }
            )
        );
    }
}
