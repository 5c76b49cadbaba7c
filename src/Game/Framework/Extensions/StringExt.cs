/*
 * Parses numbers with the current culture and edits paths purely as text, without touching the
 * file system.
 */
namespace TubbetShop.Game.Framework;

/// <summary>Numbers from text, and small operations on paths. Malformed numbers throw.</summary>
public static class StringExt
{
    public static int ToInt(this string s) => int.Parse(s);

    public static float ToFloat(this string s) => float.Parse(s);

    /// <summary>
    /// Text that is no whole number goes through float: "1e3" gives 1000. Convert rounds halves to
    /// the even neighbour, so 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public static long ToLong(this string s) => long.TryParse(s, out var whole) ? whole : Convert.ToInt64(s.ToFloat());

    public static bool IsExt(this string s, string ext) => s.EndsWith($".{ext}", StringComparison.OrdinalIgnoreCase);

    public static string NameRemovedExt(this string s) => s.Contains('.') ? s[..s.LastIndexOf('.')] : s;

    public static string AddPath(this string s, string path) => s.EndsWith('/') ? s + path : $"{s}/{path}";

    /// <summary>
    /// Takes the extension with or without its dot: "icon.png" becomes "icon.jpg" for both "jpg"
    /// and ".jpg".
    /// </summary>
    public static string ReplaceExt(this string s, string newExt) =>
        s.NameRemovedExt() + (newExt.StartsWith('.') ? newExt : $".{newExt}");

    public static string ToFileProtocol(this string s) =>
        s.StartsWith("file://", StringComparison.Ordinal) ? s : $"file://{s}";
}
