using static TubbetShop.Game.Board.PzlBlock;

namespace TubbetShop.Tests;

/// <summary>An open board on which red goods are ordered, in an amount that is never reached.</summary>
public abstract class BoardFixture : IDisposable
{
    protected BoardFixture()
    {
        Board = Game.OpenBoard();
        Game.PlaceOrder(BlockPattern.Normal1);
        Rank.Ojama = 0;
    }

    protected GameDriver Game { get; } = new(Saves.Established);
    protected PzlBlocksManager Board { get; }
    protected UserData Player => Game.Player;
    protected RankSetting Rank => Player.GetRankSetting();
    protected long Produced => Player.GetStageUserData().SeisansuuSum;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Lays out a board, taps a cell, and returns how many turns that cost.</summary>
    protected int Play(string layout, int x = 0, int y = 0)
    {
        var turns = Game.Stage.kareRestTurn;
        Board.LayOut(layout);
        Game.PlayCell(x, y);
        Assert.Equal(0, Board.WatchdogCount);
        return turns - Game.Stage.kareRestTurn;
    }

    protected string Row(int y) => string.Concat(Board.Cells.Where(cell => cell.BY == y).Select(BoardDriving.Sign));

    protected int Count(char sign) => Board.Cells.Count(cell => cell.Sign() == sign);

    protected int Record(UserData.RirekiId id) => (int)Player.GetRirekiCount(id);

    protected void Learn(UserData.ShikakuId id, int level)
    {
        Player.SetShikakuLevel((int)id, level);
        Player.SetShikakuActive(id, true);
    }
}
