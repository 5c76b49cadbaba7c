namespace TubbetShop.Engine.Animation;

/// <summary>The sprite-animation player: a node that plays numbered clips over the parts below it.</summary>
public class ClipPlayer : Node
{
    public const int Endless = 0;

    private readonly ClipBinding binding = new();
    private float time;
    private float speed;
    private int firstFrame;
    private int endFrame;
    private int playsLeft;
    private int requests;
    private bool fresh;

    public ClipPlayer(string name = "")
        : base(name) => Attach(new Driver(this));

    public IReadOnlyList<Clip> Clips { get; init; } = [];

    /// <summary>A clip to start at creation, <see cref="PlayTimes"/> times, unless one was asked for before.</summary>
    public int? AutoPlay { get; init; }

    public float DefaultSpeed { get; init; } = 1;

    /// <summary>The count of the present request; <see cref="Endless"/> loops.</summary>
    public int PlayTimes { get; set; } = Endless;

    /// <summary>The clip last asked for; −1 before the first.</summary>
    public int ClipNumber { get; private set; } = -1;

    /// <summary>True also while paused.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; set; }

    public int Frame => (int)time;

    public int LastFrame { get; private set; }

    /// <summary>Called when a counted play has run out; it may start another. Answering false destroys the player.</summary>
    public Func<ClipPlayer, bool>? PlayEnded { get; set; }

    public Action<string>? EventRaised { get; set; }

    /// <summary>Starts a clip and shows its first frame. A number that names no clip stops the player.</summary>
    /// <param name="clip">Index into <see cref="Clips"/>.</param>
    /// <param name="times">How often; 0 is endless and a negative count keeps the present one.</param>
    /// <param name="speed">0 is the default speed; a negative speed plays backwards.</param>
    /// <param name="startOffset">The first frame of the range that is played.</param>
    /// <param name="endOffset">The last frame of that range.</param>
    public void Play(int clip, int times = 1, float speed = 0, int startOffset = 0, int endOffset = int.MaxValue)
    {
        requests++;
        if (times >= 0)
            PlayTimes = times;
        (IsPlaying, IsPaused) = (clip >= 0 && clip < Clips.Count, false);
        if (!IsPlaying)
            return;

        (ClipNumber, LastFrame, playsLeft, fresh) = (clip, Clips[clip].LastFrame, PlayTimes, true);
        endFrame = Math.Min(endOffset, LastFrame);
        firstFrame = Math.Min(startOffset, endFrame);
        this.speed = speed == 0 ? DefaultSpeed : speed;
        time = this.speed > 0 ? firstFrame : endFrame;
        binding.Bind(Clips[clip], this);
        binding.Apply(time);
    }

    /// <summary>Leaves the present frame on screen.</summary>
    public void Stop() => IsPlaying = false;

    public void SetPartSprite(string part, Sprite sprite) =>
        (
            FindBelow(part) as Picture ?? throw new InvalidOperationException($"{this} has no picture \"{part}\".")
        ).Sprite = sprite;

    private void Advance()
    {
        if (!IsPlaying || IsPaused)
            return;

        var (from, request) = (fresh ? time - 1 : time, requests);
        var to = time = Math.Clamp(time + speed, firstFrame, endFrame);
        fresh = time == (speed > 0 ? endFrame : firstFrame);
        var ended = fresh && playsLeft > 0 && --playsLeft == 0;
        binding.Apply(time);
        if (ended)
            IsPlaying = false;
        else if (fresh)
            time = speed > 0 ? firstFrame : endFrame;

        if (speed > 0)
            binding.RaiseEvents(from, to, EventRaised);
        if (ended && request == requests && PlayEnded?.Invoke(this) == false)
            Destroy();
    }

    private sealed class Driver(ClipPlayer player) : Behaviour
    {
        protected override void OnCreate()
        {
            if (player is { AutoPlay: { } clip, requests: 0 })
                player.Play(clip, player.PlayTimes);
        }

        protected override void OnAnimate() => player.Advance();
    }
}
