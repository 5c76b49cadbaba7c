namespace TubbetShop.Engine.Drawing;

/// <summary>
/// Breaks Japanese and Chinese text into lines. Each paragraph is broken as a whole: first with as few breaks inside
/// words as can be, then in as few lines, and then where it reads best, by <see cref="BreakCosts"/>. One breaker serves
/// a text at every size that it is tried at: what a break costs and where each character ends are worked out once.
/// </summary>
internal sealed class LineBreaker
{
    /// <summary>What a line costs for the room it leaves empty, times the square of the part of the width left.</summary>
    private const float SlackCost = 40;

    /// <summary>What a last line costs for being shorter than this part of the width, at most.</summary>
    private const float ShortTail = 0.3f;
    private const float ShortTailCost = 30;

    /// <summary>A break that costs this much or more is worth a line of its own, where the box has room for one.</summary>
    private const float PoorBreak = 30;
    private const float ExtraLineCost = 10;

    private readonly string text;
    private readonly float[] costs;

    /// <summary>Where each character ends, from the start of the text, in the units of the advances.</summary>
    private readonly float[] ends;

    public LineBreaker(string text, ReadOnlySpan<float> advances)
    {
        (this.text, costs, ends) = (text, BreakCosts.Of(text), new float[text.Length + 1]);
        for (var i = 0; i < text.Length; i++)
            ends[i + 1] = ends[i] + advances[i];
    }

    /// <summary>The width of a line, in the units of the advances.</summary>
    public float Width(Range line) => ends[line.End.GetOffset(text.Length)] - ends[line.Start.GetOffset(text.Length)];

    /// <summary>Where the lines were broken to fit their width, rather than at a line end of the text's own.</summary>
    public IEnumerable<int> WrapPoints(List<Range> lines) =>
        lines.SkipLast(1).Select(line => line.End.GetOffset(text.Length)).Where(end => text[end] != '\n');

    /// <summary>Breaks the text in as few lines as reads well, and in more, up to <paramref name="room"/>, to mend a poor break.</summary>
    public List<Range> Break(float width, int room = 0)
    {
        var tight = BreakAll(text, ends, costs, width, null);
        if (tight.Count >= room || !WrapPoints(tight).Any(end => costs[end] >= PoorBreak))
            return tight;
        var roomy = BreakAll(text, ends, costs, width, ExtraLineCost);
        return roomy.Count <= room ? roomy : tight;
    }

    private static List<Range> BreakAll(string text, float[] ends, float[] costs, float width, float? lineCost)
    {
        List<Range> lines = [];
        for (var start = 0; ; )
        {
            var end = text.IndexOf('\n', start);
            BreakParagraph(start, end < 0 ? text.Length : end, ends, costs, text, width, lineCost, lines);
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
        float? lineCost,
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
                    if (bestEnd is not { } known || whole.CompareTo(known, lineCost) < 0)
                        (bestEnd, lastFrom) = (whole, a);
                }
                else
                {
                    var cost = costs[b];
                    var next = float.IsPositiveInfinity(cost)
                        ? sofar.Add(1, SlackCost * Square(1 - fill))
                        : sofar.Add(0, cost + SlackCost * Square(1 - fill));
                    if (best[b - first] is not { } known || next.CompareTo(known, lineCost) < 0)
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

    /// <summary>
    /// Breaks inside words first, then lines, then the cost of where the breaks fall; or, given a cost for each line,
    /// breaks inside words and then the cost of the lines and the breaks together.
    /// </summary>
    private readonly record struct Score(int InWord, int Lines, float Cost)
    {
        public Score Add(int inWord, float cost) => new(InWord + inWord, Lines + 1, Cost + cost);

        public int CompareTo(Score other, float? lineCost) =>
            InWord != other.InWord ? InWord.CompareTo(other.InWord)
            : lineCost is { } each ? (Cost + each * Lines).CompareTo(other.Cost + each * other.Lines)
            : Lines != other.Lines ? Lines.CompareTo(other.Lines)
            : Cost.CompareTo(other.Cost);
    }
}
