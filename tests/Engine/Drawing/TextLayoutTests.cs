namespace TubbetShop.Tests;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Style = TextStyles.Body.Sized(18);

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

    [Fact]
    public void TextShrinksIntoItsBox()
    {
        var layout = new TextLayout(new string('店', 40), TextStyles.Body, Script.Japanese, new Vector2(200, 100));

        Assert.InRange(layout.Size.X, 150, 200);
        Assert.InRange(layout.Size.Y, 60, 100);
    }

    [Fact]
    public void EachScriptHasAFaceOfItsOwn() =>
        Assert.Distinct(Enum.GetValues<Script>().Select(script => Fonts.Find(script).FamilyName));
}
