/*
 * Taps groups of goods and checks what is erased, produced, left behind and paid in turns. Most
 * tests draw a board as text, one sign for each cell and a space between rows, then go through
 * Play, which also asserts that the watchdog stayed quiet. Tests that must look at the board in
 * the middle of an erase, or upset one, press the cell themselves and step the game on. The
 * fixture's order for red, sign '0', decides which groups count as ordered.
 */
using static TubbetShop.Game.Board.PzlBlock;

namespace TubbetShop.Tests;

public sealed class EraseTests : BoardFixture
{
    /// <summary>
    /// The rows sit on both sides of each threshold: 9 and 10, 15 and 16, 21 and 22, 29 and 30, 49
    /// and 50. The special column lists the accepted signs, so "-|" allows a rocket of either
    /// direction.
    /// </summary>
    [Theory]
    [InlineData(9, 0, "", 1)]
    [InlineData(10, 1, "-|", 2)]
    [InlineData(15, 1, "-|", 2)]
    [InlineData(16, 2, "o", 2)]
    [InlineData(21, 2, "o", 2)]
    [InlineData(22, 3, "*", 2)]
    [InlineData(29, 3, "*", 2)]
    [InlineData(30, 3, "*", 4)]
    [InlineData(49, 3, "*", 4)]
    [InlineData(50, 3, "*", 8)]
    public void An_ordered_group_yields_what_its_connectors_promise(int size, int tier, string special, int bonus)
    {
        var layout = BoardDriving.GroupLayout('0', size);
        // The connector has to be read before the tap, as the erase takes the group away. Play
        // then lays the same board out again.
        Board.LayOut(layout);
        Assert.Equal(tier, Board.getConnector(Board.Blocks[0, 0], Board.Blocks[1, 0], isTate: false).Level);

        Assert.Equal(1, Play(layout));

        // Goods for one block, times size, times bonus: 10 blocks at bonus 2 give 20 times the
        // single amount, 30 blocks at bonus 4 give 120 times.
        Assert.Equal(Board.CalcDamage(BlockColor.Red, 1, 1) * size * bonus, Produced);
        var specials = Board.Cells.Where(cell => !IsNormalBlock(cell.Pattern));
        if (special == "")
            Assert.Empty(specials);
        else
            Assert.Contains(Assert.Single(specials).Sign(), special);
    }

    [Fact]
    public void An_obstacle_with_a_stale_group_id_does_not_raise_a_tier()
    {
        // Nine reds are one short of the first tier, so counting the cardboard below as a member
        // would show as level 1.
        Board.LayOut("000000000 #");
        // Group ids go round in a hundred, so one of these regroupings gives the row the cardboard's.
        for (var id = 0; id < 100; id++)
        {
            Board.Blocks[0, 1].EraseId = (Board.Blocks[8, 8].EraseId + 1) % 100;
            Board.sameCheckAll();
            Assert.Equal(0, Board.getConnector(Board.Blocks[0, 0], Board.Blocks[1, 0], isTate: false).Level);
        }
    }

