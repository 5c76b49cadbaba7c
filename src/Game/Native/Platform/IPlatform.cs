namespace TubbetShop.Game.Native;

/// <summary>The device: its identity, folders, preferences, network and browser.</summary>
public interface IPlatform
{
    PlatformId Id { get; }

    /// <summary>The private data directory. On Android the activity is asked instead.</summary>
    string PersistentDataPath { get; }

    string TemporaryCachePath { get; }

    IPreferences Preferences { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Opens a path such as "/term/" of one of our two sites in the browser.</summary>
    void OpenPage(WebSite site, string path);

    /// <summary>Makes a handle of an activity class, by its fully qualified name.</summary>
    IActivity OpenActivity(string className);

    /// <summary>Makes a handle of the running activity, which knows the app's directories.</summary>
    INativeObject OpenCurrentActivity();
}
