/*
 * Plays 1500 random taps and checks the board after each one, then compares its nodes and routines
 * with those counted before the first. Turn follows a single tap through erase and fall, predicts
 * where each surviving block must land, and waits until the board takes taps again. A second test
 * leaves a board of specials and obstacles alone and counts the frames that allocate memory.
 */
using static TubbetShop.Game.Board.PzlBlock;

namespace TubbetShop.Tests;

/// <summary>A restless player, who taps as soon as the board allows, on a board with every obstacle.</summary>
public sealed class RandomPlayTests : BoardFixture
{
    private const int Taps = 1500;

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void The_board_always_comes_to_rest_whole_and_leaks_nothing(int colours)
    {
        Rank.BlockShutugenDataList = [.. Enumerable.Repeat(20, colours)];
        (Rank.Ojama, Rank.OjamaRate) = (80, [40, 45, 15]);
        Player.GetshouhinSetting(BlockColor.Red)!.SeisanNum = 1;
        // A fixed seed for each case makes the player draw the same random numbers in every run.
        var random = new Random(colours);
        var bare = SettledSize();

        for (var tap = 0; tap < Taps; tap++)
        {
            var playable = Board.Cells.Where(Board.IsPlayable).ToList();
            // An empty list makes the index throw, so a board left without a move fails here.
            Turn(playable[random.Next(playable.Count)]);
        }

        Assert.Equal(0, Board.WatchdogCount);
        var (nodes, routines) = SettledSize();
        Assert.Equal(bare.Nodes, nodes);
        // Nodes must match exactly, while up to ten more routines than at the start are accepted.
        Assert.InRange(routines, 0, bare.Routines + 10);
        Assert.DoesNotContain(Board.EraseEraseEffects, slot => slot.IsUsing || slot.Eff.Active);
        Assert.DoesNotContain(Board.FlyingBlocks, slot => slot.IsUsing || slot.Sprite.Active);
    }

    [Fact]
    public void An_idle_board_allocates_nothing()
    {
        Board.LayOut("000o*-| 00a#mm");
        Board.Blocks[0, 0].SetRateElem(1);
        Board.Blocks[4, 1].GrowKabi(KabiAnimeId.In);
        Game.StepSeconds(30);

        // The rest of the stage does a little now and then; a fault of the board's would show in every frame.
        var quiet = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Game.World.Step();
            // A frame is quiet only if the thread's allocation counter did not move at all. Up to
            // 30 of the 600 may allocate.
            quiet += GC.GetAllocatedBytesForCurrentThread() == before ? 1 : 0;
        }
        Assert.InRange(quiet, 570, 600);
    }

    private void Turn(PzlBlock tapped)
    {
        var start = Game.World.Clock.Frame;
        Game.PressCell(tapped.BX, tapped.BY);
        if (Board.state == PzlBlocksManager.State.Erase)
        {
            Game.Until(() => Board.state == PzlBlocksManager.State.Fall);
            // Taken as the fall begins, when the erased flags are set. A survivor in row 3 with
            // two erased cells below it in its column has its home in row 5, where its sign and
            // multiplier must turn up.
            var survivors = Board
                .Cells.Where(cell => !cell.Erased)
                .Select(cell =>
                    (Home: Board.Blocks[cell.BX, cell.BY + ErasedBelow(cell)], Block: (cell.Sign(), cell.RateElem))
                )
                .ToList();
            Game.Until(() => Board.state != PzlBlocksManager.State.Fall);

            Assert.InRange(Game.World.Clock.Frame - start, 0, 0.7 * Clock.FramesPerSecond);
            // Only spreading mould may change a survivor, and only one.
            var changed = survivors.FindAll(survivor =>
                (survivor.Home.Sign(), survivor.Home.RateElem) != survivor.Block
            );
            // Passes with no change at all, or with exactly one whose cell now holds mould.
            Assert.True(changed is [] or [{ Home.Pattern: BlockPattern.Kabi }]);
        }
        Game.Until(Board.GetIsCanErase);
        Assert.All(Board.Cells, AssertAtRest);
    }

    private int ErasedBelow(PzlBlock cell) =>
        Board.Cells.Count(other => other.Erased && other.BX == cell.BX && other.BY > cell.BY);

    private static void AssertAtRest(PzlBlock cell)
    {
        var isGoods = IsNormalBlock(cell.Pattern);
        Assert.True(cell is { Erased: false, isFalling: false, FallCount: 0, IsBreaking: false });
        Assert.Equal(DefineValues.PzlBlock.GetDefaultPzlBlockPos(cell.BX, cell.BY).Y, cell.Node.Y);
        Assert.Equal(isGoods, cell.ControlObject.Active && cell.Ssae.ClipNumber != (int)NormalAnimeId.Out);
        // Specials, obstacles and coated blocks need a living extra object, while plain goods need
        // none.
        Assert.True(isGoods && !cell.IsMucin || cell.specialBlockObject.IsAlive());
    }

    /// <summary>How much the cells hold once they have plain goods again and every effect has run out.</summary>
    private (int Nodes, int Routines) SettledSize()
    {
        Board.LayOut("");
        Game.StepSeconds(3);
        return (Board.Cells.Sum(cell => cell.Node.AllBelow<Node>().Count), Game.World.RoutineCount);
    }
}
