namespace TubbetShop.Desktop;

/// <summary>
/// Tells which frames are drawn: every one while the window has the focus, a few a second while it has not, since
/// without a graphics card a picture costs far more than a step of logic. Input is answered in the next picture.
/// </summary>
public sealed class PicturePacer(TimeSpan unfocusedInterval)
{
    private TimeSpan? lastPicture;
    private bool woken;

    public bool Focused { get; set; } = true;

    /// <summary>The player did something: the next frame is drawn, focus or not.</summary>
    public void Wake() => woken = true;

    /// <summary>Tells whether the frame at <paramref name="now"/> is drawn, and counts it as drawn if so.</summary>
    public bool TakePicture(TimeSpan now)
    {
        if (!Focused && !woken && now - lastPicture < unfocusedInterval)
            return false;
        (lastPicture, woken) = (now, false);
        return true;
    }
}
