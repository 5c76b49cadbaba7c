/*
 * Looks up texts by language and key, reading each JSON file on first use and keeping it in a
 * dictionary shared by the whole process. Get splits the key into file and entry, File fetches the
 * parsed file from the cache, and Read fills it. An entry that is absent or null throws instead of
 * showing a blank.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace TubbetShop.Game.Look;

/// <summary>The game's texts. The key "title.start" is the entry "start" of assets/text/jp/title.json, and so on.</summary>
public static class Texts
{
    private static readonly ConcurrentDictionary<string, Dictionary<string, string>> Files = new();

    public static UserData.LocalizeId Language => AppHelper.GetUserData().localizeId;

    public static string Get(string key) => Get(Language, key);

    /// <summary>A text with its placeholders {0}, {1} … filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object> values) => string.Format(Get(key), values);

    public static string Get(UserData.LocalizeId language, string key)
    {
        // The first dot divides the key, so "shop.item.name" is the entry "item.name" of the file
        // "shop". A key without a dot throws on the slice.
        var dot = key.IndexOf('.');
        return File(language, key[..dot]).GetValueOrDefault(key[(dot + 1)..])
            ?? throw new MissingResourceException($"text/{Code(language)}/{key}");
    }

    /// <summary>All the texts of one file.</summary>
    public static IReadOnlyDictionary<string, string> File(UserData.LocalizeId language, string name) =>
        Files.GetOrAdd($"text/{Code(language)}/{name}.json", Read);

    /// <summary>The language's folder, and its suffix in resource paths.</summary>
    public static string Code(UserData.LocalizeId language) =>
        language switch
        {
            UserData.LocalizeId.Cn => "cn",
            UserData.LocalizeId.Zh => "zh",
            _ => "jp",
        };

    public static Script ScriptOf(UserData.LocalizeId language) =>
        language switch
        {
            UserData.LocalizeId.Cn => Script.SimplifiedChinese,
            UserData.LocalizeId.Zh => Script.TraditionalChinese,
            _ => Script.Japanese,
        };

    private static Dictionary<string, string> Read(string path)
    {
        // Names and values become strings of their own before the document is disposed, so the
        // cached dictionary doesn't depend on it. The root must be one flat object: a nested value
        // or a repeated name throws.
        using var document = JsonDocument.Parse(Assets.ReadText(path));
        return document
            .RootElement.EnumerateObject()
            .ToDictionary(entry => entry.Name, entry => entry.Value.GetString()!);
    }
}
