using System.Collections.Concurrent;
using System.Reflection;

namespace TubbetShop.Engine.Scene;

/// <summary>Logic attached to a node. The world calls it for as long as the node is active.</summary>
public abstract class Behaviour
{
    private static readonly ConcurrentDictionary<Type, FrameCalls> CallsByType = new();

    private Node? node;
    private bool created;
    private bool started;
    private bool activated;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node.");

    public World World => node?.World ?? World.Current;

    internal bool IsRunning => started && activated;

    /// <summary>Counts deactivations, so a routine can tell that its host has been away.</summary>
    internal int Lifetime { get; private set; }

    /// <summary>
    /// Takes the routine's first step now and the others in later frames. It ends when the node is deactivated or
    /// destroyed, and on an inactive node it never starts.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Lifetime++;

    /// <summary>Once, when the node is first active in a world. Its template is built and wired whole by then.</summary>
    protected virtual void OnCreate() { }

    /// <summary>After creation, and whenever the node becomes active again.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Once, before the first <see cref="OnFrame"/> and before the node is first drawn.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after all frame calls and before the routines.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Once, at the end of the frame in which the node was destroyed, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnBackground(bool inBackground) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} has a node.");

    /// <summary>Catches up with the node's active state; a callback may have changed it again meanwhile.</summary>
    internal void FollowNode()
    {
        if (Node.ActiveInTree && !created)
        {
            created = true;
            World.Register(this, CallsByType.GetOrAdd(GetType(), FindCalls));
            World.Call(this, static behaviour => behaviour.OnCreate());
        }
        if (Node.ActiveInTree == activated)
            return;

        activated = Node.ActiveInTree;
        if (activated)
        {
            if (!started)
                World.AwaitFirstFrame(this);
            World.Call(this, static behaviour => behaviour.OnActivate());
        }
        else
        {
            StopAllRoutines();
            World.Call(this, static behaviour => behaviour.OnDeactivate());
        }
    }

    internal void Start()
    {
        if (started || !activated)
            return;
        started = true;
        OnFirstFrame();
    }

    internal void Frame() => OnFrame();

    internal void Animate() => OnAnimate();

    internal void LateFrame() => OnLateFrame();

    internal void Background(bool inBackground) => OnBackground(inBackground);

    internal void Quit() => OnQuit();

    internal void Destroy()
    {
        if (created)
            World.Call(this, static behaviour => behaviour.OnDestroy());
    }

    private static FrameCalls FindCalls(Type type)
    {
        return IfOverridden(nameof(OnFrame), FrameCalls.Frame)
            | IfOverridden(nameof(OnAnimate), FrameCalls.Animate)
            | IfOverridden(nameof(OnLateFrame), FrameCalls.LateFrame);

        FrameCalls IfOverridden(string name, FrameCalls call) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Behaviour)
                ? FrameCalls.None
                : call;
    }
}
