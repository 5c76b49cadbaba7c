namespace TubbetShop.Engine.Drawing;

/// <summary>Breaks Japanese and Chinese text into lines.</summary>
internal static class LineBreaker
{
    private const string NeverFirst =
        "、。，．・：；？！ー〜～…‥」』）】〉》〕”’々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ％♪,.!?:;)]%";
    private const string NeverLast = "「『（【〈《〔“‘([+×";
    private const string ClauseEnds = "、。，！？：；";

    /// <summary>A line may end this much short of the width to end with its clause.</summary>
    private const float ClauseSlack = 0.3f;

    public static List<Range> Break(string text, ReadOnlySpan<float> advances, float width)
    {
        List<Range> lines = [];
        for (var start = 0; start <= text.Length; )
        {
            var end = FindEnd(text, advances, start, width);
            lines.Add(start..end);
            start = end == text.Length || text[end] is '\n' or ' ' ? end + 1 : end;
        }
        return lines;
    }

    private static int FindEnd(string text, ReadOnlySpan<float> advances, int start, float width)
    {
        var (used, lastBreak, lastClause) = (0f, start, start);
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return i;
            if (i > start && CanBreak(text[i - 1], text[i]))
            {
                lastBreak = i;
                if (ClauseEnds.Contains(text[i - 1]) && used >= width * (1 - ClauseSlack))
                    lastClause = i;
            }
            used += advances[i];
            if (used > width && i > start)
                return lastClause > start ? lastClause
                    : lastBreak > start ? lastBreak
                    : i;
        }
        return text.Length;
    }

    private static bool CanBreak(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !(IsInWord(before) && IsInWord(after));

    private static bool IsInWord(char c) =>
        char.IsAsciiLetterOrDigit(c) || c is ',' or '.' or '\'' || char.IsSurrogate(c);
}
