namespace TubbetShop.Engine.Drawing;

/// <summary>
/// What it costs to break a line before each character of a text: nothing at a clause end, little at a Japanese phrase
/// end, more inside a compound, much before a particle, and without end inside a word or a number with its counter.
/// </summary>
internal static class BreakCosts
{
    private const string NeverFirst =
        "、。，．・：；？！ー〜～…‥」』）】〉》〕”’々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ％♪,.!?:;)]%";
    private const string Opening = "「『（【〈《〔“‘([";
    private const string NeverLast = Opening + "+×";
    private const string ClauseEnds = "、。，！？：；!?";
    private const string Closing = "」』）】〉》〕”’)]";

    /// <summary>The hiragana that end a phrase as particles; a line should not begin with one.</summary>
    private const string Particles = "がをにはでともへやの";

    /// <summary>Particles of two hiragana, which a break would leave half on each line.</summary>
    private static readonly string[] PairedParticles = "から まで より など だけ ので のに けど しか ほど".Split(' ');

    private const float Clause = 0;
    private const float Phrase = 6;
    private const float AfterParticle = 10;
    private const float BeforeBracket = 4;
    private const float AfterList = 6;
    private const float InNumberList = 30;
    private const float InCompound = 15;
    private const float BetweenScripts = 10;
    private const float InKanaWord = 30;
    private const float Okurigana = 40;
    private const float BeforeParticle = 50;
    private const float InKatakanaWord = 55;
    private const float SplitsKana = 60;
    private const float InQuote = 20;
    private const float Never = float.PositiveInfinity;

    /// <summary>The cost of a break before each character; the first has none.</summary>
    public static float[] Of(string text)
    {
        var costs = new float[text.Length + 1];
        var depth = 0;
        for (var i = 1; i < text.Length; i++)
        {
            depth =
                Opening.Contains(text[i - 1]) ? depth + 1
                : Closing.Contains(text[i - 1]) ? Math.Max(0, depth - 1)
                : depth;
            costs[i] = Cost(text, i) + (depth > 0 ? InQuote : 0);
        }
        return costs;
    }

    private static float Cost(string text, int i)
    {
        var (before, after) = (text[i - 1], text[i]);
        if (after == ' ')
            return Clause;
        if (
            before == ' '
            || NeverFirst.Contains(after)
            || NeverLast.Contains(before)
            || (IsInWord(before) && IsInWord(after))
            || (IsDigit(before) && (IsKana(after) || IsIdeograph(after)))
        )
            return Never;
        if (ClauseEnds.Contains(before))
            return Clause;
        if (Opening.Contains(after))
            return BeforeBracket;
        if (before == '・')
            return i >= 2 && IsDigit(text[i - 2]) && IsDigit(after) ? InNumberList : AfterList;

        var politeNext = after is 'お' or 'ご' && i + 1 < text.Length && IsIdeograph(text[i + 1]);
        if (after == 'ん' || SplitsPairedParticle(text, i))
            return SplitsKana;
        if (IsHiragana(after) && !politeNext)
            return !IsHiragana(before) ? BeforeParticle
                : Particles.Contains(after) ? BeforeParticle
                : Particles.Contains(before) ? AfterParticle
                : InKanaWord;
        if (IsHiragana(before))
            return before is 'お' or 'ご' ? SplitsKana
                : IsOkurigana(text, i) || IsDemonstrative(text, i) ? Okurigana
                : Phrase;
        if (IsKatakana(before) && IsKatakana(after))
            return InKatakanaWord;
        // The Chinese 的 ends a phrase as a particle does.
        if (IsIdeograph(before) && IsIdeograph(after))
            return before == '的' ? Phrase : InCompound;
        return BetweenScripts;
    }

    /// <summary>Whether the break falls inside a two-hiragana particle that follows a kanji or katakana word.</summary>
    private static bool SplitsPairedParticle(string text, int i)
    {
        if (i >= 2 && IsHiragana(text[i - 2]))
            return false;
        var pair = text.AsSpan(i - 1, 2);
        foreach (var particle in PairedParticles)
            if (pair.SequenceEqual(particle))
                return true;
        return false;
    }

    /// <summary>A lone hiragana between two kanji that is no particle belongs to a compound, as in 持ち方.</summary>
    private static bool IsOkurigana(string text, int i) =>
        i >= 2 && IsIdeograph(text[i - 2]) && IsIdeograph(text[i]) && !Particles.Contains(text[i - 1]);

    /// <summary>この, その, あの and どの belong with the word that follows them.</summary>
    private static bool IsDemonstrative(string text, int i) =>
        i >= 2
        && text[i - 1] == 'の'
        && text[i - 2] is 'こ' or 'そ' or 'あ' or 'ど'
        && (i < 3 || !IsHiragana(text[i - 3]) || Particles.Contains(text[i - 3]));

    private static bool IsHiragana(char c) => c is >= 'ぁ' and <= 'ゖ';

    private static bool IsKatakana(char c) => c is >= 'ァ' and <= 'ヿ';

    private static bool IsKana(char c) => IsHiragana(c) || IsKatakana(c);

    private static bool IsIdeograph(char c) => c is >= '一' and <= '鿿' or >= '㐀' and <= '䶿' or '々' or '〆';

    private static bool IsDigit(char c) => char.IsAsciiDigit(c) || c is >= '０' and <= '９';

    private static bool IsInWord(char c) =>
        char.IsAsciiLetterOrDigit(c) || c is ',' or '.' or '\'' || char.IsSurrogate(c);
}
