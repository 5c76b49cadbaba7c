namespace TubbetShop.Game.Debug;

/// <summary>A test scene that opens and closes one screen. Most screens destroy themselves, so each opening is a new one.</summary>
public abstract class ScreenTestScene<T> : TestScene
    where T : Behaviour
{
    public override IReadOnlyList<Action> Operations => [Open, Close];

    /// <summary>The screen that was opened last; the first opens before the first frame.</summary>
    protected T Target { get; private set; } = null!;

    public void Open()
    {
        Holder.DestroyChildren();
        Holder.Add(Build(out var target));
        Target = target;

        // By then the screen has had its first frame, so what it put in itself can be replaced.
        addLateUpdateAction(StartOpen);
    }

    public void Close()
    {
        if (Target.IsAlive())
            StartClose();
    }

    protected static Node Load(string path, out T target)
    {
        var screen = SysScene.CommonLoadLocalize(path);
        target = screen.Get<T>();
        return screen;
    }

    protected abstract Node Build(out T target);

    protected abstract void StartOpen();

    protected abstract void StartClose();

    protected override void onStart() => Open();
}
