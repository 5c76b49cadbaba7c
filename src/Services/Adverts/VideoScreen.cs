/*
 * Shows the film over a dimmed game, counts it down and reports through two callbacks. Open builds
 * the overlay with this behaviour on it, and OnCreate then takes the back key and starts the
 * countdown. Only a countdown that reaches its end calls watched; the screen then stays until the
 * player closes it, and Close calls closed whether or not the reward was earned.
 */
namespace TubbetShop.Services;

/// <summary>The full-screen player of the rewarded video. It can be closed at any time.</summary>
internal sealed class VideoScreen(Action watched, Action closed) : Behaviour
{
    private const float BarWidth = 520;

    private static readonly TextStyle Status = new(32, Palette.Paper);

    private readonly ClipPlayer film = VideoFilm.Build();
    private readonly Label status = new("", Status) { Y = -330, Size = new(560, 48) };
    private readonly Label warning = new(Overlay.Text("video.forfeit"), Status.Sized(22))
    {
        Y = -384,
        Size = new(560, 36),
        Alpha = 0.75f,
    };
    private readonly Box bar = new(new BoxStyle(Palette.Yellow.Light, BoxStyle.Round)) { Align = Anchors.Left };
    /// <summary>
    /// Made in Build, because a field initialiser cannot refer to the instance method Close.
    /// </summary>
    private Node collect = null!;
    private bool isClosed;

    public static void Open(Action watched, Action closed) => new VideoScreen(watched, closed).Build().Show();

    protected override void OnCreate()
    {
        World.Input.BackKeyCapture = Close;
        StartRoutine(Play());
    }

    private Overlay Build()
    {
        collect = SheetButton.Build("VideoCollect", "video.collect", primary: true, Close).At(0, -430);
        collect.Active = false;
        film.Y = 110;
        return new Overlay("RewardedVideo", Overlay.Layer.Sheet)
        {
            Children =
            [
                new Dimmer(Color.Hex(0x2E2019)) { Touchable = true },
                new ClipPlayer
                {
                    Clips = [new Clip(12, new Track().Alpha((0, 0), (12, 1)))],
                    AutoPlay = 0,
                    PlayTimes = 1,
                    Children = [film],
                },
                Posters.Tag().At(-250, 454),
                new Picture(Overlay.Art["close"], "VideoClose") { Position = new(262, 506), Touchable = true }.With(
                    new Button(Close)
                ),
                new Box(new BoxStyle(Palette.Paper.WithAlpha(0.2f), BoxStyle.Round))
                {
                    Y = -262,
                    Size = new(BarWidth, 16),
                    Children = [bar],
                },
                status,
                warning,
                collect,
            ],
        }.With(this);
    }

    private IEnumerator<Wait> Play()
    {
        for (var left = VideoFilm.Frames; left > 0; left--)
        {
            // Whole seconds only: the first pass shows 6, the last text is 1, and 0 is never
            // reached.
            if (left % Clock.FramesPerSecond == 0)
                status.Text = Texts.Format("services.video.wait", left / Clock.FramesPerSecond);
            // The width grows from just over 16 to exactly BarWidth when left is 1. It starts at
            // the bar's height, so the round ends keep their shape.
            bar.Size = new Vector2(float.Lerp(BarWidth, 16, (left - 1f) / VideoFilm.Frames), 16);
            yield return Wait.NextFrame;
        }
        (status.Text, status.Style) = (Overlay.Text("video.earned"), Status.Colored(Palette.Yellow.Light));
        (warning.Active, collect.Active) = (false, true);
        watched();
    }

    private void Close()
    {
        // The cross, the collect button and the back key all lead here, but closed must run only
        // once.
        if (isClosed)
            return;
        isClosed = true;
        World.Input.BackKeyCapture = null;
        // Stops an unfinished countdown, which could otherwise still call watched.
        StopAllRoutines();
        Node.Destroy();
        // Comes last, so that a screen opened in answer keeps its own hold on the back key.
        closed();
    }
}
