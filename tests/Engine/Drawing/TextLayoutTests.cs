/*
 * Tests where TextLayout breaks lines and how it fits text into a box. Expected lines are written
 * as one string with a slash at each break. Widths are given in ideographs at size 18 plus 1 for
 * slack, so a row's number says how many full-width characters fit.
 */
namespace TubbetShop.Tests;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Style = TextStyles.Body.Sized(18);

    /// <summary>
    /// A full stop may not begin a line, so it takes お down with it, and an opening bracket may not
    /// end one. 1,000円 stays whole, an empty line is kept, and tags do not appear in the lines.
    /// </summary>
    [Theory]
    [InlineData("アイウエオカキクケコ", "アイウエオ/カキクケコ")]
    [InlineData("赤い絵の商品です", "赤い絵の/商品です")]
    [InlineData("あいうえお。かき", "あいうえ/お。かき")]
    [InlineData("あいうえ「おか」", "あいうえ/「おか」")]
    [InlineData("あいう1,000円", "あいう/1,000円")]
    [InlineData("あ\n\n<em>い</em>う", "あ//いう")]
    public void LinesBreakByTheRules(string text, string lines) =>
        Assert.Equal(
            lines,
            string.Join('/', new TextLayout(text, Style, Script.Japanese, new Vector2(5 * 18 + 1, 0)).Lines)
        );

    /// <summary>
    /// The lines may end early to keep a phrase whole. With 13 ems, 借金返済の第一歩は、 fills 10 and 小さな
    /// would still fit, but it goes down to stay with パン屋から.
    /// </summary>
    [Theory]
    [InlineData("生産数+12%。道具の持ち方がさまになってきた。", 14, "生産数+12%。道具の/持ち方がさまになってきた。")]
    [InlineData("60秒間、めずらしいお客さんが50%来やすくなる。", 16, "60秒間、めずらしいお客さんが/50%来やすくなる。")]
    [InlineData(
        "30秒間、消したブロック1個がお店ランク×10RZになる。",
        15,
        "30秒間、消したブロック1個が/お店ランク×10RZになる。"
    )]
    [InlineData("借金返済の第一歩は、小さなパン屋から。", 13, "借金返済の第一歩は、/小さなパン屋から。")]
    [InlineData("動かないのが得意。たまに根が生える。", 14, "動かないのが得意。/たまに根が生える。")]
    [InlineData("めずらしいお客さんからの売上+15%。", 14, "めずらしいお客さんからの/売上+15%。")]
    [InlineData(
        "最初からある職業に、到達済みのランク25・50・75から戻れる。",
        18,
        "最初からある職業に、到達済みの/ランク25・50・75から戻れる。"
    )]
    [InlineData(
        "セーブデータとプレイの記録はこのパソコンに保存される。",
        16,
        "セーブデータとプレイの/記録はこのパソコンに保存される。"
    )]
    [InlineData(
        "アカウントフォルダーのバックアップから、セーブデータを復元します。",
        18,
        "アカウントフォルダーのバックアップ/から、セーブデータを復元します。"
    )]
    public void JapaneseBreaksBetweenPhrases(string text, int ems, string lines) =>
        Assert.Equal(lines, Broken(text, Script.Japanese, ems));

    /// <summary>
    /// Numbers stay with what belongs to them, as in 16个 and 50%, and a comma ends a line instead
    /// of beginning the next.
    /// </summary>
    [Theory]
    [InlineData("一次消除10个出火箭，16个出炸弹，22个出星星！", 12, "一次消除10个出火箭，/16个出炸弹，/22个出星星！")]
    [InlineData("60秒内，稀有顾客的到店概率提高50%。", 13, "60秒内，稀有顾客的/到店概率提高50%。")]
    [InlineData("产量+6%。订单方块的出现率提高6%。", 11, "产量+6%。订单方块的/出现率提高6%。")]
    [InlineData("稀有顾客的销售额+15%。珍藏的好茶该上了。", 13, "稀有顾客的销售额+15%。/珍藏的好茶该上了。")]
    public void ChineseBreaksBetweenIdeographs(string text, int ems, string lines) =>
        Assert.Equal(lines, Broken(text, Script.SimplifiedChinese, ems));

    /// <summary>
    /// The same text at the same width: with height for two lines 不動産屋 is split, with height for
    /// three it stays whole. The font size remains 18 in both, so the spare line is used before any
    /// shrinking.
    /// </summary>
    [Theory]
    [InlineData(2, "売上+3%。職業が「不動産/屋」なら、生産数も+15%。")]
    [InlineData(3, "売上+3%。職業が/「不動産屋」なら、/生産数も+15%。")]
    public void ABoxWithRoomTakesALineRatherThanBreakAWord(int room, string lines)
    {
        // The first line takes one font size and each further one a line height; the 1 is slack
        // against rounding.
        var height = Style.Size * (1 + (room - 1) * Style.LineHeight) + 1;
        var layout = new TextLayout(
            "売上+3%。職業が「不動産屋」なら、生産数も+15%。",
            Style,
            Script.Japanese,
            new(14 * 18 + 1, height)
        );

        Assert.Equal((18, lines), (layout.FontSize, string.Join('/', layout.Lines)));
    }

    /// <summary>The lines of a text in a box so many ideographs wide.</summary>
    private static string Broken(string text, Script script, int ems) =>
        string.Join('/', new TextLayout(text, Style, script, new Vector2(ems * 18 + 1, 0)).Lines);

    [Fact]
    public void TextShrinksIntoItsBox()
    {
        var layout = new TextLayout(new string('店', 40), TextStyles.Body, Script.Japanese, new Vector2(200, 100));

        // The upper bounds are the box itself; the lower ones catch text that shrinks much further
        // than it has to.
        Assert.InRange(layout.Size.X, 150, 200);
        Assert.InRange(layout.Size.Y, 60, 100);
    }

    /// <summary>
    /// A new Script value fails here until Fonts.Find gives it a font family that no other script
    /// has.
    /// </summary>
    [Fact]
    public void EachScriptHasAFaceOfItsOwn() =>
        Assert.Distinct(Enum.GetValues<Script>().Select(script => Fonts.Find(script).FamilyName));
}
