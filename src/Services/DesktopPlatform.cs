namespace TubbetShop.Services;

/// <summary>A computer that answers the game as a phone would, with a stand-in for each of the phone's services.</summary>
public sealed class DesktopPlatform : IPlatform
{
    private readonly PlatformOptions options;
    private readonly HostSettings settings;

    private DesktopPlatform(World world, PlatformOptions options)
    {
        this.options = options;
        PersistentDataPath = Path.GetFullPath(options.DataDirectory);
        Directory.CreateDirectory(TemporaryCachePath);
        settings = HostSettings.Load(PersistentDataPath);
        IsNetworkReachable = options.IsNetworkReachable;
        Preferences = new PreferencesFile(Path.Combine(PersistentDataPath, "preferences.json"));
        Analytics = new CappedLog(Path.Combine(PersistentDataPath, "analytics.log"));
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
        LastPage = settings.HostOf(site) is { Length: > 0 } host
            ? new Uri(host.TrimEnd('/') + path)
            : PackagedPage(path);
        if (!options.OpenBrowser(LastPage))
            Toast.Show(Texts.Get("services.page.failed"));
    }

    public IActivity OpenActivity(string className) =>
        className == AppIdentity.ActivityClassName
            ? new DesktopActivity(this)
            : throw new TypeLoadException($"There is no activity class {className}.");

    public INativeObject OpenCurrentActivity() => new DesktopActivity(this);

    private static Uri PackagedPage(string path)
    {
        var page = $"pages{path}index.html";
        return Assets.Exists(page) ? new Uri(Assets.FullPath(page)) : throw new MissingResourceException(page);
    }
}
