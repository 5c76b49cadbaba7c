namespace TubbetShop.Game.Shell;

public sealed partial class SystemScene
{
    private readonly List<Node> overlays = [];

    public enum PauseFlgId
    {
        Game,
        Kyouka,
        Kavru,
        Shikaku,
        Ending,
        PauseFlgIdNum,
    }

    /// <summary>Hosts the routines that must outlive every scene.</summary>
    public static Behaviour RoutineHostObj => Shared.RoutineHostObj ??= World.Current.Find<RoutineHost>("RoutineHost");

    /// <summary>The sound manager.</summary>
    public static AppAudioMasterComponent Aamc =>
        Shared.Aamc ??= World.Current.Find<AppAudioMasterComponent>("AudioMaster");

    public static string SaveDataPath
    {
        get => Shared.SaveDataPath;
        set => Shared.SaveDataPath = value;
    }

    /// <summary>What the back key does now.</summary>
    public static Action? OnPressedBackKey
    {
        get => Shared.OnPressedBackKey;
        set => Shared.OnPressedBackKey = value;
    }

    public ScreenBorder Border { get; } = new();

    /// <summary>The seconds that passed in the stage's last unpaused frame; the active skills count down by it.</summary>
    public double KeikaJikan { get; set; }

    /// <summary>A customer has left a present, which the next board sets out.</summary>
    public bool PresentFlag { get; set; }

    private static SharedState Shared => World.Current.Local<SharedState>();

    public static void SetPause(PauseFlgId id, bool b) => Shared.pauseFlg[(int)id] = b;

    public static bool GetIsPause(PauseFlgId id) => Shared.pauseFlg[(int)id];

    public static void PushOnPressedAction(Action? newOnPressedAction)
    {
        Shared._onPressedBackKeyStack.Push(OnPressedBackKey);
        OnPressedBackKey = newOnPressedAction;
    }

    public static Action? PopOnPressedAction()
    {
        OnPressedBackKey = Shared._onPressedBackKeyStack.TryPop(out var action) ? action : () => { };
        return action;
    }

    /// <summary>Instantiates a template at the top of the tree.</summary>
    public Node CommonLoad(string path)
    {
        Log.Write($"CommonLoad:{path}");
        overlays.RemoveAll(overlay => overlay.Parent != World.Root);
        var instance = World.Resources.Instantiate(path);
        overlays.Add(instance);
        return instance;
    }

    /// <summary>The screen's edges in world units.</summary>
    public sealed class ScreenBorder
    {
        public float Top;
        public float Bottom;
        public float Right;
        public float Left;
    }

    private sealed class SharedState
    {
        public readonly bool[] pauseFlg = new bool[(int)PauseFlgId.PauseFlgIdNum];
        public readonly Stack<Action?> _onPressedBackKeyStack = [];
        public Action? OnPressedBackKey = () => { };
        public Behaviour? RoutineHostObj;
        public AppAudioMasterComponent? Aamc;
        public Node? InstantiateObjects;
        public string SaveDataPath = "";
    }
}
