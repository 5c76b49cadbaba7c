namespace TubbetShop.Game.Career;

/// <summary>The scripted lessons of the first four days. The script itself is in TutorialManager.Script.cs.</summary>
public sealed partial class TutorialManager : Behaviour
{
    private static readonly Vector2[] touchIconPos =
    [
        new(-4, -110),
        new(-34, -110),
        new(60, -110),
        new(17, -110),
        new(-4, 14),
        new(-4, -110),
    ];
    private static readonly Vector2 fukidashiMaskPos = new(-66, -352);

    /// <summary>The anchor of the stage's creatures, with which the order bubble moves.</summary>
    private Vector2 anc;

    public required FadeManagerSprite Fader { get; init; }
    public required IReadOnlyList<MaskHole> MaskList { get; init; }
    public required IReadOnlyList<Node> TextImgList { get; init; }

    /// <summary>The touch hint.</summary>
    public required ClipPlayer FrameAnime { get; init; }

    /// <summary>The last phase whose display was complete.</summary>
    public LocalState state { get; private set; }

    private PuzzleScene PzlScene => field ??= PuzzleScene.Live;
    private PzlBlocksManager Board => PzlScene.PBManager;
    private MaskHole TubbetListMask => MaskList[(int)MaskId.GohikikuruSetsumei];

    public void AddPhaseState()
    {
        if (state != LocalState.End)
            SetPhaseState(state + 1);
    }

    public void SetPositionSpecialBlockMask(float x, float y) =>
        MaskList[(int)MaskId.SpecialPieceNoTsukurikata5].WorldPosition = new Vector2(x, y);

    public void SetPositionTouchAnime(float x, float y) => FrameAnime.WorldPosition = new Vector2(x, y);

    /// <summary>Takes the lesson away and gives the board to the player.</summary>
    public void end()
    {
        setTextImgVisibleAll(false);
        Fader.PrepareFadeInState(() =>
        {
            setMaskVisibleAll(false);
            Board.ResetIgnoreBlock();
        });
    }

    protected override void OnFirstFrame()
    {
        anc = SpecialDisplayHelper.GetAnchorPositionForSSParts(PzlScene.SysScene.MainCamera);
        MaskList[(int)MaskId.MokutekinoSetsumei1].Y += anc.Y;
        MaskList[(int)MaskId.Karetubbetnitsuite1].Y += anc.Y;
    }

    private void setTextImgVisible(TextImgId id, bool b) => TextImgList[(int)id].Active = b;

    private void setMaskVisible(MaskId id, bool b) => MaskList[(int)id].Active = b;

    private void setTextImgVisibleAll(bool b)
    {
        foreach (var text in TextImgList)
            text.Active = b;
    }

    private void setMaskVisibleAll(bool b)
    {
        foreach (var mask in MaskList)
            mask.Active = b;
    }

    private void setTouchAnimePosition(TouchIconPosId id) => FrameAnime.Position = touchIconPos[(int)id];

    private void showOnlyMask(MaskId? id)
    {
        setMaskVisibleAll(false);
        if (id is { } shown)
            setMaskVisible(shown, true);
    }

    private void showHint(int clip)
    {
        FrameAnime.Active = true;
        this.SetSsaeAnime(FrameAnime, clip, ClipPlayer.Endless, SystemScene.PauseFlgId.Game);
    }

    private void hintTap(TouchIconPosId place)
    {
        setTouchAnimePosition(place);
        showHint(TouchHint.Tapping);
    }

    /// <summary>Locks the board and takes the last text and hint away.</summary>
    private void clear()
    {
        Board.IgnoreAllBlocks();
        setTextImgVisibleAll(false);
        FrameAnime.Active = false;
    }

    /// <summary>Lifts the dimming, changes the masks and dims again.</summary>
    private void redim(Action changeMasks, Action then)
    {
        setTextImgVisibleAll(false);
        Fader.PrepareFadeInState(() =>
        {
            changeMasks();
            Fader.PrepareHalfFadeOutState(then);
        });
    }

    private void redim(MaskId? mask, Action then) => redim(() => showOnlyMask(mask), then);

    private void after(float seconds, LocalWaiter.afterWait action) => WaitHelper.Wait(this, seconds, action);

    // The timers run on under the question about the title, but a window must not open on top of that.
    private void window(int image, int message, Action onOk)
    {
        StartRoutine(OpenWhenUnpaused());

        IEnumerator<Wait> OpenWhenUnpaused()
        {
            while (SystemScene.GetIsPause(SystemScene.PauseFlgId.Game))
                yield return Wait.NextFrame;
            PzlScene.SysScene.CreateImageWindowOkOnly(image, message, onOk);
        }
    }

    private void endDay(UserData.TutoState next)
    {
        end();
        AppHelper.GetUserData().SetTutoState(next);
    }
}
