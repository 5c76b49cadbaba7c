namespace TubbetShop.Engine.Drawing;

/// <summary>
/// Breaks Japanese and Chinese text into lines. Each paragraph is broken as a whole: first with as few breaks inside
/// words as can be, then in as few lines, and then where it reads best, by <see cref="BreakCosts"/>.
/// </summary>
internal static class LineBreaker
{
    /// <summary>What a line costs for the room it leaves empty, times the square of the part of the width left.</summary>
    private const float SlackCost = 40;

    /// <summary>What a last line costs for being shorter than this part of the width, at most.</summary>
    private const float ShortTail = 0.3f;
    private const float ShortTailCost = 30;

    public static List<Range> Break(string text, ReadOnlySpan<float> advances, float width)
    {
        var costs = BreakCosts.Of(text);
        var ends = new float[text.Length + 1];
        for (var i = 0; i < text.Length; i++)
            ends[i + 1] = ends[i] + advances[i];

        List<Range> lines = [];
        for (var start = 0; ; )
        {
            var end = text.IndexOf('\n', start);
            BreakParagraph(start, end < 0 ? text.Length : end, ends, costs, text, width, lines);
            if (end < 0)
                return lines;
            start = end + 1;
        }
    }

    private static void BreakParagraph(
        int first,
        int last,
        float[] ends,
        float[] costs,
        string text,
        float width,
        List<Range> lines
    )
    {
        if (float.IsInfinity(width) || ends[last] - ends[first] <= width)
        {
            lines.Add(first..last);
            return;
        }

        // best[b] is the cheapest way to set the paragraph up to a break at b; from[b] is the break before it.
        var count = last - first + 1;
        var best = new Score?[count];
        var from = new int[count];
        best[0] = default(Score);
        Score? bestEnd = null;
        var lastFrom = first;
        for (var a = first; a < last; a++)
        {
            if (best[a - first] is not { } sofar)
                continue;
            var start = a > first && text[a] == ' ' ? a + 1 : a;
            for (var b = start + 1; b <= last && (ends[b] - ends[start] <= width || b == start + 1); b++)
            {
                var fill = (ends[b] - ends[start]) / width;
                if (b == last)
                {
                    var tail = Math.Max(0, ShortTail - fill) / ShortTail * ShortTailCost;
                    var whole = sofar.Add(0, tail);
                    if (bestEnd is not { } known || whole.CompareTo(known) < 0)
                        (bestEnd, lastFrom) = (whole, a);
                }
                else
                {
                    var cost = costs[b];
                    var next = float.IsPositiveInfinity(cost)
                        ? sofar.Add(1, SlackCost * Square(1 - fill))
                        : sofar.Add(0, cost + SlackCost * Square(1 - fill));
                    if (best[b - first] is not { } known || next.CompareTo(known) < 0)
                        (best[b - first], from[b - first]) = (next, a);
                }
            }
        }

        var at = lines.Count;
        for (var end = last; ; )
        {
            var start = end == last ? lastFrom : from[end - first];
            var shown = start > first && text[start] == ' ' ? start + 1 : start;
            lines.Insert(at, shown..end);
            if (start == first)
                return;
            end = start;
        }
    }

    private static float Square(float x) => x * x;

    /// <summary>Breaks inside words first, then lines, then the cost of where the breaks fall.</summary>
    private readonly record struct Score(int InWord, int Lines, float Cost) : IComparable<Score>
    {
        public Score Add(int inWord, float cost) => new(InWord + inWord, Lines + 1, Cost + cost);

        public int CompareTo(Score other) =>
            InWord != other.InWord ? InWord.CompareTo(other.InWord)
            : Lines != other.Lines ? Lines.CompareTo(other.Lines)
            : Cost.CompareTo(other.Cost);
    }
}
