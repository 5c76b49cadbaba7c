using System.Collections.Concurrent;
using SkiaSharp;

namespace TubbetShop.Engine.Drawing;

/// <summary>Finds the system's bold face for each writing system.</summary>
public static class Fonts
{
    private static readonly ConcurrentDictionary<Script, Lazy<SKTypeface?>> Faces = new();

    /// <summary>
    /// The families to ask for, best first. Asking by character instead would give the Japanese face for Chinese too.
    /// </summary>
    public static string[] Families(Script script) =>
        script switch
        {
            Script.SimplifiedChinese => ["Noto Sans CJK SC", "Noto Sans SC", "Microsoft YaHei", "PingFang SC"],
            Script.TraditionalChinese => ["Noto Sans CJK TC", "Noto Sans TC", "Microsoft JhengHei", "PingFang TC"],
            _ => ["Noto Sans CJK JP", "Noto Sans JP", "Yu Gothic", "Meiryo", "Hiragino Sans"],
        };

    public static SKTypeface? TryFind(Script script) =>
        Faces.GetOrAdd(script, static script => new(() => Match(script))).Value;

    public static SKTypeface Find(Script script) =>
        TryFind(script) ?? throw new InvalidOperationException($"The font {Families(script)[0]} is not installed.");

    // A face that answers to the family asked for is taken as it is: counting its glyphs would load its tables,
    // megabytes a face, for scripts that may never be shown. Only a stand-in under another name is looked into.
    private static SKTypeface? Match(Script script) =>
        Families(script)
            .Select(family => (Family: family, Face: SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)))
            .FirstOrDefault(match =>
                match.Face is { } face
                && (face.FamilyName.Equals(match.Family, StringComparison.OrdinalIgnoreCase) || face.GlyphCount > 0)
            )
            .Face;
}
