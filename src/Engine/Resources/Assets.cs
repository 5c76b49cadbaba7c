using System.Collections.Concurrent;

namespace TubbetShop.Engine.Resources;

/// <summary>The files packaged with the game. They never change, so all worlds share what is read from them.</summary>
public static class Assets
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");
    private static readonly ConcurrentDictionary<string, SvgFile> Drawings = new();

    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static string ReadText(string path) =>
        Exists(path) ? File.ReadAllText(FullPath(path)) : throw new MissingResourceException($"assets/{path}");

    public static string FullPath(string path) => Path.Combine(Root, path);

    /// <summary>The paths of the matching files in and below a folder, in order.</summary>
    public static IEnumerable<string> List(string folder, string pattern) =>
        Directory.EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories).Select(Relative).Order();

    /// <summary>The symbols of an SVG file, as sprites.</summary>
    public static SpriteSheet Sheet(string path) => Drawing(path).Sheet;

    internal static SvgFile Drawing(string path) => Drawings.GetOrAdd(path, static path => new SvgFile(path));

    internal static string Relative(string fullPath) => Path.GetRelativePath(Root, fullPath).Replace('\\', '/');
}
