/*
 * Opens the two encyclopedias on a save with a varied career. InZukan jumps to the encyclopedia,
 * runs the scenario's steps and adds 0.6 seconds. OnPage and Onwards return actions and do nothing
 * until those run, so they can be joined with + in the order wanted.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Workbench;

/// <summary>The job encyclopedia and the shop encyclopedia.</summary>
public static class ZukanScenarios
{
    /// <summary>A baker who has been four other things, and has found seven of the goods of each.</summary>
    public static Action<UserData> Collector =>
        Saves.Established
        + Held(JobId.HonYa, bestRank: 49)
        + Held(JobId.JinzaihakenYa, bestRank: 50)
        + Held(JobId.RyoushiYa, bestRank: 4)
        + Held(JobId.HunterYa, bestRank: 100);

    public static IEnumerable<Scenario> All =>
        [
            InZukan("zukan", game => game.StepSeconds(1.5)),
            InZukan("zukan-page", game => game.OpenJobPage(JobId.HunterYa)),
            InZukan("zukan-product", OnPage(JobId.JinzaihakenYa, "ZukanProduct2")),
            InZukan("zukan-shop", OnPage(JobId.HunterYa, "OmiseZukanButton") + Onwards(10)),
            InZukan("zukan-shop-locked", OnPage(JobId.PanYa, "OmiseZukanButton") + Onwards(4)),
        ];

    private static Action<UserData> Held(JobId job, int bestRank) =>
        player =>
        {
            (player.zukanJobFlag[(int)job], player.maxRankList[(int)job]) = (true, bestRank);
            // Only the first seven entries are set and the rest stay as they were. Array.Fill
            // throws if the job has no array or one shorter than seven.
            Array.Fill(player.GetZukanBlockFlag(job)!, true, 0, 7);
        };

    private static Action<GameDriver> OnPage(JobId job, string control) =>
        game =>
        {
            game.OpenJobPage(job);
            game.Tap(control);
        };

    /// <summary>
    /// The taps follow one another with no time between them, and the wait comes once at the end.
    /// With InZukan's own wait, zukan-shop runs 1.2 seconds after its tenth tap.
    /// </summary>
    private static Action<GameDriver> Onwards(int grades) =>
        game =>
        {
            for (var i = 0; i < grades; i++)
                game.Tap("OmiseNextButton");
            game.StepSeconds(0.6);
        };

    private static Scenario InZukan(string name, Action<GameDriver> play) =>
        new(name, Collector, ZukanDriving.JumpToZukan + play + (game => game.StepSeconds(0.6)));
}
