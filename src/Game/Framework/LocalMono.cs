namespace TubbetShop.Game.Framework;

/// <summary>
/// The base of screens and managers. It turns the engine's calls into hooks and runs one-shot queues around them; a
/// subclass that overrides an engine call itself replaces the hooks and queues of that call.
/// </summary>
public abstract partial class LocalMono : Behaviour
{
    private ZukanActiveCrawler? crawler;
    private List<Action>? lastUpdateQueue;
    private List<Action>? beforeLastUpdateQueue;
    private List<Action>? onDestroyQueue;

    public static void destroySafety(Node? node)
    {
        if (node.IsAlive())
            node.Destroy();
    }

    public static void onBackKeyButton(Action action)
    {
        if (World.Current.Input.BackKeyHeld)
            action();
    }

    public static void onBackKeyUp(Action action)
    {
        if (World.Current.Input.BackKeyWentUp)
            action();
    }

    public void addLateUpdateAction(Action action) => (lastUpdateQueue ??= []).Add(action);

    public void addBeforeLateUpdateAction(Action action) => (beforeLastUpdateQueue ??= []).Add(action);

    public void DestroyThisOnLastUpdate() => addLateUpdateAction(() => destroySafety(Node));

    public void AddOnDestroyAction(Action action) => (onDestroyQueue ??= []).Add(action);

    public void StoreActiveChildren() => (crawler ??= new ZukanActiveCrawler()).ScanFull(Node);

    public void SetActiveStoredChildren(bool isActive) => crawler?.SetActive(isActive);

    public void ReleaseStoredChildren()
    {
        crawler?.Clear();
        crawler = null;
    }

    protected virtual void onAwake() { }

    protected virtual void onStart() { }

    protected virtual void onUpdate() { }

    protected virtual void onUpdatePlaying() { }

    /// <summary>For a tool that previews a screen; the running game never calls it.</summary>
    protected virtual void onEditorUpdate() { }

    protected virtual void onLateUpdatePlaying() { }

    /// <inheritdoc cref="onEditorUpdate"/>
    protected virtual void onEditorLateUpdate() { }

    protected virtual void onLateUpdate() => onLateUpdatePlaying();

    protected override void OnCreate() => onAwake();

    protected override void OnFirstFrame() => onStart();

    protected override void OnFrame()
    {
        onUpdate();
        onUpdatePlaying();
    }

    protected override void OnLateFrame()
    {
        Drain(ref beforeLastUpdateQueue);
        onLateUpdate();
        Drain(ref lastUpdateQueue);
    }

    protected override void OnDestroy() => Drain(ref onDestroyQueue);

    // An action that queues another on the same queue starts a new one, which waits for its next turn.
    private static void Drain(ref List<Action>? queue)
    {
        var actions = queue;
        queue = null;
        actions?.ForEach(static action => action());
    }
}
