/*
 * Shows a section title with either a fixed note or a running countdown at the right.
 * SetDescription stores its text as the note and as the time format, so it has to come before
 * SetExtraLong, which starts the countdown. Each frame then refreshes the time until it runs out.
 */
namespace TubbetShop.Game.Shop;

/// <summary>The cell of a section header, with a note or a countdown at its right.</summary>
public sealed class GroupWakuComponent : Behaviour, IShouhinCell
{
    private const long NoCountdown = -1;

    private string rightFormat = "";
    private long shownSeconds = -1;

    public required Label LeftText { get; init; }
    public required Label RightText { get; init; }

    /// <summary>The end of the countdown, in ticks of the Japan clock.</summary>
    public long Jigen { get; private set; } = NoCountdown;
    public string InnerId { get; private set; } = "";
    public Action<string> OnExpiredTime { get; private set; } = _ => { };

    private DateTime jigenDT => new(Jigen);

    public void SetTitle(string title, int no) => LeftText.Text = title;

    public void SetDescription(string title, int no) => RightText.Text = rightFormat = title;

    public void SetExtraLong(ShouhinExtraData category, long val, int no)
    {
        if (category != ShouhinExtraData.TimeLimitTick)
            return;
        Jigen = val;
        ShowCountdown();
    }

    public void RegisterCallback(string id, int no, Action<string> callback) =>
        (InnerId, OnExpiredTime) = (id, callback);

    protected override void OnFrame()
    {
        // A cell without a countdown holds -1 and keeps its note; a DateTime cannot be made from
        // that value.
        if (Jigen >= 0)
            ShowCountdown();
    }

    private void ShowCountdown()
    {
        var left = jigenDT - PurchaseSceneRoot.JapanNow;
        if (left <= TimeSpan.Zero)
        {
            // Clearing the end time first makes the callback run once, not in every frame.
            Jigen = NoCountdown;
            OnExpiredTime(InnerId);
            RightText.Text = "時間切れ";
        }
        else if ((long)left.TotalSeconds != shownSeconds)
            (shownSeconds, RightText.Text) = ((long)left.TotalSeconds, left.ToString(rightFormat));
    }
}
