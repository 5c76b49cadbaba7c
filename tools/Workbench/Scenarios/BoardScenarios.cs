/*
 * Puts the board into known states and stops the game a set number of frames later. OnBoard opens
 * the board, places an order and waits before it hands over to the scenario's own play. Tapped
 * builds on it: it lays out a text, presses one cell and steps on, so the frame count picks the
 * moment of the effect. Layouts and cells belong together, and a change to a text may leave a tap
 * on another piece.
 */
using static TubbetShop.Game.Board.PzlBlock;

namespace TubbetShop.Workbench;

/// <summary>The board: its pieces at rest, and each of its effects caught in the act.</summary>
public static class BoardScenarios
{
    /// <summary>
    /// Columns count from the left and rows from the top, both from 0. So (6, 5) is the "-" that
    /// board-rocket taps, (3, 2) the "o" of board-bomb and (1, 7) the "*" of board-star.
    /// </summary>
    private const string EveryPiece = """
        102234401
        102334011
        #22o30014
        442003314
        410000332
        3110a3-22
        341c04|2m
        3*42244mm
        044213#01
        """;

    // A star's worth of red, a bomb's worth of blue and a rocket's worth of yellow.
    private const string EveryTier = """
        000000033
        000000041
        000000411
        000004111
        343341111
        222341113
        222241113
        422334434
        422344333
        """;

    /// <summary>
    /// The tap at (4, 4) lands on the "-" in the very middle.
    /// </summary>
    private const string Chain = """
        |01#2m01|
        0*12o21*0
        12a010b21
        #1o2|2o1m
        -20*-*02-
        m1o2|2o1#
        12c010a21
        0*12o21*0
        |01m2#01|
        """;

    /// <summary>
    /// Board-erase and board-refill make the same tap on the same layout and differ only in the
    /// wait: 8 frames against 28.
    /// </summary>
    public static IEnumerable<Scenario> All =>
        [
            OnBoard(
                "board-pieces",
                game =>
                {
                    var board = game.Stage.PBManager;
                    board.LayOut(EveryPiece);
                    // Rates 1 to 5 go to blocks with second index 4 and rates 6 to 8 to blocks
                    // with second index 0, so eight different rates stand in one picture.
                    for (var step = 1; step <= 8; step++)
                        board.Blocks[step, step < 6 ? 4 : 0].DispKasanegakeRate(step);
                    game.Step(30);
                }
            ),
            OnBoard(
                "board-tiers",
                game =>
                {
                    game.Stage.PBManager.LayOut(EveryTier);
                    game.Step(40);
                }
            ),
            OnBoard(
                "board-danger",
                game =>
                {
                    // Turns are taken one by one until three or fewer are left. The loop ends only
                    // if SubTurn lowers the count.
                    while (game.Stage.kareRestTurn > 3)
                        game.Stage.SubTurn();
                    game.Step(24);
                }
            ),
            Tapped("board-erase", EveryPiece, (3, 3), 8),
            Tapped("board-refill", EveryPiece, (3, 3), 28),
            Tapped("board-transform", EveryPiece, (2, 2), 6),
            Tapped("board-harvest", EveryTier, (0, 0), 14),
            Tapped("board-harvest-big", BoardDriving.GroupLayout('0', 36), (4, 3), 20),
            Tapped("board-rocket", EveryPiece, (6, 5), 6),
            Tapped("board-bomb", EveryPiece, (3, 2), 7),
            Tapped("board-star", EveryPiece, (1, 7), 46),
            OnBoard("board-harvest-giant", EraseWholeBoard + (game => game.Step(26))),
            OnBoard("board-chain", FireLongChain + (game => game.Step(12))),
        ];

    /// <summary>Fills an open board with the ordered goods and taps it: the heaviest erase there is.</summary>
    public static Action<GameDriver> EraseWholeBoard => Tap(BoardDriving.GroupLayout('0', 81), (4, 4));

    /// <summary>Lays out 21 special blocks among obstacles on an open board, and sets them all off with one tap.</summary>
    public static Action<GameDriver> FireLongChain => Tap(Chain, (4, 4));

    /// <summary>
    /// The returned action needs an open board and ends right after the press, so callers add the
    /// steps they want to see.
    /// </summary>
    private static Action<GameDriver> Tap(string layout, (int X, int Y) cell) =>
        game =>
        {
            game.Stage.PBManager.LayOut(layout);
            game.Step(12);
            // Pressed only after the layout has had 12 frames; the frames given to Tapped are
            // stepped after this.
            game.PressCell(cell.X, cell.Y);
        };

    private static Scenario Tapped(string name, string layout, (int X, int Y) cell, int frames) =>
        OnBoard(name, Tap(layout, cell) + (game => game.Step(frames)));

    private static Scenario OnBoard(string name, Action<GameDriver> play) =>
        new(
            name,
            Saves.Established,
            game =>
            {
                // The order of these calls matters: the play reaches for the board's blocks, so
                // the board must be open, and the order placed, before it runs.
                game.OpenBoard();
                game.PlaceOrder(BlockPattern.Normal1, 50_000);
                game.StepSeconds(1.5);
                play(game);
            }
        );
}
