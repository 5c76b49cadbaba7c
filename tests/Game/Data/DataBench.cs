namespace TubbetShop.Tests;

/// <summary>A world with the tables, a temporary data folder and a platform that records what it is asked; no scenes.</summary>
public sealed class DataBench : IPlatform, IActivity, INativeObject, IPreferences
{
    private readonly Dictionary<string, string> preferences = [];

    public DataBench(PlatformId id = PlatformId.Android)
    {
        Id = id;
        Restart();
    }

    public PlatformId Id { get; }
    public string PersistentDataPath { get; } = Directory.CreateTempSubdirectory("tubbet-data").FullName;
    public string TemporaryCachePath => PersistentDataPath;
    public IPreferences Preferences => this;
    public bool IsNetworkReachable => true;

    /// <summary>Each call to the activity, as its method and arguments joined by bars.</summary>
    public List<string> Calls { get; } = [];

    public SystemScene Root { get; private set; } = null!;

    public UserData Player
    {
        get
        {
            var player = AppHelper.GetUserData();
            player.SysScene = Root;
            return player;
        }
    }

    /// <summary>Starts anew on the same folder, as after a crash: nothing is saved and nothing is loaded yet.</summary>
    public void Restart(WorldOptions? options = null)
    {
        var world = new World(options);
        world.Provide<IPlatform>(this);
        DataResources.Register(world.Resources);
        // Unwired and outside the tree, so that it holds tables without booting the game.
        Root = new Node().Attach(Activator.CreateInstance<SystemScene>());
    }

    public UserData LoadTables()
    {
        GameDataLoader.InvokeLoadingInner(Root, [], Root);
        return Player;
    }

    public string PathOf(string file) => Path.Combine(PersistentDataPath, file);

    public void CallStatic(string method, params object?[] arguments) =>
        Calls.Add(string.Join('|', [method, .. arguments]));

    public T CallStatic<T>(string method, params object?[] arguments) => throw new MissingMethodException(method);

    public T Call<T>(string method, params object?[] arguments) =>
        (T)(method == "getCanonicalPath" ? PersistentDataPath : (object)this);

    public IActivity OpenActivity(string className) => this;

    public INativeObject OpenCurrentActivity() => this;

    public void OpenPage(WebSite site, string path) { }

    public bool HasKey(string key) => preferences.ContainsKey(key);

    public string? GetString(string key) => preferences.GetValueOrDefault(key);

    public void SetString(string key, string value) => preferences[key] = value;

    public void Save() { }

    // The game disposes of its handles after every use; the folder goes with CleanUp.
    void IDisposable.Dispose() { }

    public void CleanUp() => Directory.Delete(PersistentDataPath, recursive: true);
}
