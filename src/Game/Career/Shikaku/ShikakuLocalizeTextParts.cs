namespace TubbetShop.Game.Career;

/// <summary>The labels of the summary lines: sales, then the five colours.</summary>
public static class ShikakuLocalizeTextParts
{
    public static string GetText(UserData.LocalizeId lc, int no) => Texts.Get(lc, $"licence.summary{no}");
}
