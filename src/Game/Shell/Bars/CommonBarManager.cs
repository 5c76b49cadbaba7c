/*
 * Slides a top and a bottom bar into view for a sub-screen and out again. The first frame records
 * where the bars rest and works out their goals, so it has to come before InAnime or OutAnime. The
 * close button calls Tojiru, which passes the press on to OnTojiru. The state field is shared by
 * the slides, and tells one that ends late whether the bars have been opened again meanwhile.
 */
using static TubbetShop.Game.Framework.ObjectMotionHelper;

namespace TubbetShop.Game.Shell;

/// <summary>The awning with a title and the bar with a close button, which the sub-screens share.</summary>
public sealed class CommonBarManager : Behaviour
{
    private float defaultDownY;
    private float defaultUpY;
    private float downGoal;
    private float upGoal;
    private Node? duplicatedUp;
    private Node? duplicatedDown;

    /// <summary>
    /// The member names are part of the text keys: setTitle turns Menu into "bars.Menu", so a
    /// renamed member needs its text renamed too. TitleIdNum, with the value 10, equals the number
    /// of titles before it.
    /// </summary>
    public enum TitleId
    {
        Shuukei,
        ShouhinKairyou,
        Menu,
        Zukan,
        Mokuhyou,
        Rirekisho,
        Kounyuu,
        Settei,
        Shikaku,
        Kavru,
        TitleIdNum,
    }

    public enum LocalState
    {
        Opening,
        Closing,
        None,
    }

    public required Label TitleImg { get; init; }
    public required Node Down { get; init; }
    public required Node Up { get; init; }
    public required ImgButton TojiruButton { get; init; }
    public required Canvas Cv { get; init; }
    /// <summary>
    /// Tells the last request, not whether a slide is running: it stays Opening or Closing after
    /// the motion has ended, and only Hide sets it back to None.
    /// </summary>
    public LocalState state { get; private set; } = LocalState.None;

    /// <summary>What the close button does; set by the screen that opened the bars.</summary>
    public Action? OnTojiru { get; set; }

    public void InAnime(TitleId title, Action? onFinish, bool tojiruButtonVisible)
    {
        state = LocalState.Opening;
        TojiruButton.Node.Active = tojiruButtonVisible;
        Up.Active = Down.Active = true;
        setTitle(title);
        // Only this slide carries onFinish, so the callback runs once and not once for each bar.
        Slide(Down, this, LocalXYFlag.Y, defaultDownY, downGoal, MotionType.EaseOut, onFinish);
        Slide(Up, this, LocalXYFlag.Y, defaultUpY, upGoal, MotionType.EaseOut);
    }

    public void OutAnime(Action? onFinish)
    {
        state = LocalState.Closing;
        Slide(
            Up,
            this,
            LocalXYFlag.Y,
            upGoal,
            defaultUpY,
            MotionType.EaseOut,
            () =>
            {
                // The bar is hidden before the callback. If onFinish calls InAnime, the bar that
                // it shows is therefore not switched off again by this step.
                HideUnlessReopened(Up);
                onFinish?.Invoke();
            }
        );
        Slide(Down, this, LocalXYFlag.Y, downGoal, defaultDownY, MotionType.EaseIn, () => HideUnlessReopened(Down));
    }

    /// <summary>Takes the bars away at once, and forgets whoever was using them.</summary>
    public void Hide()
    {
        StopAllRoutines();
        (state, OnTojiru) = (LocalState.None, null);
        Up.Active = Down.Active = false;
        TojiruButton.SetEnabled(true);
    }

    public void Tojiru()
    {
        SystemScene.Aamc.PlaySE(Se.Cancel);
        OnTojiru?.Invoke();
    }

    public void setTitle(TitleId title)
    {
        TitleImg.Text = Texts.Get($"bars.{title}");
        TojiruButton.Node.GetBelow<Label>().Text = Texts.Get("common.close");
    }

    /// <summary>Shows copies of both bars on a screen that is drawn above the real ones.</summary>
    public void DuplicateUpAndDown(Node parent)
    {
        // The copies are built anew from the template and take over only the title, the close
        // button's visibility and the position, as they are now; later changes to the real bars do
        // not reach them.
        duplicatedUp = Copy(CommonBarTemplate.TopBar(out var title), Up);
        duplicatedDown = Copy(
            CommonBarTemplate.BottomBar(out var close, () => TojiruButton.btn.Clicked?.Invoke()),
            Down
        );
        title.Text = TitleImg.Text;
        close.Node.Active = TojiruButton.Node.Active;

        Node Copy(Node copy, Node original)
        {
            // The world position is set after the copy has its parent, since the parent's own
            // place counts towards it.
            parent.Add(copy).WorldPosition = original.WorldPosition;
            return copy;
        }
    }

    public void DestroyDuplicatedUpAndDown()
    {
        LocalMono.destroySafety(duplicatedUp);
        LocalMono.destroySafety(duplicatedDown);
    }

    public float GetDownGoal() => downGoal;

    public float GetUpGoal() => upGoal;

    public float GetDefaultUpY() => defaultUpY;

    public float GetDefaultDownY() => defaultDownY;

    protected override void OnFirstFrame()
    {
        (defaultDownY, defaultUpY) = (Down.Y, Up.Y);
        // Negative because y grows upwards: an extra of 30 gives -30, which brings the top bar to
        // rest 30 units lower.
        upGoal = -SpecialDisplayHelper.GetTopBarExtra();
        // Adding the advert's height lifts the bottom bar's goal by that much.
        downGoal = SpecialDisplayHelper.GetSpecialOffsetForHeight(Cv).Y + SpecialDisplayHelper.GetAdHeight();
        Hide();
    }

    /// <summary>
    /// If InAnime was called while a slide-out was still running, state is Opening when it ends and
    /// the bar stays visible.
    /// </summary>
    private void HideUnlessReopened(Node bar) => bar.Active = state == LocalState.Opening;
}
