namespace TubbetShop.Engine.Drawing;

/// <summary>Breaks Japanese and Chinese text into lines.</summary>
internal static class LineBreaker
{
    private const string NeverFirst =
        "、。，．・：；？！ー〜～…‥」』）】〉》〕”’々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ％♪,.!?:;)]%";
    private const string NeverLast = "「『（【〈《〔“‘([+×";
    private const string ClauseEnds = "、。，！？：；";

    /// <summary>A line may end this much short of the width to end with its clause, or failing that with a phrase.</summary>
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
        var (used, lastBreak, lastPhrase, lastClause) = (0f, start, start, start);
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return i;
            if (i > start && CanBreak(text[i - 1], text[i]))
            {
                lastBreak = i;
                var fullEnough = used >= width * (1 - ClauseSlack);
                if (fullEnough && ClauseEnds.Contains(text[i - 1]))
                    lastClause = i;
                else if (fullEnough && EndsPhrase(text[i - 1], text[i]))
                    lastPhrase = i;
            }
            used += advances[i];
            if (used > width && i > start)
                return lastClause > start ? lastClause
                    : lastPhrase > start ? lastPhrase
                    : lastBreak > start ? lastBreak
                    : i;
        }
        return text.Length;
    }

    private static bool CanBreak(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !(IsInWord(before) && IsInWord(after));

    /// <summary>A Japanese phrase ends in hiragana, and the next seldom begins with them, but for the polite お and ご.</summary>
    private static bool EndsPhrase(char before, char after) =>
        before == 'を'
        || (IsHiragana(before) && before is not ('お' or 'ご') && (!IsHiragana(after) || after is 'お' or 'ご'));

    private static bool IsHiragana(char c) => c is >= 'ぁ' and <= 'ゖ';

    private static bool IsInWord(char c) =>
        char.IsAsciiLetterOrDigit(c) || c is ',' or '.' or '\'' || char.IsSurrogate(c);
}
