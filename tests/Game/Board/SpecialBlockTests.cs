/*
 * Checks rockets, bombs and stars: the cells they reach, what a hit does to each kind of block,
 * and how they set each other off. A special paints cells in the ordered goods and erases no
 * goods, so the tests look for '0' signs and multipliers and not for production.
 */
using static TubbetShop.Game.Board.PzlBlock;

namespace TubbetShop.Tests;

public sealed class SpecialBlockTests : BoardFixture
{
    /// <summary>
    /// A bomb reaches two steps, counted along rows and columns: 13 cells in the open, 6 in a
    /// corner. A rocket in a row and one in a column share a cell, so 9 + 9 - 1 = 17. The bomb on
    /// the top edge adds 4 cells to the row's 9.
    /// </summary>
    [Theory]
    [InlineData("-", 0, 0, 9)]
    [InlineData(". . . ....|", 4, 3, 9)]
    [InlineData("o", 0, 0, 6)]
    [InlineData(". . . . ....o", 4, 4, 13)]
    [InlineData("-.......|", 0, 0, 17)]
    [InlineData("-...o", 0, 0, 13)]
    public void Specials_paint_their_reach_in_the_ordered_goods_for_one_turn(string layout, int x, int y, int painted)
    {
        Assert.Equal(1, Play(layout, x, y));

        Assert.Equal(painted, Count('0'));
        Assert.Equal(painted, Board.GroupOf(Board.Blocks[x, y]).Count);
        Assert.Equal(0, Produced);
    }

    [Fact]
    public void A_hit_raises_ordered_goods_repaints_the_rest_and_clears_obstacles()
    {
        Board.LayOut("-01ab#m\n......m");
        Board.Blocks[2, 0].SetRateElem(2);
        Game.PlayCell(0, 0);

        Assert.Equal("000000000", Row(0));
        // Red blocks, bare or coated, double to 2. The '1' keeps the 4 it had, and the other
        // repainted cells and cleared obstacles start at 1. The mould in the second row is out of
        // reach and stays.
        Assert.Equal([1, 2, 4, 2, 1, 1, 1], Board.Cells.Take(7).Select(cell => cell.GetBlockRate()));
        Assert.Equal(1, Count('m'));
        Assert.Equal(2, Record(UserData.RirekiId.TokushuPieceDeKeshitaOjamanoKazu));
    }

    [Fact]
    public void An_obstacle_in_two_blasts_is_counted_once()
    {
        // The cardboard is two steps from the first bomb and one from the second.
        Play("oo#");

        Assert.StartsWith("0000", Row(0));
        Assert.Equal(1, Record(UserData.RirekiId.DanboruwoKeshitaSousuu));
    }

    [Fact]
    public void A_chain_leaves_a_masked_special_alone()
    {
        // The mask is set before the layout, and the bomb must survive in a row that is painted
        // around it.
        Board.setIgnoreBlock(3, 0, true);
        Play("-..o");

        Assert.Equal("000o00000", Row(0));
    }

    [Fact]
    public void Two_stars_land_on_eight_cells_and_paint_around_each()
    {
        Board.LayOut("o* *");
        Game.PressCell(0, 0);
        // The star effects hang on their target cells only for a while, so the targets are
        // collected during the flight and the colours checked after it.
        Game.Step(15);
        var targets = Board.Cells.Where(cell => cell.Node.FindBelow("star_effect(Clone)") is not null).ToList();
        Game.Until(Board.GetIsCanErase);

        Assert.Equal(8, targets.Count);
        Assert.All(
            Board.Cells.Where(cell =>
                targets.Exists(hit => Math.Abs(hit.BX - cell.BX) + Math.Abs(hit.BY - cell.BY) <= 1)
            ),
            cell => Assert.Equal('0', cell.Sign())
        );
    }

    [Fact]
    public void Blocks_erased_while_they_still_flash_from_a_bomb_stay_erased()
    {
        Play("o");
        // Play returns as soon as the board takes taps, so this press can meet blocks still
        // flashing. The flash must not replace their clip for being gone.
        Game.PressCell(0, 0);
        Game.Until(() => Board.state == PzlBlocksManager.State.Fall);

        Assert.Equal((int)NormalAnimeId.Out, Board.Blocks[1, 0].Ssae.ClipNumber);
    }

    [Fact]
    public void Multipliers_stop_at_eight_until_the_qualification_lifts_them()
    {
        var cell = Board.Blocks[0, 0];
        Player.PassiveSkill.AffectedBlockRate_x4Rocket = true;
        // With the passive skill a rocket multiplies by 4, so the second hit would make 16 and is
        // held at 8. A bomb doubles.
        Assert.Equal([4, 8, 8], Hits(3, BlockPattern.RocketTate));
        Assert.Equal([2, 4, 8, 8], Hits(4, BlockPattern.Bomb));

        // These are also the numbers on the badges.
        Learn(UserData.ShikakuId.BairitsuJougenAgeShi, 5);
        Assert.Equal([2, 4, 8, 12, 24, 32, 64, 128, 128], Hits(9, BlockPattern.Bomb));

        Player.SetShikakuActive(UserData.ShikakuId.BairitsuJougenAgeShi, false);
        // The limit applies when the rate is read, so the cell falls from 128 to 8 without another
        // hit.
        Assert.Equal(8, cell.GetBlockRate());

        List<int> Hits(int count, BlockPattern by)
        {
            cell.ResetRateElem();
            List<int> rates = [];
            while (rates.Count < count)
            {
                cell.AddRateElem(by);
                rates.Add(cell.GetBlockRate());
            }
            return rates;
        }
    }
}
