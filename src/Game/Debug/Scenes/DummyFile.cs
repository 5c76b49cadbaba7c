/*
 * Writes the filler file into the platform's persistent data folder, and builds the paths there
 * that the cloud test scenes use.
 */
namespace TubbetShop.Game.Debug;

/// <summary>The filler file with which the cloud storage is tried out.</summary>
public static class DummyFile
{
    public const string Name = "local.bin";
    public const int MinLength = 1 << 20;

    private const string Lines = "Tubbet Shop\nいらっしゃいませ\n0123456789\n";

    public static string Folder => World.Current.Require<IPlatform>().PersistentDataPath;

    public static string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>
    /// The added repeat makes up for the division rounding down, so the text never has fewer than
    /// MinLength characters.
    /// </summary>
    public static void Write() =>
        File.WriteAllText(PathOf(Name), string.Concat(Enumerable.Repeat(Lines, MinLength / Lines.Length + 1)));
}
