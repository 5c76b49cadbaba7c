namespace TubbetShop.Game.Framework;

/// <summary>A tween value, used once. It runs on UTC and ignores the pause flags.</summary>
public sealed class AnimationNumber(float begin, float end, float frames)
{
    public const int FadingFrame = 4;

    private readonly List<Action> onFinishes = [];
    private float prevValue = begin;

    public float Begin { get; } = begin;
    public float End => end;

    /// <summary>The duration: seconds for the time steps, frames for <see cref="FrameFN"/>.</summary>
    public float Frames => frames;

    /// <summary>The change per unit of duration. It follows from the rest, so writing it has no effect.</summary>
    public float Diff
    {
        get => frames == 0 ? 0 : (End - Begin) / frames;
        set { }
    }

    public float Current { get; private set; } = begin;
    public float CurrentFrame { get; private set; }
    public bool isActive { get; private set; } = true;
    public DateTime StartTime { get; private set; }
    public DateTime PrevFrameTime { get; private set; }
    public double TotalPastSeconds { get; private set; }
    public bool prevPauseFlag { get; private set; }

    public static AnimationNumber CreateFadingInCount() => new(0, 1, FadingFrame);

    public static AnimationNumber CreateFadingOutCount() => new(1, 0, FadingFrame);

    public static AnimationNumber CreateMovingCountX(Node node, float move, int frame) =>
        new(node.X, node.X + move, frame);

    public static AnimationNumber CreateMovingCountY(Node node, float move, int frame) =>
        new(node.Y, node.Y + move, frame);

    /// <summary>Whoever drives the tween calls this before its first time step.</summary>
    public void StartClock() => StartTime = PrevFrameTime = World.Current.Clock.UtcNow;

    public void AddOnFinish(Action action) => onFinishes.Add(action);

    public void Frame()
    {
        if (AdvanceTime() is { } t)
            MoveTo(ValueAt(t));
    }

    public void FrameEaseIn()
    {
        if (AdvanceTime() is { } t)
            MoveTo(ValueAt(t * t * t));
    }

    public void FrameEaseOut()
    {
        if (AdvanceTime() is not { } t)
            return;
        var value = ValueAt(Math.Pow(t - 1, 3) + 1);
        if (Math.Abs(prevValue - End) < Math.Abs(value - End))
        {
            Reach();
            onFinishCount();
            return;
        }
        MoveTo(prevValue = value);
    }

    public void FrameFN()
    {
        if (!isActive)
        {
            onFinishCount();
            return;
        }
        Current += Diff;
        if (++CurrentFrame + 1 > Frames)
            Reach();
    }

    public void onFinishCount()
    {
        var actions = onFinishes.ToArray();
        onFinishes.Clear();
        foreach (var action in actions)
            action();
    }

    /// <summary>The fraction of the duration that has passed; none once the tween has ended, which finishes it.</summary>
    private double? AdvanceTime()
    {
        if (!isActive)
        {
            onFinishCount();
            return null;
        }
        // A clock that was set back must not wind a panel out of the screen until the hour is made up.
        var now = World.Current.Clock.UtcNow;
        TotalPastSeconds += Math.Max(0, (now - PrevFrameTime).TotalSeconds);
        PrevFrameTime = now;
        prevPauseFlag = SystemScene.GetIsPause(SystemScene.PauseFlgId.Game);
        return Frames > 0 ? TotalPastSeconds / Frames : 1;
    }

    private float ValueAt(double progress) => (float)(Begin + progress * (End - Begin));

    private void MoveTo(float value)
    {
        Current = value;
        if (End >= Begin ? value >= End : value <= End)
            Reach();
    }

    private void Reach() => (Current, isActive) = (End, false);
}
