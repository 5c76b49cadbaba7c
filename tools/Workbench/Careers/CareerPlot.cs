/*
 * Builds the chart as a string of SVG from a list of days, which must not be empty because Max
 * throws on an empty list. Svg stacks three rows over one shared horizontal scale: its local Row
 * draws a title, axis and line, and X places a day in the rows and the tick labels alike.
 */
namespace TubbetShop.Workbench;

/// <summary>A chart of a career: sales, rank and goal level by day, one above the other.</summary>
public static class CareerPlot
{
    private const int Left = 90;
    private const int Width = 680;
    private const int RowHeight = 160;
    private const int PlotHeight = 120;
    private const int DaysPerTick = 50;

    public static string Svg(IReadOnlyList<CareerDay> days)
    {
        var ticks =
            from day in days
            where day.Day % DaysPerTick == 0
            select $"""<text x="{X(day)}" y="{3 * RowHeight + 16}" text-anchor="middle">day {day.Day}</text>""";
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 800 510" font-family="sans-serif" font-size="13" fill="#4A3228">
            <rect width="800" height="510" fill="#FFF6E3"/>
            {Row(
                0,
                "A day's sales in RZ (logarithmic)",
                "#C9463D",
                day => day.Sales,
                value => Math.Log10(Math.Max(1, value))
            )}
            {Row(1, "Shop rank (each fall is a job change)", "#2F78B8", day => day.Rank, value => value)}
            {Row(2, "Goal level", "#449347", day => day.Goal, value => value)}
            {string.Join('\n', ticks)}
            </svg>

            """;

        // Multiplies before the integer division, as day.Day / days.Count alone would be 0 until
        // the last day. Of 100 days, day 50 lands at 90 + 680 * 50 / 100 = 430 and day 100 at the
        // right end, 770.
        int X(CareerDay day) => Left + Width * day.Day / days.Count;

        string Row(int row, string title, string colour, Func<CareerDay, long> value, Func<long, double> height)
        {
            // The maximum is at least 2 so that height(most) is not 0, as the logarithm of 1 would
            // be. With sales of 100 and a maximum of 10,000, the first row's point is 120 * 2 / 4
            // = 60 above its floor of 156, at 96.
            var (floor, most) = ((row + 1) * RowHeight - 4, Math.Max(2, days.Max(value)));
            var points = days.Select(day =>
                $"{X(day)},{floor - (int)(PlotHeight * height(value(day)) / height(most))}"
            );
            return $"""
                <text x="{Left}" y="{floor - PlotHeight - 10}">{title}</text>
                <text x="{Left - 6}" y="{floor - PlotHeight + 8}" text-anchor="end">{most:#,0}</text>
                <path d="M{Left} {floor - PlotHeight}V{floor}h{Width}" fill="none" stroke="#8A6A55"/>
                <polyline points="{string.Join(' ', points)}" fill="none" stroke="{colour}" stroke-width="2"/>
                """;
        }
    }
}
