namespace TubbetShop.Services;

/// <summary>Preferences in a JSON file. Nothing in them is precious, so trouble with the file never stops the game.</summary>
public sealed class PreferencesFile(string path) : IPreferences
{
    private readonly Dictionary<string, string> values = Read(path);

    public bool HasKey(string key) => values.ContainsKey(key);

    public string? GetString(string key) => values.GetValueOrDefault(key);

    public void SetString(string key, string value) => values[key] = value;

    public void Save()
    {
        try
        {
            DiskFile.WriteJson(path, values, FileFormats.Default.Preferences);
        }
        catch (Exception error) when (DiskFile.IsFailure(error))
        {
            // The values stay in memory, and the next save tries again.
        }
    }

    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            return DiskFile.ReadJson(path, FileFormats.Default.Preferences) ?? [];
        }
        catch (Exception error) when (DiskFile.IsFailure(error))
        {
            return [];
        }
    }
}
