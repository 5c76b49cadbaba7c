using static TubbetShop.Game.Board.PzlBlock;

namespace TubbetShop.Workbench;

/// <summary>Plays the shop day by taps on the board.</summary>
public static class StageDriving
{
    private const int SpecialBlockWorth = 20;
    private const int OrderedBlockWorth = 3;
    private const int TapsPerCustomerMax = 400;

    /// <summary>Steps until the customer has given its order and the board takes a tap.</summary>
    public static void UntilOrder(this GameDriver game) =>
        game.Until(() => IsOrdering(game.Stage) && game.Stage.PBManager.GetIsCanErase(), what: "an order");

    /// <summary>The cell that a sensible player would tap now; none while the board offers nothing.</summary>
    public static PzlBlock? BestCell(this GameDriver game) =>
        game.TappableCells().MaxBy(cell => Worth(game.Stage, cell));

    /// <summary>The cells on which a tap would do something now.</summary>
    public static IEnumerable<PzlBlock> TappableCells(this GameDriver game)
    {
        var board = game.Stage.PBManager;
        return board.Cells.Where(cell =>
            board.GetIsCanErase() && !board.getisIgnoreBlock(cell.BX, cell.BY) && board.IsPlayable(cell)
        );
    }

    /// <summary>Taps a cell, and waits until the board has come to rest.</summary>
    public static void TapCell(this GameDriver game, PzlBlock cell)
    {
        var board = game.Stage.PBManager;
        game.TapAt(cell.Node.WorldPosition);
        game.Until(
            () =>
                board.state
                    is PzlBlocksManager.State.Update
                        or PzlBlocksManager.State.None
                        or PzlBlocksManager.State.NoneTuto,
            what: "the board to rest"
        );
    }

    /// <summary>Waits for an order and makes one sensible tap.</summary>
    public static void PlayTurn(this GameDriver game)
    {
        game.Until(() => IsOrdering(game.Stage) && game.BestCell() is not null, what: "an order and a group to tap");
        game.TapCell(game.BestCell()!);
    }

    /// <summary>Taps until the current customer's order is filled.</summary>
    public static void ServeCustomer(this GameDriver game)
    {
        var waiting = game.Stage.norma;
        for (var taps = 0; game.Stage.norma == waiting; taps++)
        {
            if (taps == TapsPerCustomerMax)
                throw new GameStuckException($"{taps} taps did not fill the order.");
            game.PlayTurn();
        }
    }

    public static void ServeCustomers(this GameDriver game, int count)
    {
        for (var i = 0; i < count; i++)
            game.ServeCustomer();
    }

    /// <summary>Serves the rest of the day's customers, and waits until the result has begun.</summary>
    public static void PlayDay(this GameDriver game)
    {
        game.ServeCustomers(game.Stage.norma);
        game.UntilResult();
    }

    public static void UntilResult(this GameDriver game) =>
        game.Until(() => game.Stage.RMManager.Node.Active, what: "the result");

    internal static bool IsOrdering(PuzzleScene stage) =>
        stage.GetCurrentGuestTubbet().State == PuzzleScene.GuestState.Update;

    private static int Worth(PuzzleScene stage, PzlBlock cell)
    {
        if (!IsNormalBlock(cell.Pattern))
            return SpecialBlockWorth;
        var size = stage.PBManager.GroupOf(cell).Count;
        return cell.Pattern == stage.GOManager.OrderPattern ? size * OrderedBlockWorth : size;
    }
}