    /// <summary>
    /// The goods stand in one column and the top one is tapped. With size 6 the tapped block turns
    /// red, the five below it go, and it lands in row 5 with rate 4.
    /// </summary>
    [Theory]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 4)]
    [InlineData(8, 8)]
    [InlineData(9, 8)]
    public void A_middling_group_of_other_goods_leaves_an_ordered_block_that_falls_with_its_multiplier(
        int size,
        int rate
    )
    {
        Play(string.Join(' ', Enumerable.Repeat('1', size)));

        var landed = Board.Blocks[0, size - 1];
        Assert.Equal((BlockPattern.Normal1, rate), (landed.Pattern, landed.GetBlockRate()));
        Assert.Single(Board.Cells, cell => cell.RateElem > 0);
        Assert.Equal(0, Produced);
    }

    /// <summary>
    /// The coated blocks only lose their coat and stay as '1', so the tapped block keeps its place.
    /// Turned red, it must be grouped with the red below it, which makes two.
    /// </summary>
    [Fact]
    public void A_block_that_transforms_among_coated_ones_joins_its_new_group()
    {
        Play("1bbb 0");

        Assert.StartsWith("0111", Row(0));
        Assert.Equal(2, Board.GroupOf(Board.Blocks[0, 0]).Count);
    }

    [Fact]
    public void Between_two_orders_a_middling_group_is_erased_whole()
    {
        Game.PlaceOrder(BlockPattern.None);
        Board.LayOut("11111");
        // Pressed without waiting for the board to settle, because the erased flags are down again
        // once it is at rest.
        Game.PressCell(0, 0);

        Assert.Equal(5, Board.Cells.Count(cell => cell.Erased));
    }

    /// <summary>
    /// The tapped cell is the first of the row: a single block, a coated one, cardboard and mould.
    /// Both the turn count and the row must stay as they were.
    /// </summary>
    [Theory]
    [InlineData("01")]
    [InlineData("a00")]
    [InlineData("#00")]
    [InlineData("m00")]
    public void A_tap_that_can_erase_nothing_costs_nothing(string layout)
    {
        Assert.Equal(0, Play(layout));
        Assert.StartsWith(layout, Row(0));
    }

    [Fact]
    public void A_masked_cell_and_a_paused_board_refuse_taps()
    {
        Board.SetIgnoreBlockTuto1();
        Assert.Equal(0, Play("00"));

        // The mask is lifted first, so that the second refusal can come only from the pause.
        Board.ResetIgnoreBlock();
        SystemScene.SetPause(SystemScene.PauseFlgId.Game, true);
        Assert.Equal(0, Play("00"));
    }

    [Fact]
    public void Multipliers_and_coated_blocks_count_but_the_other_goods_of_the_colour_do_not()
    {
        Board.LayOut("0a055");
        // Three steps make a multiplier of 8. The goods count 1 + 1 + 8 = 10 blocks, while the
        // record of erased pieces reaches 12 with the two '5' blocks.
        Board.Blocks[2, 0].SetRateElem(3);
        var heard = SoundLog.Listen();
        Game.PlayCell(0, 0);

        Assert.Contains(Se.SlimeRemoved, heard.Effects);
        Assert.Equal(Board.CalcDamage(BlockColor.Red, 1 + 1 + 8, 1), Produced);
        Assert.Equal(12, Record(UserData.RirekiId.KeshitaPieceNoSousuu));
        Assert.Equal(1, Record(UserData.RirekiId.MucinWoKeshitaSousuu));
        Assert.Equal('0', Board.Blocks[1, 0].Sign());
        Assert.True(Game.Stage.GOManager.ErasedKasarnegakeRate);
    }

    [Theory]
    [InlineData("00# 0m", 0, 0)] // the mould touches two members, and goes once
    [InlineData("00a# ..m", 1, 2)] // a coated member takes nothing along, and the mould spreads
    public void Obstacles_go_with_a_bare_neighbour(string layout, int cardboard, int mould)
    {
        Play(layout);

        Assert.Equal((cardboard, mould), (Count('#'), Count('m')));
        Assert.Equal(mould == 0 ? 1 : 0, Record(UserData.RirekiId.KabiWoKeshitaSousuu));
    }

    /// <summary>
    /// Five blocks are a middling size, so if the group were judged against the next order, the
    /// tapped block would turn into ordered goods and carry a multiplier.
    /// </summary>
    [Fact]
    public void The_erase_that_fills_an_order_does_not_transform_its_own_erased_block()
    {
        // The next order is drawn within the tap, and may be for other goods.
        for (var customer = 0; customer < 4; customer++)
        {
            Game.Until(() => Game.Stage.GetCurrentGuestTubbet().State != PuzzleScene.GuestState.WaitGuestIn);
            Game.PlaceOrder(BlockPattern.Normal1, amount: 1);
            Play("00000");
            Assert.DoesNotContain(Board.Cells, cell => cell.RateElem > 0);
        }
    }

    [Fact]
    public void A_goods_number_is_not_cut_short_by_the_one_before()
    {
        Play("00");
        Game.Step(50);
        // The second number starts while time set for the first could still be running. It has to
        // be there 20 frames later and then go by itself.
        Play("00");
        Game.Step(20);

        Assert.NotNull(Game.Find<DamageDigit>());
        Game.Until(() => Game.Find<DamageDigit>() is null, patience: 1);
    }

    [Fact]
    public void The_watchdog_ends_a_wait_for_an_animation_that_never_ends()
    {
        Board.LayOut("00");
        Game.PressCell(0, 0);
        // Putting the second block of the pair into its waiting clip keeps its erase animation
        // from finishing, so only the watchdog can free the board.
        Board.setBlockAnime(1, 0, (int)NormalAnimeId.Wait);

        Game.Until(Board.GetIsCanErase, patience: 1);
        Assert.Equal(1, Board.WatchdogCount);
    }
}
