/*
 * Queues lines of text and shows each in a window that unfolds, waits and folds up. AddMessage
 * only stores a line, so a caller must call Open to start. From there Open leads to Hold, Hold to
 * Fold, and Fold back to Open until the queue is empty. One undisturbed line takes 0.3 + 1.5 + 0.3
 * = 2.1 seconds.
 */
using static TubbetShop.Game.Framework.ObjectMotionHelper;

namespace TubbetShop.Game.Shell;

/// <summary>The ticker, which briefly shows one line after another.</summary>
public sealed class LineTextWindowManager : LocalMono
{
    private const float UnfoldSeconds = 0.3f;
    private const float HoldSeconds = 1.5f;

    private readonly Queue<string> messageQueue = [];
    private LocalWaiter? prevLocalWaiter;

    public required Node LineTextWindow { get; init; }
    public required Label Message { get; init; }

    public static Node Build(out LineTextWindowManager ticker)
    {
        var message = new Label("", TextStyles.OnColour) { Size = new Vector2(400, 48), Y = 3 };
        var window = new Box(Panels.Plate with { Fill = Palette.Green.Light, Lip = Palette.Green.Dark, LipHeight = 8 })
        {
            Active = false,
            Anchor = Anchors.Top,
            Y = -48,
            Size = new Vector2(520, 72),
            Children = [new Picture(Icons.Sparkle).At(-226, 3), message, new Picture(Icons.Sparkle).At(226, 3)],
        };
        ticker = new LineTextWindowManager { LineTextWindow = window, Message = message };
        return new Canvas("LineTextWindow") { Order = Layers.TickerOrder, Children = [window] }.With(ticker);
    }

    public void AddMessage(string msg) => messageQueue.Enqueue(msg);

    /// <summary>Shows the next line, in place of one that is still up.</summary>
    public void Open()
    {
        // An empty queue ends the chain, and leaves a line that is still up to run its course.
        if (!messageQueue.TryDequeue(out var line))
            return;
        (LineTextWindow.Active, Message.Text) = (true, line);
        // Without this, the wait of the line being replaced would fold the new one too early.
        prevLocalWaiter?.Cancel();
        StartScaleAnimationY(
            LineTextWindow,
            this,
            new AnimationNumber(0.01f, 1, UnfoldSeconds),
            Hold,
            MotionType.EaseOut
        );
    }

    public void Clear()
    {
        StopAllRoutines();
        messageQueue.Clear();
        LineTextWindow.Active = false;
    }

    private void Hold() => prevLocalWaiter = WaitHelper.Wait(this, HoldSeconds, Fold);

    private void Fold() =>
        StartScaleAnimationY(
            LineTextWindow,
            this,
            new AnimationNumber(1, 0.1f, UnfoldSeconds),
            () =>
            {
                // Hidden before Open, which shows the window again if another line is waiting.
                LineTextWindow.Active = false;
                Open();
            },
            MotionType.EaseIn
        );
}
