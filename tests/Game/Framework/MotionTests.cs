/*
 * Steps the world frame by frame and checks when moves, shakes, timers, fades and late-update
 * queues act and when they report their end. The shared counter records finish callbacks, and
 * xUnit makes a new instance for each case, so it starts at 0. Expected frame counts rest on 60
 * frames a second.
 */
using static TubbetShop.Game.Framework.ObjectMotionHelper;

namespace TubbetShop.Tests;

public sealed class MotionTests : WorldTest
{
    private readonly Node target = new();
    private int finished;

    [Theory]
    [InlineData(MotionType.Liner, 150)]
    [InlineData(MotionType.EaseIn, 112.5)]
    [InlineData(MotionType.EaseOut, 187.5)]
    public void AMoveFollowsItsCurveAndRestsAtBeginPlusRangeAFrameAfterItsEnd(MotionType curve, float halfway)
    {
        // The move runs from 100 to 200 in half a second, or 30 frames, but comes to rest at the
        // begin value plus the range: 100 + (-100) = 0. The eased halfway values follow a cube:
        // 0.5^3 = 0.125 gives 112.5, and 1 - 0.125 gives 187.5.
        StartMoveAnimationY(target, Host, -100, new AnimationNumber(100, 200, 0.5f), () => finished++, curve);
        Assert.Equal(100, target.Y);
        Step(15);
        Assert.Equal(halfway, target.Y, 0.01);
        Step(15);
        Assert.Equal((200, 0), (target.Y, finished));
        Step(5);
        Assert.Equal((0, 1), (target.Y, finished));
    }

    [Theory]
    [InlineData(3600, 1)]
    [InlineData(-3600, 30)]
    public void AJumpOfTheClockNeverStrandsAMove(int seconds, int frames)
    {
        // A jump ahead finishes the move on the next frame, while a jump back must not make it
        // wait an hour: 30 frames are enough.
        Slide(target, Host, LocalXYFlag.X, 0, 100, MotionType.EaseOut, () => finished++);
        World.Clock.Skip(TimeSpan.FromSeconds(seconds));
        Step(frames);

        Assert.Equal((100, 1), (target.X, finished));
    }

    [Fact]
    public void AShakeSwingsUntilTheStageEndsIt()
    {
        // Made without running a constructor, as the shake needs nothing from the stage here but
        // its end flag.
        var stage = (PuzzleScene)
            System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(typeof(PuzzleScene));
        StartShakeAnimation(target, Host, stage, () => finished++);
        foreach (var x in new[] { 2, 0, -2, 0 })
        {
            Assert.Equal(x, target.X);
            Step();
        }
        stage.ShakeEndFlag = true;
        Step();

        Assert.Equal((0, 1), (target.X, finished));
    }

    [Fact]
    public void ATimerCountsGameTimeAndCanBeCancelled()
    {
        WaitHelper.Wait(Host, 0.2f, () => finished++);
        // Would add 10 if it still fired, so the final count of 1 also proves the cancelling.
        WaitHelper.Wait(Host, 0.2f, () => finished += 10).Cancel();
        World.Clock.Skip(TimeSpan.FromHours(1));
        // 0.2 seconds are 12 frames, so the timer fires on the twelfth, and the skipped hour does
        // not count.
        Step(11);
        Assert.Equal(0, finished);
        Step();
        Assert.Equal(1, finished);
    }

    [Fact]
    public void AFaderFinishesOneFrameAfterItArrives()
    {
        var fader = World.Root.Add(new Node()).Attach(new FadeManager { Poly = target });
        fader.PrepareFadeOutState(() => finished++);
        Step(4);
        Assert.Equal((1, 0), (target.Alpha, finished));
        Step();
        Assert.Equal(1, finished);

        fader.PrepareFadeInState(null);
        Step(5);
        // The count reaches 2 although null was passed, because the callback given to the fade-out
        // stays in place and runs again.
        Assert.Equal((false, 2), (target.Active, finished));
    }

    [Fact]
    public void TheLateQueuesRunOnceAroundTheLateHook()
    {
        List<string> calls = [];
        var screen = World.Root.Add(new Node()).Attach(new Redrawn(calls));
        screen.addLateUpdateAction(() => calls.Add("after"));
        // Queued ahead of the late hook, the dirty flag leads to a redraw in the same frame. The
        // destruction asked for next still waits until the "after" action has run.
        screen.addBeforeLateUpdateAction(screen.SetDirtyFlag);
        screen.addBeforeLateUpdateAction(screen.DestroyThisOnLastUpdate);
        screen.AddOnDestroyAction(() => calls.Add("destroyed"));
        Step(2);

        Assert.Equal(["redraw", "after", "destroyed"], calls);
    }

    private sealed class Redrawn(List<string> calls) : LocalMono2
    {
        protected override void onRedraw() => calls.Add("redraw");
    }
}
