namespace TubbetShop.Game.Native;

/// <summary>Small texts kept by key across starts, outside the save file.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    string? GetString(string key);

    void SetString(string key, string value);

    /// <summary>Writes the preferences to storage now.</summary>
    void Save();
}
