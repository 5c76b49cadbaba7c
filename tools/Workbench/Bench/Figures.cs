/*
 * Picks percentiles by nearest rank, without interpolating.
 */
namespace TubbetShop.Workbench;

/// <summary>Sums up measurements.</summary>
internal static class Figures
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        // The rank rounds up: seven values at 50 give 449 / 100 = 4, the fourth. An empty sequence
        // throws.
        return Math.Round(sorted[(sorted.Count * percent + 99) / 100 - 1], 3);
    }
}
