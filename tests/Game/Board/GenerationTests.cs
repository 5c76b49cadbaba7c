/*
 * Checks which blocks are put on the board: single random picks, the deal of a new day, a fresh
 * deal when no move is left, and the bomb of a visit. The tests turn obstacles and presents up
 * through the rank settings and the root's flag, then read the cells as signs. Random results are
 * sampled many times.
 */
using static TubbetShop.Game.Board.PzlBlock;

namespace TubbetShop.Tests;

public sealed class GenerationTests : BoardFixture
{
    /// <summary>
    /// The weights sum to 100, yet with clumping 0 red at weight 30 and colour 3 at weight 5 both
    /// come to 20 percent. Clumping 20 takes colour 3 to 0 and red to 25.
    /// </summary>
    [Theory]
    [InlineData(BlockPattern.None, false, 0, 20, 20)]
    [InlineData(BlockPattern.Normal1, false, 0, 20, 20)]
    [InlineData(BlockPattern.Normal1, true, 0, 30, 20)]
    [InlineData(BlockPattern.Normal1, false, 20, 25, 0)]
    public void The_lenient_pick_favours_the_order_and_thins_out_the_rarest_colour(
        BlockPattern order,
        bool skill,
        int clumping,
        int redPercent,
        int rarestPercent
    )
    {
        const int Picks = 20_000;
        Game.PlaceOrder(order);
        (Rank.BlockShutugenDataList, Rank.KatamariKeisuu) = ([30, 30, 20, 5, 15], clumping);
        Player.activeSkillFlagList[(int)UserData.SkillId.Koredakeseisan] = skill;

        var picks = Enumerable.Range(0, Picks).Select(_ => Board.GetNormalBlockRandomTegokoro()).ToList();

        // With 20,000 picks the standard deviation at 30 percent is about 0.32 points, so a
        // tolerance of 1.2 leaves more than three of them.
        Assert.Equal(redPercent, 100.0 * picks.Count(pick => pick == 0) / Picks, tolerance: 1.2);
        Assert.Equal(rarestPercent, 100.0 * picks.Count(pick => pick == 3) / Picks, tolerance: 1.2);
    }

    [Fact]
    public void A_new_board_has_its_gifts_in_the_middle_and_no_obstacle()
    {
        (Rank.Ojama, Rank.OjamaRate) = (1024, [34, 33, 33]);
        for (var day = 0; day < 100; day++)
        {
            Game.Root.PresentFlag = true;
            Board.shuffleBlocks();

            // Everything that is not plain goods lands in this list, so a stray obstacle or coated
            // block breaks the match too. Sorting by pattern puts the bomb before the rocket.
            var gifts = Board.Cells.Where(cell => !char.IsDigit(cell.Sign())).OrderBy(cell => cell.Pattern).ToList();
            Assert.Matches("^o[-|]$", string.Concat(gifts.Select(BoardDriving.Sign)));
            Assert.All(gifts, gift => Assert.True(gift is { BX: >= 2 and <= 6, BY: >= 2 and <= 6 }));
            Assert.False(Game.Root.PresentFlag);
        }
    }

    // A pair to tap, mould, slime and cardboard: once the pair is gone and cardboard falls in, nothing is left to tap.
    private const string LastPair = "00 ..m .....aa . . . . . ........#";

    [Fact]
    public void A_board_with_nothing_left_to_tap_is_dealt_anew()
    {
        Rank.OjamaRate = [100];
        Rank.Ojama = 1024;

        Play(LastPair);

        // The layout's mould and slime are out of the pair's reach, so their absence shows a new
        // deal and not just a refill.
        Assert.All(Board.Cells, cell => Assert.False(cell.IsObstacle || cell.IsMucin));
        Assert.Contains(Board.Cells, Board.IsPlayable);
    }

    [Fact]
    public void A_board_dealt_anew_in_the_day_holds_plain_goods_and_leaves_the_present_for_the_morning()
    {
        // The bakery is a job of the first tier, whose customers bring bombs while its best rank stands.
        Learn(UserData.ShikakuId.RaitenBomb1, 1);
        Player.maxRankKoushinFlag = false;
        Game.SkipToMenu();
        Game.NextDay();
        Game.UntilOrder();
        Game.PlaceOrder(BlockPattern.Normal1);
        // The Board property still holds the board opened in the constructor, so the new day's
        // board is taken from the stage.
        var board = Game.Stage.PBManager;
        // Shows that the bombs do come in the morning, which gives their absence after the second
        // deal a meaning.
        Assert.Equal(2, board.Cells.Count(cell => cell.Pattern == BlockPattern.Bomb));

        (Rank.Ojama, Rank.OjamaRate) = (1024, [100]);
        Game.Root.PresentFlag = true;
        board.LayOut(LastPair);
        Game.PlayCell(0, 0);

        Assert.Matches("^[0-4]{81}$", string.Concat(board.Cells.Select(BoardDriving.Sign)));
        Assert.All(board.Cells, cell => Assert.Equal(0, cell.RateElem));
        Assert.Contains(board.Cells, board.IsPlayable);
        Assert.True(Game.Root.PresentFlag);
    }

    [Fact]
    public void The_visit_bomb_replaces_only_goods()
    {
        // The middle five by five cells hold 24 cardboards and one coated block at (6, 6). The
        // first call takes that block, and the second finds no goods to replace.
        Board.LayOut(". . ..##### ..##### ..##### ..##### ..####a");

        Board.raitenBomb();
        Board.raitenBomb();

        Assert.Equal(('o', 1, 24), (Board.Blocks[6, 6].Sign(), Count('o'), Count('#')));
    }
}
