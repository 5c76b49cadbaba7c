namespace TubbetShop.Game.Career;

/// <summary>Leads the player through a feature one tap at a time. The screens on the way move it from phase to phase.</summary>
public abstract class Walkthrough : Behaviour
{
    private const float Margin = 10;

    private Vector2 hintOffset;

    public FadeManagerSprite Fader => Node.Get<FadeManagerSprite>();

    /// <summary>The one hole in the dimming. It takes the place and size of whatever is pointed at.</summary>
    public MaskHole Mask => field ??= Node.GetBelow<MaskHole>();

    /// <summary>The touch hint.</summary>
    public ClipPlayer FrameAnime { get; private set; } = null!;

    /// <summary>The control pointed at.</summary>
    protected Node? Target { get; private set; }

    protected PuzzleScene PzlScene => field ??= PuzzleScene.Live;

    /// <summary>Enters the first phase.</summary>
    public abstract void Begin();

    public void SetPositionTouchAnime(float x, float y) => FrameAnime.WorldPosition = new Vector2(x, y);

    protected static void RefuseBack() => SystemScene.OnPressedBackKey = SystemScene.RefuseBackKey;

    /// <summary>Dims everything but one control, which alone can then be tapped.</summary>
    protected void PointAt(Node control, Action? onShown = null, Vector2 offset = default)
    {
        (Target, hintOffset, Mask.Active, FrameAnime.Active) = (control, offset, true, false);
        Follow(control);
        Fader.PrepareHalfFadeOutState(() =>
        {
            ShowHint();
            onShown?.Invoke();
        });
    }

    /// <summary>The first phase of every walkthrough: a button of the menu, pointed at from above.</summary>
    protected void PointAtMenuButton(ImgButton button)
    {
        SetHintUpright(false);
        PointAt(button.Node, () => button.SetEnabled(button.BtnImg.Touchable = true));
    }

    protected void Clear()
    {
        Fader.Clear();
        (Target, Mask.Active, FrameAnime.Active) = (null, false, false);
    }

    protected void ShowHint()
    {
        FrameAnime.Active = true;
        this.SetSsaeAnime(FrameAnime, TouchHint.Tapping, ClipPlayer.Endless, SystemScene.PauseFlgId.Game);
    }

    protected void SetHintUpright(bool upright) => FrameAnime.Scale = new Vector2(1, upright ? 1 : -1);

    protected void RemoveHint() => FrameAnime.Parent?.Destroy();

    protected override void OnCreate() =>
        FrameAnime = World.Resources.Instantiate(TouchHint.Path, PzlScene.TutorialView2).GetBelow<ClipPlayer>();

    // The control may still be sliding into place, and a hole beside it would leave nothing to tap.
    protected override void OnLateFrame()
    {
        if (Target is { ActiveInTree: true })
            Follow(Target);
        else if (Target is not null)
            Mask.Active = FrameAnime.Active = false;
    }

    private void Follow(Node control)
    {
        var area = control.WorldBounds;
        Mask.WorldPosition = area.Centre;
        TouchHint.Resize(Mask, area.Grown(Margin).Size);
        SetPositionTouchAnime(area.Centre.X + hintOffset.X, area.Centre.Y + hintOffset.Y);
    }
}
