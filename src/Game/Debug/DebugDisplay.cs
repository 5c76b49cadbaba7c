namespace TubbetShop.Game.Debug;

/// <summary>Holds named debug values, the frame rate among them, and a short text log. Nothing of it is drawn.</summary>
public sealed class DebugDisplay : Behaviour
{
    public const int logMax = 2048;

    private const double ReadingSeconds = 0.5;

    private readonly Dictionary<string, string> displayCommonStringList = [];
    private readonly Dictionary<string, string> displaySceneStringList = [];
    private readonly Dictionary<string, int> displaySceneCounterList = [];
    private int frameCount;
    private DateTime prevTime;
    private float shownFps;
    private IReadOnlyList<Clip>? listedAnimation;

    /// <summary>While true, the log takes no lines.</summary>
    public static bool isFreezing
    {
        get => Shared.IsFreezing;
        set => Shared.IsFreezing = value;
    }

    /// <summary>The text log, newest line first.</summary>
    public static string log => Shared.Log;

    public bool isDebugDisplay { get; set; } = true;

    /// <summary>Clips whose events are to be listed in the debug log, once.</summary>
    public IReadOnlyList<Clip>? DebugCheckAnimation { get; set; }

    public IReadOnlyDictionary<string, string> CommonValues => displayCommonStringList;

    private static SharedState Shared => World.Current.Local<SharedState>();

    public static void PrintMessage(string str)
    {
        if (isFreezing)
            return;
        var text = $"{str}\n{log}";
        Shared.Log = text[..Math.Min(text.Length, logMax)];
    }

    public void AddDisplayCommonString(string tag, string str) => displayCommonStringList[tag] = str;

    /// <summary>A scene's values are not kept, since nothing would show them.</summary>
    public void AddDisplayString(string tag, string str) { }

    /// <inheritdoc cref="AddDisplayString"/>
    public void AddDisplayCounter(string tag) { }

    public void ClearDisplaySceneStringList() => displaySceneStringList.Clear();

    public void ClearDisplaySceneCounterList() => displaySceneCounterList.Clear();

    public void ResetSaveData()
    {
        var save = GameDataInstance.TryLoad();
        save.ResetToNewGame();
        save.SaveInstanceData();
        World.Quit();
    }

    protected override void OnFirstFrame()
    {
        using var activity = World.Require<IPlatform>().OpenCurrentActivity();
        PrintMessage($"{activity}");
        prevTime = World.Clock.UtcNow;
    }

    protected override void OnFrame()
    {
        CountFrame();
        if (DebugCheckAnimation is { } clips && clips != listedAnimation)
            ListEvents(listedAnimation = clips);
    }

    private static void ListEvents(IReadOnlyList<Clip> clips)
    {
        foreach (var (_, name) in clips.SelectMany(clip => clip.Events))
            if (name.Length > 0)
                Log.Write(name);
    }

    private void CountFrame()
    {
        frameCount++;
        var now = World.Clock.UtcNow;
        var seconds = (now - prevTime).TotalSeconds;
        if (seconds < ReadingSeconds)
            return;

        // A steady rate makes no garbage.
        var fps = (float)(frameCount / seconds);
        if (fps != shownFps)
            AddDisplayCommonString("fps", $"{fps}fps");
        (shownFps, frameCount, prevTime) = (fps, 0, now);
    }

    private sealed class SharedState
    {
        public bool IsFreezing;
        public string Log = "";
    }
}
