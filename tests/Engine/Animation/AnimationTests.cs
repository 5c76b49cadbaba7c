/*
 * Tests clip playback at three levels: ClipPlayer itself, Host.SetSsaeAnime with its pause flag
 * and callback, and Animator with its triggers and states. The tests share two short clips that
 * move one node, and the list heard, which gathers clip events and callbacks in the order they
 * come. Time passes only through Step.
 */
namespace TubbetShop.Tests;

public sealed class AnimationTests : WorldTest
{
    private const SystemScene.PauseFlgId Game = SystemScene.PauseFlgId.Game;

    private static readonly Clip Slide = new(10, new Track("part").X((0, 0), (10, 100, Ease.Linear)))
    {
        Events = [(0, "start"), (10, "end")],
    };
    private static readonly Clip Fade = new(4, new Track("part").Alpha((0, 1), (4, 0)));

    private readonly Node part = new("part");
    private readonly List<string> heard = [];

    /// <summary>
    /// Made on first use, which also takes part as its child. The animator tests put part under a
    /// node of their own and so must not touch this property.
    /// </summary>
    private ClipPlayer Player =>
        field ??= World.Root.Add(
            new ClipPlayer
            {
                Clips = [Slide, Fade],
                Children = [part],
                EventRaised = heard.Add,
            }
        );

    /// <summary>
    /// Slide lasts 10 frames: two rounds take 20, double speed takes 5, and an offset of 7 leaves
    /// 3. At speed -1 it runs backwards and ends at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 10, 100)]
    [InlineData(2, 0, 0, 20, 100)]
    [InlineData(1, 2, 0, 5, 100)]
    [InlineData(1, -1, 0, 10, 0)]
    [InlineData(1, 0, 7, 3, 100)]
    public void ACountedPlayRunsOutAndKeepsItsLastPose(int times, float speed, int offset, int frames, float x)
    {
        Player.Play(0, times, speed, offset);
        // Stopping one frame short pins the end to the exact frame.
        Step(frames - 1);
        Assert.True(Player.IsPlaying);
        Step();
        Assert.False(Player.IsPlaying);
        Assert.Equal(x, part.Pose.Offset.X);
    }

    [Fact]
    public void ALoopRaisesItsEventsEveryTimeAndTheNextClipTakesItsPoseAway()
    {
        Player.Play(0, ClipPlayer.Endless);
        Step(25);
        // The rounds begin at frames 0, 10 and 20, and the third has not ended by 25.
        Assert.Equal(["start", "end", "start", "end", "start"], heard);

        // Fade has no X track, so the 50 that Slide had reached must give way to the node's own 0.
        Player.Play(1);
        Assert.Equal(0, part.Pose.Offset.X);
    }

    [Fact]
    public void ThePauseFlagHoldsACountedPlay()
    {
        Host.SetSsaeAnime(Player, 1, 1, Game, () => heard.Add("done"));
        SystemScene.SetPause(Game, true);
        // Longer than either clip, so only the pause can have held the callback back.
        Step(30);
        Assert.Empty(heard);

        SystemScene.SetPause(Game, false);
        Step(10);
        Assert.Equal(["done"], heard);
    }

    [Fact]
    public void AnEndlessPlayCancelsAWaitAndAMissingClipEndsAtOnce()
    {
        Host.SetSsaeAnime(Player, 1, 1, Game, () => heard.Add("cancelled"));
        // A count of 0 plays without end, which drops the callback still waiting from the call
        // above.
        Host.SetSsaeAnime(Player, 1, 0, Game);
        Step(10);
        Host.SetSsaeAnime(Player, 1, 1, Game, () => heard.Add("frame 0"), endFrame: 0);
        // No step follows, so both callbacks must have run inside the calls themselves.
        Host.SetSsaeAnime(Player, 9, 1, Game, () => heard.Add("missing"));

        Assert.Equal(["frame 0", "missing"], heard);
    }

    [Fact]
    public void ATriggerWaitsUntilATransitionTakesIt()
    {
        var animator = World
            .Root.Add(new Node { Children = [part] })
            .Attach(new Animator(Motions.OpenClose(Slide, Fade, WindowStart.Open)));
        animator.SetTrigger("close");
        Step();
        // Set while the window is still closing: the trigger is kept, and the closed state is
        // reached before it is used.
        animator.SetTrigger("open");
        Step(4);
        Assert.Equal(Motions.Closed, animator.GetCurrentState().Name);

        Step(11);
        Assert.Equal(Motions.Opened, animator.GetCurrentState().Name);
        // Slide has no alpha track, so an alpha of 1 shows that nothing of the fade is left.
        Assert.Equal((100, 1), (part.Pose.Offset.X, part.Pose.Alpha));
        Assert.Throws<InvalidOperationException>(() => animator.SetTrigger("typo"));
    }

    [Fact]
    public void AHookOnTheFirstStateSwallowsTheStartButHearsTheReturn()
    {
        var animator = World
            .Root.Add(new Node { Children = [part] })
            .Attach(new Animator(Motions.OpenClose(Fade, Fade)));
        // The animator starts in Closed, but only a later entry through a transition reaches the
        // callback.
        animator
            .GetHook<CellStateCallback>()
            .RegisterOnStateEnterCallback((_, state, _) => heard.Add(state.Name), Motions.Closed);
        animator.SetTrigger("open");
        Step(10);
        Assert.Empty(heard);

        animator.SetTrigger("close");
        Step(10);
        Assert.Equal([Motions.Closed], heard);
    }
}
