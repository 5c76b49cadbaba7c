/*
 * Follows the job change from the menu to its end, with one scenario for each stop. From takes the
 * game to the menu and opens the job change, then the scenario's play goes on from there and a
 * last wait picks the moment. The plays build on one another: Change and StartRanks both begin
 * with Candidates. Saves are added up in order, so a later part overrides what an earlier one set.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Workbench;

/// <summary>The job change, step by step.</summary>
public static class KavruScenarios
{
    /// <summary>Has opened many jobs, has no star yet, and is offered the usual six.</summary>
    public static Action<UserData> Late =>
        Saves.Established + Saves.GoalLevel(30) + (player => player.SetShikakuActive(ShikakuId.KavruJouzuShi, false));

    /// <summary>Has reached rank 80 in every job, and holds every start-rank ticket.</summary>
    public static Action<UserData> Veteran =>
        Saves.Established
        + (
            player =>
            {
                Array.Fill(player.maxRankList, 80);
                // Both ends are included, and the loop relies on the ticket ids following one
                // another in the enum.
                for (var ticket = ShikakuId.RankFukkiKen1; ticket <= ShikakuId.RankFukkiKen10; ticket++)
                    ShikakuScenarios.Owning(ticket, 1)(player);
            }
        );

    /// <summary>Is offered ten candidates, thanks to the gift of a goal.</summary>
    public static Action<UserData> Expert => Veteran + Saves.GoalLevel(30);

    /// <summary>
    /// Silhouette and transformation play the same steps and differ only in the wait, 0.8 against
    /// 2.1 seconds. The start-rank variants put BestRank after Veteran, so 30 or 10 replaces the 80
    /// while the tickets remain.
    /// </summary>
    public static IEnumerable<Scenario> All =>
        [
            From("preparation", Late, 0.5, _ => { }),
            From("confirmation", Saves.Established, 0.5, game => game.Tap(KavruDriving.SearchButton)),
            From("candidates", Late, 1, game => game.OpenCandidates()),
            From("candidates-ten", Expert, 1.2, game => game.OpenCandidates()),
            From("details", Saves.Established, 0.5, Candidates + (game => game.OpenCandidate())),
            From("start-rank", Veteran, 0.5, StartRanks),
            From("start-rank-two", Veteran + BestRank(30), 0.5, StartRanks),
            From("start-rank-one", Veteran + BestRank(10), 0.5, StartRanks),
            From("silhouette", Saves.Established, 0.8, Change),
            From("transformation", Saves.Established, 2.1, Change),
            From("reward", Saves.Established, 0.6, Change + (game => game.Await<AfterKavru>())),
            From("menu-after", Saves.Established, 1, Change + KavruDriving.FinishJobChange),
        ];

    private static Action<GameDriver> Candidates => KavruDriving.OpenCandidates;
    private static Action<GameDriver> Change => Candidates + (game => game.TakeJob());
    /// <summary>
    /// Stops once the decide button is tapped, with no start rank chosen yet.
    /// </summary>
    private static Action<GameDriver> StartRanks =>
        Candidates + (game => game.OpenCandidate()) + (game => game.Tap(KavruDriving.DecideButton));

    /// <summary>
    /// Overwrites the best rank of all jobs at once, so it must follow any save that sets them.
    /// </summary>
    private static Action<UserData> BestRank(int rank) => player => Array.Fill(player.maxRankList, rank);

    /// <summary>From the title to the menu, by a day without sales.</summary>
    public static void ToMenu(GameDriver game)
    {
        game.StartDay();
        // No sales are passed, and the night's result still has to be finished before the menu
        // comes.
        game.JumpToNight();
        game.FinishResult();
    }

    private static Scenario From(string name, Action<UserData> save, double seconds, Action<GameDriver> play) =>
        new(
            $"kavru-{name}",
            save,
            game =>
            {
                ToMenu(game);
                game.OpenJobChange();
                play(game);
                // Counted from the end of the play, on top of whatever time its steps took.
                game.StepSeconds(seconds);
            }
        );
}
