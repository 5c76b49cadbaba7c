/*
 * Checks the amount of goods made from an erase, first by calling the calculation directly with
 * set rates, then by a real tap with skills running.
 */
using static TubbetShop.Game.Board.PzlBlock;

namespace TubbetShop.Tests;

public sealed class ProductionTests : BoardFixture
{
    /// <summary>
    /// Rounding comes before the multiplication: 10 × 1.15 = 11.5 becomes 12, and 12 × 10 blocks ×
    /// 2 is 240, not 230. The last row would overflow and stops at the largest long.
    /// </summary>
    [Theory]
    [InlineData(10, 1.0, 0, 9, 1, 90)]
    [InlineData(10, 1.15, 0, 10, 2, 240)]
    [InlineData(7, 1.0, 10, 10, 1, 80)]
    [InlineData(2_000_000_000, 1000.0, 0, 10_368, 8, 165_888_000_000_000_000)]
    [InlineData(2_000_000_000, 1e25, 500, 10_368, 8, long.MaxValue)]
    public void Goods_are_rounded_up_for_each_block_and_never_wrap(
        int perBlock,
        double rankRate,
        int percent,
        int blocks,
        int bonus,
        long goods
    )
    {
        // The bonus already in force is subtracted so that the total is exactly the given percent.
        // Red's 900 must not leak into blue.
        Player.GetshouhinSetting(BlockColor.Blue, 1)!.SeisanNum = perBlock;
        (Player.PassiveSkill.SeisanUpBlue, Player.PassiveSkill.SeisanUpRed) = (
            percent - Player.CurrentSeisanUpWithJobBonusPercent,
            900
        );

        Assert.Equal(goods, Board.CalcDamage(BlockColor.Blue, 1, (decimal)rankRate, blocks, bonus));
    }

    [Fact]
    public void Skills_in_use_add_goods_and_money_and_a_huge_group_may_give_a_stock_back()
    {
        // Taken before the skills are switched on, as the base for the percentage below.
        var plain = Board.CalcDamage(BlockColor.Red, 30, 4);
        Learn(UserData.ShikakuId.OomeniSeisanShi, 2);
        Learn(UserData.ShikakuId.NandemoKankinShi, 3);
        Array.Fill(Player.activeSkillFlagList, true);
        Array.Fill(Player.skillActiveSecondsLength, 60);
        Array.Clear(Player.skillStockArray);
        Player.PassiveSkill.AddSkillStockAtErase[2] = 100;
        var skills = Game.Root.SkillSettingListProp;

        Play(BoardDriving.GroupLayout('0', 30));

        Assert.Equal(Math.Ceiling(plain * (100m + (int)skills.GetData(1)!.ParamData[1].Param[1]) / 100), Produced);
        Assert.Equal(
            (long)(skills.GetData(3)!.ParamData[2].Param[1] * (Player.Rank * 30)),
            Player.GetStageUserData().Rz
        );
        Assert.Equal([0, 0, 1, 0], Player.skillStockArray.Take(4));
    }
}
