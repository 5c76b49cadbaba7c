/*
 * Pairs a fresh game with an autoplayer of the same seed and keeps a record of each day played.
 * PlayDay adds one CareerDay to Days, and the statistics are computed from that list whenever they
 * are read, so they cover the days so far.
 */
namespace TubbetShop.Workbench;

/// <summary>A new game played from the title, with a diary of its days.</summary>
public sealed class CareerRun : IDisposable
{
    private readonly Autoplayer player;

    public CareerRun(int seed, Autoplayer.Style style = Autoplayer.Style.Sensible)
    {
        Game = new GameDriver(new GameSetup { Seed = seed });
        player = new Autoplayer(Game, style, seed);
    }

    public GameDriver Game { get; }
    public List<CareerDay> Days { get; } = [];

    /// <summary>The most days in a row with nothing bought and no goal reached.</summary>
    public int LongestDrySpell
    {
        get
        {
            var (longest, run) = (0, 0);
            // The first day has no yesterday and is not counted. Four days with an unchanged goal
            // and purchases of 0, 0, 0 and 1 give runs of 1, 2 and 0, so the longest is 2.
            foreach (var (yesterday, today) in Days.Zip(Days.Skip(1)))
                longest = Math.Max(longest, run = today.Purchases == 0 && today.Goal == yesterday.Goal ? run + 1 : 0);
            return longest;
        }
    }

    /// <summary>
    /// Weighs by customers, not by days: 1 withered of 2 and then 0 of 8 make 10 percent, not 25.
    /// </summary>
    public double WitheredPercent => 100.0 * Days.Sum(day => day.Withered) / Days.Sum(day => day.Customers);

    public int? FirstDay(Func<CareerDay, bool> when) => Days.FirstOrDefault(when)?.Day;

    public CareerDay PlayDay()
    {
        // The autoplayer's counters run on over the whole career, so a day's share is the
        // difference from these starting values.
        var (taps, purchases) = (player.BoardTaps, player.Purchases);
        var (state, sales, customers, withered) = (Game.Player, 0L, 0, 0);
        Game.Witness(() => player.FinishDay(ReadTill));
        var endings = (state.GetIsPlayedEnding1() ? 1 : 0) + (state.GetIsPlayedEnding2() ? 1 : 0);
        Days.Add(
            new CareerDay(
                Days.Count + 1,
                state.GetJob(),
                state.Rank,
                state.mokuhyoLv,
                sales,
                player.BoardTaps - taps,
                customers,
                withered,
                player.Purchases - purchases,
                endings
            )
        );
        return Days[^1];

        void ReadTill()
        {
            var till = state.GetStageUserData();
            // This runs between moves while the day's scene lives and keeps the latest figures. A
            // reading with fewer rewards than the last is ignored, so after 12 customers an
            // emptied till would not wipe the totals.
            if (till.Rewards.Count >= customers)
                (sales, customers, withered) = (
                    till.Rewards.Sum(),
                    till.Rewards.Count,
                    till.KareFlag.Count(flag => flag)
                );
        }
    }

    public void Dispose() => Game.Dispose();
}
