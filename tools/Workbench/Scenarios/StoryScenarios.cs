/*
 * Produces one scenario per story sketch, plus a few that stop at the screens around them. Scenes
 * turns a list of sketch names into scenarios, each of which runs a common beginning and then
 * watches one sketch. The opening needs only a new game, while both endings first go through Earn
 * to reach a night with sales. The two ending saves differ only by the call to
 * SetIsPlayedEnding1True, which is what leads the same night to the second ending.
 */
namespace TubbetShop.Workbench;

/// <summary>The opening and both endings, scene by scene.</summary>
public static class StoryScenarios
{
    /// <summary>The next day's sales will repay the debt.</summary>
    public static Action<UserData> LastCoinOwed =>
        Saves.Established + Saves.Rank(40) + (player => player.kariirezandaka = player.tsuginoMokuhyo = 1);

    /// <summary>The next day's sales will pay for the festival town.</summary>
    public static Action<UserData> LastCoinToSave => LastCoinOwed + (player => player.SetIsPlayedEnding1True());

    /// <summary>
    /// Each word serves both as the argument to WatchSketch and as the end of the scenario's name.
    /// Numbers start at zero and are padded to two digits, so "arrives", the seventh word of the
    /// opening, gives story-opening-06-arrives. A word inserted in the middle renames all the
    /// scenarios after it. The words must be parted by single spaces, because Split would turn a
    /// double space into an empty sketch name.
    /// </summary>
    public static IEnumerable<Scenario> All =>
        [
            .. Scenes(
                "opening",
                Saves.NewGame,
                _ => { },
                "overtime sleepy crash billed quits toTown arrives changes baker friend together opening"
            ),
            .. Scenes(
                "ending1",
                LastCoinOwed,
                Earn,
                "repaid lastCoin visit stamped praise mended wonder faces dream price onward"
            ),
            .. Scenes("ending2", LastCoinToSave, Earn, "reached fortune helpers building dancers festival theEnd"),
            new(
                "story-first-job",
                Saves.NewGame,
                game =>
                {
                    game.WatchSketch("arrives");
                    // Waiting for the list scene keeps the two seconds from being spent on the
                    // change of scene. The next scenario goes on from the same sketch by taking a
                    // job.
                    game.Await<KavruListScene>();
                    game.StepSeconds(2);
                }
            ),
            new(
                "story-transformation",
                Saves.NewGame,
                game =>
                {
                    game.WatchSketch("arrives");
                    game.TakeJob();
                    game.StepSeconds(2);
                }
            ),
            new(
                "story-result-after-ending",
                LastCoinOwed,
                game =>
                {
                    Earn(game);
                    game.WatchSketch("onward");
                    // "onward" is the last sketch of the first ending, so the result screen is
                    // still to come. The wait ends only once its button can be reached.
                    game.Until(() => game.CanReach("ResultOkButton"));
                    game.StepSeconds(1);
                }
            ),
            new(
                "story-last-words",
                LastCoinToSave,
                game =>
                {
                    Earn(game);
                    game.WatchSketch("theEnd");
                    game.Until(() => game.CanReach("OKButton"));
                    game.StepSeconds(0.5);
                }
            ),
        ];

    /// <summary>From the title to a night with sales.</summary>
    public static void Earn(GameDriver game)
    {
        // The day is started but not played: JumpToNight skips to the night with the sales of
        // Sale.FineDay, which are enough to cover the single coin that both ending saves leave
        // open.
        game.StartDay();
        game.JumpToNight(Sale.FineDay);
    }

    /// <summary>One scenario for each of the named sketches, numbered in the order in which they are told.</summary>
    private static IEnumerable<Scenario> Scenes(
        string story,
        Action<UserData> save,
        Action<GameDriver> begin,
        string sketches
    ) =>
        sketches
            .Split(' ')
            .Select(
                (sketch, n) =>
                    new Scenario($"story-{story}-{n:00}-{sketch}", save, begin + (game => game.WatchSketch(sketch)))
            );
}
