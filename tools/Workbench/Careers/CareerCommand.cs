/*
 * Plays one new game from a seed and prints a line for each finished day, then one line of JSON
 * with the totals. Create declares the options and hands their values to Run, which asks a
 * CareerRun for one day after another until the day limit or the second ending. The CareerRun
 * keeps the list of days, from which the chart and most of the JSON are worked out once play has
 * stopped.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace TubbetShop.Workbench;

/// <summary>The command <c>career</c>: plays a new game to the second ending and reports how it went.</summary>
public static class CareerCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var days = new Option<int>("--days")
        {
            Description = "Stop after this many days",
            DefaultValueFactory = _ => 1000,
        };
        var style = new Option<Autoplayer.Style>("--player");
        var plot = new Option<string?>("--plot") { Description = "An SVG file for a chart of the career" };
        var command = new Command("career", "Play a new game by taps alone; the last line is JSON")
        {
            seed,
            days,
            style,
            plot,
        };
        command.SetAction(result =>
            Run(result.GetValue(seed), result.GetValue(days), result.GetValue(style), result.GetValue(plot))
        );
        return command;
    }

    private static void Run(int seed, int days, Autoplayer.Style style, string? plot)
    {
        var watch = Stopwatch.StartNew();
        using var career = new CareerRun(seed, style);
        // Both limits are looked at only between days, so the day that brings the second ending is
        // still played out, printed and counted.
        while (career.Days.Count < days && !career.Game.Player.GetIsPlayedEnding2())
        {
            var day = career.PlayDay();
            Console.WriteLine(
                $"day {day.Day, 3}  {day.Job, -17} rank {day.Rank, 3}  goal {day.Goal, 3}  sales {day.Sales, 10}  taps {day.Taps, 3}  withered {day.Withered}  bought {day.Purchases}"
            );
        }
        if (plot is not null)
            File.WriteAllText(plot, CareerPlot.Svg(career.Days));
        // A milestone that was not reached is null, because FirstDay gives null then. The speed is
        // seconds of game time per real second: frames worth 600 seconds, run in 10 real ones,
        // give 60.
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    days = career.Days.Count,
                    firstGoalDay = career.FirstDay(day => day.Goal >= 1),
                    jobChangeDay = career.FirstDay(day => day.Goal >= (int)UserData.UnlockFunctionId.Kavru),
                    ending1Day = career.FirstDay(day => day.Endings >= 1),
                    ending2Day = career.FirstDay(day => day.Endings >= 2),
                    tapsPerDay = Math.Round(career.Days.Average(day => day.Taps), 1),
                    witheredPct = Math.Round(career.WitheredPercent, 1),
                    longestDrySpell = career.LongestDrySpell,
                    jobsHeld = career.Game.Player.zukanJobFlag.Count(held => held),
                    speed = Math.Round(
                        career.Game.World.Clock.Frame / (Clock.FramesPerSecond * watch.Elapsed.TotalSeconds)
                    ),
                }
            )
        );
    }
}
