/*
 * Brings the game to chosen moments of a shop day. Day starts each scenario from the established
 * save with TitleDriving.StartDay, then runs the steps given to it. Those steps wait on a
 * condition of the running stage, serve customers, or call the stage directly, and many then run a
 * little longer. SeeOrder and After hold the two waits that several scenarios need, so timing
 * changed there moves all their users.
 */
namespace TubbetShop.Workbench;

/// <summary>The shop day from the shutter going up to nightfall.</summary>
public static class StageScenarios
{
    public static IEnumerable<Scenario> All =>
        [
            Day("stage-opening", game => game.Until(() => game.Stage.PuzzleStartAnime.Frame >= 44)),
            Day("stage-banner", game => After(game, () => game.Stage.KCManager.KyakuCountSsae.Active, 0.5)),
            Day("stage-morning", SeeOrder),
            Day(
                "stage-comment",
                game =>
                {
                    // The comment follows a served customer, so one is served before the wait for
                    // it begins.
                    game.ServeCustomer();
                    After(game, () => game.Stage.GOManager.Comment.Active, 0.6);
                }
            ),
            Day(
                "stage-withered",
                game =>
                {
                    game.ServeCustomer();
                    game.UntilOrder();
                    // Turns are spent through SubTurn until none remain, so the loop relies on
                    // SubTurn lowering kareRestTurn and does nothing if it is already zero.
                    // KareCheck comes after, as it needs the spent count.
                    while (game.Stage.kareRestTurn > 0)
                        game.Stage.SubTurn();
                    game.Stage.KareCheck();
                    game.StepSeconds(1);
                }
            ),
            Day(
                "stage-last-customer",
                game =>
                {
                    game.ServeCustomers(4);
                    // This waits for a frame of the banner and not for an order, so the scenario
                    // stops while the banner is still playing. Four customers are served here and
                    // five in stage-closing, which puts this one before the fifth.
                    game.Until(() => game.Stage.KCManager.KyakuCountSsae.Frame >= 30);
                }
            ),
            Day("stage-evening", (Action<GameDriver>)(game => game.ServeCustomers(4)) + SeeOrder),
            Day(
                "stage-closing",
                game =>
                {
                    game.ServeCustomers(5);
                    After(game, () => game.Stage.PuzzleAnimeView.Active, 0.75);
                }
            ),
            Day("stage-night", game => game.PlayDay()),
            Day(
                "stage-shutter",
                game =>
                {
                    game.UntilOrder();
                    game.Stage.PlayPuzzleCloseAnime(null);
                    game.StepSeconds(0.5);
                }
            ),
            Day(
                "stage-huge-order",
                game =>
                {
                    // The customer data is replaced before ChooseBlockOrder runs, so that the
                    // choice is made with the huge number in place. SeeOrder then waits for the
                    // order as in an ordinary day.
                    game.Stage.GOManager.CurrentTubbetData = new TubbetData { OrderNum = 500_000_000 };
                    game.Stage.GOManager.ChooseBlockOrder();
                    SeeOrder(game);
                }
            ),
            Day(
                "stage-kairyou",
                game =>
                {
                    game.UntilOrder();
                    // The cut-in is created by hand on the stage's canvas and played from 0, so no
                    // improvement has to be earned. The 0.55 seconds decide which part of it is
                    // seen.
                    var cutIn = game.Stage.KairyouAnimeTemplate.Instantiate(game.Stage.UICanvas);
                    cutIn.Get<ClipPlayer>().Play(0);
                    game.StepSeconds(0.55);
                }
            ),
        ];

    private static Scenario Day(string name, Action<GameDriver> play) =>
        new(name, Saves.Established, TitleDriving.StartDay + play);

    private static void SeeOrder(GameDriver game)
    {
        game.UntilOrder();
        game.StepSeconds(0.6);
    }

    /// <summary>
    /// Time is counted from the moment the condition holds, not from the call: stage-banner ends
    /// 0.5 seconds after the banner becomes active, however long that took.
    /// </summary>
    private static void After(GameDriver game, Func<bool> moment, double seconds)
    {
        game.Until(moment);
        game.StepSeconds(seconds);
    }
}
