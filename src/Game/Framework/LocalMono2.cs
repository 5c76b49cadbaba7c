/*
 * Checks one flag in both the update and the late update, so a change made between them is drawn
 * in the same frame.
 */
namespace TubbetShop.Game.Framework;

/// <summary>A <see cref="LocalMono"/> that redraws itself once after any number of changes.</summary>
public abstract class LocalMono2 : LocalMono
{
    public virtual bool dirtyFlag { get; set; }

    public void SetDirtyFlag() => dirtyFlag = true;

    protected virtual void onInit() { }

    protected virtual void onRedraw() { }

    protected override void onAwake() => onInit();

    protected override void onUpdatePlaying() => RedrawIfDirty();

    protected override void onLateUpdatePlaying() => RedrawIfDirty();

    protected override void onEditorUpdate()
    {
        onInit();
        onRedraw();
    }

    private void RedrawIfDirty()
    {
        if (!dirtyFlag)
            return;
        // Cleared before the redraw, so that a change flagged by onRedraw itself is kept for the
        // next check.
        dirtyFlag = false;
        onRedraw();
    }
}
