using static TubbetShop.Game.Board.PzlBlock;

namespace TubbetShop.Workbench;

/// <summary>Sets up hand-made boards, and taps them.</summary>
public static class BoardDriving
{
    // A layout's signs, at the index of their patterns: goods, bomb, cardboard, the two rockets, mould and star.
    private const string Signs = "0123456789o#-|m*";
    private const string Coated = "abcde";
    private const char Filler = '.';

    /// <summary>Starts a day and waits until the board takes taps and the first customer is at the counter.</summary>
    public static PzlBlocksManager OpenBoard(this GameDriver game)
    {
        game.StartDay();
        game.UntilOrder();
        return game.Stage.PBManager;
    }

    /// <summary>Gives the present customer another order, by default one that will not be filled.</summary>
    public static void PlaceOrder(this GameDriver game, BlockPattern pattern, int amount = 5_000_000)
    {
        var orders = game.Stage.GOManager;
        orders.CurrentTubbetData = new TubbetData { OrderNum = amount };
        orders.ChooseBlockOrder();
        orders.OrderPattern = pattern;
        if (pattern != BlockPattern.None)
            orders.SetOrder();
    }

    /// <summary>
    /// Replaces the board with rows from the top, parted by white space. A digit is goods, a to e are 0 to 4 in slime,
    /// o is a bomb, - and | are rockets, * is a star, # is cardboard and m is mould. A dot, and whatever is left out, is
    /// a chequer of 3 and 4 whose only group, in the bottom right corner, keeps the board from being dealt anew.
    /// </summary>
    public static void LayOut(this PzlBlocksManager board, string layout)
    {
        var rows = layout.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        foreach (var cell in board.Cells)
        {
            var sign = cell.BY < rows.Length && cell.BX < rows[cell.BY].Length ? rows[cell.BY][cell.BX] : Filler;
            var coated = Coated.IndexOf(sign);
            cell.SetMucin(false);
            cell.ResetRateElem();
            cell.SetPattern((BlockPattern)(sign == Filler ? FillerAt(cell) : Math.Max(coated, Signs.IndexOf(sign))));
            cell.SetMucin(coated >= 0);
        }
        board.sameCheckAll();
    }

    /// <summary>The layout of one group of so many blocks, in reading order from the top left.</summary>
    public static string GroupLayout(char sign, int size) =>
        string.Join(' ', new string(sign, size).Chunk(DefineValues.PzlBlock.PzlFieldW).Select(row => new string(row)));

    /// <summary>What a cell holds, as a layout writes it.</summary>
    public static char Sign(this PzlBlock cell) => cell.IsMucin ? Coated[(int)cell.Color] : Signs[(int)cell.Pattern];

    /// <summary>Taps a cell and does not wait for what follows.</summary>
    public static void PressCell(this GameDriver game, int x, int y) =>
        game.TapAt(game.Stage.PBManager.Blocks[x, y].Node.WorldPosition);

    /// <summary>Taps a cell and waits until the board would take the next tap.</summary>
    public static void PlayCell(this GameDriver game, int x, int y) => game.TapCell(game.Stage.PBManager.Blocks[x, y]);

    private static int FillerAt(PzlBlock cell) => cell is { BX: 8, BY: 8 } ? 4 : 3 + (cell.BX + cell.BY) % 2;
}
