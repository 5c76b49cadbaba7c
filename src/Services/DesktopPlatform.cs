namespace TubbetShop.Services;

/// <summary>A computer that answers the game as a phone would, with a stand-in for each of the phone's services.</summary>
public sealed class DesktopPlatform : IPlatform
{
    /// <summary>The data folder's record of faults; the desktop program writes the game's own there too.</summary>
    public const string ErrorLogName = "errors.log";

    private readonly World world;
    private readonly PlatformOptions options;
    private readonly HostSettings settings;

    private DesktopPlatform(World world, PlatformOptions options)
    {
        this.world = world;
        this.options = options;
        PersistentDataPath = Path.GetFullPath(options.DataDirectory);
        Directory.CreateDirectory(TemporaryCachePath);
        settings = HostSettings.Load(PersistentDataPath);
        IsNetworkReachable = options.IsNetworkReachable;
        Preferences = new PreferencesFile(Path.Combine(PersistentDataPath, "preferences.json"));
        Analytics = new CappedLog(Path.Combine(PersistentDataPath, "analytics.log"));
        Errors = new CappedLog(Path.Combine(PersistentDataPath, ErrorLogName));
        Account = new AccountFolder(Path.GetFullPath(settings.AccountFolder, PersistentDataPath));
        Store = new DesktopStore(world, this);
        Cloud = new CloudStorage(world, this);
        Video = new RewardedVideo(world, this);
    }

    public PlatformId Id => options.Id;
    public string PersistentDataPath { get; }
    public string TemporaryCachePath => Path.Combine(PersistentDataPath, "cache");
    public IPreferences Preferences { get; }
    public bool IsNetworkReachable { get; set; }

    public AccountFolder Account { get; }
    public CappedLog Analytics { get; }
    public CappedLog Errors { get; }
    public DesktopStore Store { get; }
    public CloudStorage Cloud { get; }
    public RewardedVideo Video { get; }
    public BannerAdvert Banner { get; } = new();
    public RectangleAdvert Rectangle { get; } = new();
    public Toast Toast { get; } = new();

    /// <summary>The address last handed to the browser.</summary>
    public Uri? LastPage { get; private set; }

    /// <summary>Gives a world its platform; call it before the game boots.</summary>
    /// <exception cref="StartupException">The data folder's settings are malformed.</exception>
    public static DesktopPlatform Install(World world, PlatformOptions options)
    {
        var platform = new DesktopPlatform(world, options);
        world.Provide(platform);
        world.Provide<IPlatform>(platform);
        world.Provide<IStoreService>(platform.Store);
        return platform;
    }

    public void OpenPage(WebSite site, string path)
    {
        var page = LastPage = settings.HostOf(site) is { Length: > 0 } host
            ? new Uri(host.TrimEnd('/') + path)
            : PackagedPage(path);
        _ = Open(page);
    }

    public IActivity OpenActivity(string className) =>
        className == AppIdentity.ActivityClassName
            ? new DesktopActivity(this)
            : throw new TypeLoadException($"There is no activity class {className}.");

    public INativeObject OpenCurrentActivity() => new DesktopActivity(this);

    // A launcher may give up only after it has been started, on a thread of its own; the game hears of it on a later
    // frame, as it would hear the phone's answer.
    private async Task Open(Uri page)
    {
        try
        {
            await options.OpenBrowser(page).ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            world.Post(() =>
            {
                Toast.Show(Texts.Get("services.page.failed"));
                Errors.Append(
                    world.Clock.UtcNow,
                    $"The page {page.AbsoluteUri} could not be opened: {failure.Message}"
                );
            });
        }
    }

    private static Uri PackagedPage(string path)
    {
        var page = $"pages{path}index.html";
        return Assets.Exists(page) ? new Uri(Assets.FullPath(page)) : throw new MissingResourceException(page);
    }
}
