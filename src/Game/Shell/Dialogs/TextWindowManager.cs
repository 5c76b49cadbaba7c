/*
 * Drives one tap-to-close text panel through its single use. Open sets the text and scales the
 * window up, and the message appears only when the scaling has ended. Close scales it down, runs
 * OnClosed and destroys the window, so a new message needs a new panel.
 */
using static TubbetShop.Game.Framework.ObjectMotionHelper;

namespace TubbetShop.Game.Shell;

/// <summary>A plain text panel that scales in and out and leaves the back key alone.</summary>
public sealed class TextWindowManager : LocalMono
{
    private const float Tiny = 0.01f;
    private const float ScaleSeconds = 1;

    private bool closing;

    public enum LocalState
    {
        None,
        Closed,
        Opening,
        Opened,
        Closing,
    }

    public required Node TextWindow { get; init; }
    public required Label Message { get; init; }
    public LocalState state { get; private set; }
    public Action? OnClosed { get; set; }

    public void Open(string text)
    {
        (Message.Text, TextWindow.Active) = (text, true);
        StartScaleAnimation(
            TextWindow,
            this,
            new AnimationNumber(Tiny, 1, ScaleSeconds),
            () => Message.Active = true,
            MotionType.Liner
        );
    }

    public void Close()
    {
        // Every tap on the panel ends up here, so repeated taps while it shrinks must not start a
        // second animation or run OnClosed twice.
        if (closing)
            return;
        closing = true;
        StartScaleAnimation(
            TextWindow,
            this,
            new AnimationNumber(1, Tiny, ScaleSeconds),
            () =>
            {
                // Runs while the window still exists; the window is destroyed right after.
                OnClosed?.Invoke();
                destroySafety(TextWindow);
            },
            MotionType.Liner
        );
    }

    /// <summary>
    /// Hides the message until the finish action in Open shows it at full size.
    /// </summary>
    protected override void onStart() => (state, Message.Active) = (LocalState.Closed, false);
}
