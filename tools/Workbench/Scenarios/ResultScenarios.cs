/*
 * Plays a day with given sales and shows the result at night. Night starts the day, jumps to its
 * end with the sales and leaves the rest to the scenario's play. Most plays wait for a button to
 * come within reach, so they hold however long the counting takes; result-counting waits a fixed
 * time to catch it midway. The video offer goes its own way, as it waits for the offer and not for
 * the result.
 */
namespace TubbetShop.Workbench;

/// <summary>The night's result, from its first tip to the video offer.</summary>
public static class ResultScenarios
{
    /// <summary>One of each coin bag.</summary>
    private static readonly Sale[] MixedDay =
    [
        1200,
        new(1800, 1),
        new(6400, 2),
        new(9000, 3),
        new(120, Withered: true),
    ];

    /// <summary>
    /// A bare number stands for a Sale through a conversion, so 1200 needs no new. An empty list
    /// makes the day without customers.
    /// </summary>
    public static IEnumerable<Scenario> All =>
        [
            Night("result-first-tip", Saves.AfterTutorial, [80, 95, 110, 90, 120], game => See(game, "OKButton")),
            Night("result-counting", Saves.Established, MixedDay, game => game.StepSeconds(1.5)),
            Night("result-perfect", Saves.Established, Sale.FineDay, SeeOk),
            Night("result-good", Saves.Established + (player => player.StartMoukeBonusDouga()), MixedDay, SeeOk),
            Night("result-closed-early", Saves.Established, [1200, new(130, Withered: true)], SeeOk),
            Night("result-nobody", Saves.Established, [], SeeOk),
            Night("result-goal", Saves.Established, [90_000], game => See(game, "GoalButton")),
            Night("result-rich", Rich, [.. Enumerable.Repeat<Sale>(222_222_222_222, 5)], SeeOk),
            new(
                "result-video-offer",
                Saves.Established,
                game =>
                {
                    game.StartDay();
                    game.UntilVideoOffer(Sale.FineDay);
                    See(game, "HaiButton");
                }
            ),
        ];

    private static Action<UserData> Rich =>
        Saves.Established
        + (
            player =>
            {
                // These lines run after Established and so replace the goal it had set. The five
                // sales of result-rich add 1_111_111_111_110 before any bonus, which makes for
                // very long numbers.
                player.isPlayedEnding1 = player.isPlayedEnding2 = true;
                player.kariirezandaka = player.tsuginoMokuhyo = 0;
                player.AddRz(4_444_444_444_444);
                player.StartMoukeBonusKakin();
            }
        );

    private static Scenario Night(string name, Action<UserData> save, Sale[] sales, Action<GameDriver> play) =>
        new(
            name,
            save,
            game =>
            {
                game.StartDay();
                game.JumpToNight(sales);
                play(game);
            }
        );

    private static void SeeOk(GameDriver game)
    {
        game.UntilResultOk();
        // The half second is counted from the moment the OK button is ready.
        game.StepSeconds(0.5);
    }

    private static void See(GameDriver game, string button)
    {
        // The button must be one that this result really shows, or the wait does not end as
        // intended.
        game.Until(() => game.CanReach(button));
        game.StepSeconds(0.7);
    }
}
