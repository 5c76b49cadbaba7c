/*
 * Runs the text dialog: which answers show, its place among the canvases, and its opening and
 * closing. Its template already starts in the opening motion, so Initialize only fills it and
 * plays the sound. The isAnimating flag is shared by StartOpen and StartClose and drops a request
 * that comes while either is running.
 */
namespace TubbetShop.Game.Shell;

/// <summary>The modal text dialog. It opens by itself; <see cref="SystemScene"/> makes and fills it.</summary>
public sealed class SystemTextWindowComponent : SystemWindow
{
    private bool isAnimating;

    public required ZukanBlinkButtonComponent IieButtonGray { get; init; }

    /// <summary>Called after a close that the dialog started from its own button.</summary>
    public Action<ButtonResult>? ReservedClosedCallback { get; set; }

    public void Initialize(WindowsMode mode, int msgNo) => Initialize(mode, SystemScene.Instance.Message(msgNo));

    public void Initialize(WindowsMode mode, string text)
    {
        SystemScene.Aamc.PlaySE(Se.WindowOpen);
        isAnimating = false;
        // YesNoGray shows Yes and the grey No: Fill gets false for both OK and No, and shows Yes
        // whenever OK is hidden.
        IieButtonGray.Node.Active = mode == WindowsMode.YesNoGray;
        Fill(
            mode == WindowsMode.OKOnly,
            mode == WindowsMode.YesNo,
            text,
            result => ReservedClosedCallback?.Invoke(result)
        );
    }

    public SystemTextWindowComponent SetCanvasState(int order)
    {
        ThisCanvas.Camera = SystemScene.Instance.MainCamera;
        return SetCanvasStateOnUiCanvas(order);
    }

    /// <summary>
    /// Changes only the order and leaves the camera as it is, unlike SetCanvasState, which sets the
    /// main camera first.
    /// </summary>
    public SystemTextWindowComponent SetCanvasStateOnUiCanvas(int order)
    {
        ThisCanvas.Order = order;
        return this;
    }

    public void StartOpen(Action? callback)
    {
        if (isAnimating)
            return;
        isAnimating = true;
        BaseAnime.Run(
            "open",
            Motions.Opened,
            () =>
            {
                // The flag falls after the callback, so a StartClose called from inside the
                // callback is ignored.
                callback?.Invoke();
                isAnimating = false;
            }
        );
    }

    public override void StartClose(Action? callback)
    {
        if (isAnimating)
            return;
        // Nothing lowers the flag after a close, because PlayClosing ends by destroying the node.
        // That is what makes only the first request count.
        isAnimating = true;
        PlayClosing(callback);
    }
}
