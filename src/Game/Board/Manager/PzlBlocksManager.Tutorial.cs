/*
 * Lays out the tutorial's boards and keeps a mask of the cells that may be set off.
 * shuffleBlocksTuto picks the board from the player's tutorial state, and layOut writes its digits
 * into the cells. The masks are separate from the boards: allowOnly closes everything and opens
 * one rectangle, so each call replaces the one before.
 */
using static TubbetShop.Game.Board.PzlBlock;
using static TubbetShop.Game.Framework.DefineValues.PzlBlock;

namespace TubbetShop.Game.Board;

// The tutorial's fixed boards, and the masks with which it says where the player may tap.
public sealed partial class PzlBlocksManager
{
    // Rows from the top; a digit is a pattern.
    private const string KuroyaBoard = """
        201002002
        133030220
        231321231
        000030000
        033333300
        022222200
        011103300
        011103300
        022202200
        """;

    private const string Day2Board = """
        010101010
        010101010
        010101010
        010101010
        222222222
        200011122
        200011122
        211100022
        211100022
        """;

    private const string Day3Board = """
        212121212
        212121212
        212121212
        212121212
        000000000
        000000000
        111111111
        000000000
        000000000
        """;

    /// <summary>In reading order: 1 where a cell may be set off, 0 where it is masked.</summary>
    private readonly int[] ignoreFlg = new int[CellCount];

    /// <summary>
    /// Both must be set before SetRocketIgnoreFlgFalse is called; at their initial 0 they name the
    /// top left cell.
    /// </summary>
    private int tutoRocketBX;
    private int tutoRocketBY;

    public void shuffleBlocksTuto_Kuroya() => layOut(KuroyaBoard);

    public void shuffleBlocksTuto_Day2() => layOut(Day2Board);

    public void shuffleBlocksTuto_Day3() => layOut(Day3Board);

    /// <summary>
    /// Cell (4, 6) is at 4 + 9 x 6 = 58. Keep x within the row, since 9 in row 0 would read the
    /// first cell of row 1. A new array holds zeros, so cells are masked until they are opened.
    /// </summary>
    public bool getisIgnoreBlock(int x, int y) => ignoreFlg[x + PzlFieldW * y] == 0;

    public void setIgnoreBlock(int x, int y, bool b) => ignoreFlg[x + PzlFieldW * y] = b ? 0 : 1;

    public void ResetIgnoreBlock() => Array.Fill(ignoreFlg, 1);

    public void IgnoreAllBlocks() => Array.Clear(ignoreFlg);

    public void SetIgnoreBlockTuto1() => allowOnly(columns: (4, 4), rows: (6, 8));

    public void SetIgnoreBlockTuto2() => allowOnly(columns: (1, 6), rows: (8, 8));

    public void SetIgnoreBlockTuto7() => allowOnly(columns: (0, 8), rows: (8, 8));

    public void SetIgnoreBlockTuto7_2() => allowOnly(columns: (4, 6), rows: (7, 8));

    public void SetIgnoreBlockTuto7_3() => allowOnly(columns: (1, 6), rows: (7, 8));

    public void SetIgnoreBlockTuto8_2_1() => allowOnly(columns: (0, 8), rows: (6, 6));

    public void SetIgnoreBlockTuto8_2_2() => allowOnly(columns: (0, 8), rows: (5, 8));

    public void SetRocketIgnoreFlgFalse() => allowOnly((tutoRocketBX, tutoRocketBX), (tutoRocketBY, tutoRocketBY));

    /// <summary>
    /// Both ends of a range are included: columns 4 to 6 with rows 7 to 8 open 6 cells.
    /// </summary>
    private void allowOnly((int First, int Last) columns, (int First, int Last) rows)
    {
        IgnoreAllBlocks();
        for (var x = columns.First; x <= columns.Last; x++)
        for (var y = rows.First; y <= rows.Last; y++)
            setIgnoreBlock(x, y, false);
    }

    /// <summary>
    /// Day 1 has no fixed board and uses shuffleBlocks; a state not listed leaves the board as it
    /// is.
    /// </summary>
    private void shuffleBlocksTuto()
    {
        switch (User.GetTutoState())
        {
            case UserData.TutoState.PuzzleKuroya:
                shuffleBlocksTuto_Kuroya();
                break;
            case UserData.TutoState.PuzzleDay1:
                shuffleBlocks();
                break;
            case UserData.TutoState.PuzzleDay2:
                shuffleBlocksTuto_Day2();
                break;
            case UserData.TutoState.PuzzleDay3:
                shuffleBlocksTuto_Day3();
                break;
        }
    }

    private void layOut(string board)
    {
        // Line breaks are dropped and digits are paired with cells in turn, so cells must run row
        // by row from the top: the tenth digit belongs to the first cell of the second row. Zip
        // stops at the shorter side, and cells without a digit would keep their pattern.
        foreach (var (cell, digit) in cells.Zip(board.Where(char.IsDigit)))
            cell.SetPattern((BlockPattern)(digit - '0'));
    }
}
