namespace TubbetShop.Game.Career;

/// <summary>A walkthrough from a button of the menu, through a button of its screen, to the Yes of a confirmation.</summary>
public abstract class ConfirmingWalkthrough : Walkthrough
{
    private static readonly Vector2 YesPlace = new(-120, -204);

    public enum LocalState
    {
        Phase1,
        Phase2,
        Phase3,
        Phase4,
        Phase5,
        End,
    }

    protected abstract ImgButton MenuButton { get; }
    protected abstract Node? ScreenButton { get; }

    /// <summary>Whether the bars' close button is switched off on the way.</summary>
    protected virtual bool LocksCloseButton => false;

    public override void Begin() => SetPhaseState(LocalState.Phase1);

    public void SetPhaseState(LocalState st)
    {
        var close = PzlScene.SysScene.CommonBar.TojiruButton;
        switch (st)
        {
            case LocalState.Phase1:
                PointAtMenuButton(MenuButton);
                break;
            case LocalState.Phase2 or LocalState.Phase5:
                Clear();
                close.SetEnabled(close.Enabled && !LocksCloseButton);
                RefuseBack();
                break;
            case LocalState.Phase3:
                PointAt(ScreenButton!);
                break;
            case LocalState.Phase4:
                Clear();
                SetHintUpright(true);
                SetPositionTouchAnime(YesPlace.X, YesPlace.Y);
                ShowHint();
                break;
            case LocalState.End:
                close.SetEnabled(true);
                RemoveHint();
                break;
        }
    }
}
