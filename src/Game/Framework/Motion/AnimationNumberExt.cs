/*
 * Drives a tween on a host's routine: each pass steps it by the clock, hands its value to a
 * callback and waits a frame.
 */
using static TubbetShop.Game.Framework.ObjectMotionHelper;

namespace TubbetShop.Game.Framework;

/// <summary>Steps tweens on routines.</summary>
public static class AnimationNumberExt
{
    public static void StartRoutine(this AnimationNumber an, Behaviour host) =>
        an.Drive(host, MotionType.Liner, _ => { }, null);

    /// <summary>Steps the tween now and in every frame, handing on each value, until it has finished.</summary>
    public static void Drive(
        this AnimationNumber an,
        Behaviour host,
        MotionType mt,
        Action<float> apply,
        Action? onFinish
    )
    {
        host.StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            var running = true;
            an.StartClock();
            an.AddOnFinish(() =>
            {
                running = false;
                onFinish?.Invoke();
            });
            // The step that reaches the end normally leaves running true, so the end value is
            // still applied; the next frame's step then runs the finish actions, which end the
            // loop.
            for (an.Step(mt); running; an.Step(mt))
            {
                apply(an.Current);
                yield return Wait.NextFrame;
            }
        }
    }

    public static void Step(this AnimationNumber an, MotionType mt)
    {
        // Halfway through its time, a tween from 0 to 1 stands at 0.125 easing in, 0.875 easing
        // out and 0.5 otherwise.
        if (mt == MotionType.EaseIn)
            an.FrameEaseIn();
        else if (mt == MotionType.EaseOut)
            an.FrameEaseOut();
        else
            an.Frame();
    }
}
