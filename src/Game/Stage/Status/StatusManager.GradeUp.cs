using static TubbetShop.Game.Board.PzlBlock;

namespace TubbetShop.Game.Stage;

// The five upgrade buttons, and what an upgrade costs.
public sealed partial class StatusManager
{
    private const int PointsPerUpgrade = 20;
    private const int UpgradedMessage = 17;

    /// <summary>The price that is shown, tested and paid; the discount is rounded down.</summary>
    public static int GetGradeUpCost(BlockColor color)
    {
        var price = Player.GetshouhinSetting(color)!.CostToNext;
        return price - (int)(price * AppHelper.PercentToRate(Player.PassiveSkill.ShouhinUpgradeCostDown));
    }

    public bool GetIsCanGradeUpShouhin(BlockColor color) =>
        !isAtTop(color) && Player.GetIsCanSubRz(GetGradeUpCost(color));

    public void GradeUpRed() => gradeUp(BlockColor.Red);

    public void GradeUpBlue() => gradeUp(BlockColor.Blue);

    public void GradeUpYellow() => gradeUp(BlockColor.Yellow);

    public void GradeUpGreen() => gradeUp(BlockColor.Green);

    public void GradeUpPurple() => gradeUp(BlockColor.Purple);

    /// <summary>Pays for one upgrade and applies it; false, with nothing changed, when the money does not reach.</summary>
    public bool GradeUpShouhin(BlockColor color)
    {
        var cost = GetGradeUpCost(color);
        if (!Player.SubRz(cost))
        {
            SystemScene.Aamc.PlaySE(Se.Refused);
            return false;
        }
        Player.AddKyoukaPoint(PointsPerUpgrade);
        Player.AddRirekiCount(UserData.RirekiId.ShouhinKyoukaNiTsukattaRzSougaku, cost);
        Player.LevelUpShouhin(color);

        // Counted before the rank-up saves, or a save could hold the level without its count.
        Player.AddKyoukaKaisuu((int)color);
        UpdateParamDisp();
        if (Player.GetKyoukaPoint() >= PointsPerRank)
            RankUp();
        SystemScene.Aamc.PlaySE(Se.GradeUp);
        return true;
    }

    private void gradeUp(BlockColor color)
    {
        if (LockFlag[(int)color] || Player.GetIsKyoukaKaisuuMax((int)color))
        {
            SystemScene.Aamc.PlaySE(Se.Refused);
            return;
        }
        if (!GradeUpShouhin(color))
            return;
        announce(PzlScene.SysScene.Message(UpgradedMessage));
        flash(BlinkerId.SeisansuuRed + (int)color);
        GradeUpEffects[(int)color].Play(0);
    }
}
