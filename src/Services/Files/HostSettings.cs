using System.Text.Json;

namespace TubbetShop.Services;

/// <summary>The player's settings.json: where the two sites are, and which folder stands in for the cloud.</summary>
/// <param name="GameSite">An https address, or empty for the packaged pages.</param>
/// <param name="PublisherSite">An https address, or empty for the packaged pages.</param>
/// <param name="AccountFolder">A full path, or one relative to the data folder.</param>
public sealed record HostSettings(string GameSite = "", string PublisherSite = "", string AccountFolder = "account")
{
    public const string FileName = "settings.json";

    /// <summary>Reads the file of a data folder. A missing one is written out, to show what can be set.</summary>
    public static HostSettings Load(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        HostSettings settings;
        try
        {
            settings = DiskFile.ReadJson(path, FileFormats.Default.HostSettings) ?? WriteDefaults(dataDirectory);
        }
        catch (JsonException error)
        {
            throw Invalid($"line {error.LineNumber + 1} is not a valid setting");
        }
        catch (Exception error) when (DiskFile.IsFailure(error))
        {
            throw Invalid("it cannot be read");
        }

        if (!IsHost(settings.GameSite) || !IsHost(settings.PublisherSite))
            throw Invalid("each site must be empty or an https address");
        if (string.IsNullOrWhiteSpace(settings.AccountFolder))
            throw Invalid("accountFolder must name a folder");
        return settings;

        StartupException Invalid(string reason) => new($"Correct or delete {path}: {reason}.");
    }

    public void Save(string dataDirectory) =>
        DiskFile.WriteJson(Path.Combine(dataDirectory, FileName), this, FileFormats.Default.HostSettings);

    public string HostOf(WebSite site) => site == WebSite.Game ? GameSite : PublisherSite;

    private static HostSettings WriteDefaults(string dataDirectory)
    {
        var defaults = new HostSettings();
        try
        {
            defaults.Save(dataDirectory);
        }
        catch (Exception error) when (DiskFile.IsFailure(error))
        {
            // The file is only a courtesy; a full disk is reported when the game saves.
        }
        return defaults;
    }

    private static bool IsHost(string address) =>
        address.Length == 0
        || Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri is { Scheme: "https", Query: "", Fragment: "" };
}
