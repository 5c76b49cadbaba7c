/*
 * Proves that a skill started from the pause menu changes one part of play and leaves the others
 * as they were, until its time is up. Measure samples two lotteries and plays one tap, first
 * without a skill to get a baseline. Expect then measures again and compares with that baseline,
 * once while the skill runs and once after it has ended.
 */
using static TubbetShop.Game.Board.PzlBlock;
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Tests;

public sealed class SkillEffectTests
{
    /// <summary>
    /// Enough draws for the ratio of two sampled counts to settle within the tolerance of 0.1.
    /// </summary>
    private const int Draws = 20_000;

    [Theory]
    [InlineData(SkillId.Yobikomijouzu, 1.5, 1, 1, 0)]
    [InlineData(SkillId.Oomeniseisan, 1, 1.75, 1, 0)]
    [InlineData(SkillId.Koredakeseisan, 1, 1, 1.5, 0)]
    [InlineData(SkillId.Nandemokankin, 1, 1, 1, 80)]
    public void ASkillFromThePauseMenuChangesItsOwnPartOfPlayUntilItRunsOut(
        SkillId skill,
        double rareCustomers,
        double goods,
        double orderedBlocks,
        int rzPerBlockAndRank
    )
    {
        using var game = new GameDriver(MenuScenarios.Skilled);
        var (board, player) = (game.OpenBoard(), game.Player);
        // Needed before any measuring: goods are read as the fall in what this order still wants,
        // and the ordered blocks are draws of its pattern.
        game.PlaceOrder(BlockPattern.Normal1);
        var skills = game.Root.SkillSettingListProp;
        // Set at each level, so the expected 1.75 and 80 hold whatever level the saved player has.
        Array.ForEach(skills.GetData((int)SkillId.Oomeniseisan)!.ParamData, level => level.Param[1] = 75);
        Array.ForEach(skills.GetData((int)SkillId.Nandemokankin)!.ParamData, level => level.Param[1] = 80);
        var plain = Measure();

        game.OpenPause();
        game.Tap($"Skill{(int)skill}Button");
        game.Tap("TojiruButton");
        game.Until(() => game.CanReach("PauseMenuButton"));
        // Four blocks are cleared, so the 80 rz count once per block and rank: at rank 2 that
        // would be 80 * 2 * 4 = 640.
        Expect(rareCustomers, goods, orderedBlocks, rzPerBlockAndRank * player.Rank * 4);

        game.StepSeconds(player.GetSkillHatsudouJikan(skill) + 0.1);
        Expect(1, 1, 1, 0);

        void Expect(double rareFactor, double goodsFactor, double orderedFactor, long rz)
        {
            var now = Measure();
            Assert.Equal(rareFactor, now.Rare / plain.Rare, tolerance: 0.1);
            Assert.Equal(orderedFactor, now.Ordered / plain.Ordered, tolerance: 0.1);
            // Compared exactly, since a tap on a fixed layout involves no sampling, unlike the two
            // odds above.
            Assert.Equal((plain.Goods * goodsFactor, rz), (now.Goods, now.Rz));
        }

        // The odds of both lotteries, and what a tap on four ordered blocks yields.
        (double Rare, double Ordered, double Goods, long Rz) Measure()
        {
            var (day, row) = (player.GetStageUserData(), game.Root.TubbetSettingListProp.Data[^1]);
            // Read before the tap, because goods and rz are differences across it.
            var (wanted, rz) = (game.Stage.GOManager.GetOrderNumRest(), day.Rz);
            board.LayOut("0000");
            game.PlayCell(0, 0);
            return (
                Hits(() => GuestLottery.DrawRarity(row, player) != GuestOrderManager.TubbetRarity.Normal),
                Hits(() => board.GetNormalBlockRandomTegokoro() == (int)BlockPattern.Normal1),
                wanted - game.Stage.GOManager.GetOrderNumRest(),
                (long)(day.Rz - rz)
            );
        }
    }

    private static int Hits(Func<bool> draw) => Enumerable.Range(0, Draws).Count(_ => draw());
}
