/*
 * Drives one world from start to quit on the thread that calls Run. Each turn empties SDL's event
 * queue, asks the FramePacer how many steps are due, runs them, draws if the PicturePacer agrees,
 * and sleeps until the next step. Closing the game and the three signals arrive as the same quit
 * event, and the loop ends once the world reports QuitRequested. While minimised, a turn blocks
 * inside HandleEvents, so no steps run.
 */
using System.Runtime.InteropServices;
using SDL;
using TubbetShop.Engine.Sound;
using static SDL.SDL3;

namespace TubbetShop.Desktop;

/// <summary>Runs a world in a window at 60 steps a second, sleeping in between, until it is told to quit.</summary>
public sealed unsafe class GameLoop(World world, GameWindow window, TimeProvider time)
{
    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    /// <summary>The world's UTC may stray this far from the real one; within it, time stays perfectly even.</summary>
    private static readonly TimeSpan ClockTolerance = TimeSpan.FromSeconds(0.25);

    /// <summary>Behind another window the game shows 15 pictures a second at most; logic and sound keep their pace.</summary>
    private static readonly TimeSpan UnfocusedPictureInterval = TimeSpan.FromSeconds(1.0 / 15);

    private readonly WindowInput input = new(world.Input, window);
    private readonly PicturePacer pictures = new(UnfocusedPictureInterval);
    private SoundDevice? sound;
    private bool minimised;

    /// <summary>Called after each picture.</summary>
    public Action? FrameDrawn { get; init; }

    public void Run()
    {
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        using var speakers = sound = SoundDevice.TryOpen(world.Local<Mixer>());

        var pacer = new FramePacer(Step);
        var start = time.GetTimestamp();
        try
        {
            // Events come first in every turn, so a quit that is already waiting ends the loop
            // before another step runs.
            for (HandleEvents(); !world.QuitRequested; HandleEvents())
            {
                var now = time.GetElapsedTime(start);
                if (pacer.TakeSteps(now) is > 0 and var steps)
                    RunFrame(steps, pictures.TakePicture(now));
                // The time is read again because the frame itself used some: with a step of 16.7
                // ms and 5 ms of work, about 11.7 ms are left to sleep.
                SDL_DelayNS((ulong)pacer.UntilNextStep(time.GetElapsedTime(start)).TotalNanoseconds);
            }
        }
        finally
        {
            // Runs after an exception too, and before the using declarations close the speakers
            // and drop the signal handlers.
            world.NotifyQuit();
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // Cancelling the default action keeps the process alive until the loop has ended
                // in order. The handler runs on another thread, so it only pushes to SDL's queue,
                // which also wakes a minimised loop.
                context.Cancel = true;
                var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
                SDL_PushEvent(&quit);
            }
        );

    private void RunFrame(int steps, bool drawn)
    {
        FollowRealTime(ahead: steps * Step);
        for (var i = 0; i < steps && !world.QuitRequested; i++)
            world.Step();
        input.FollowFocus();
        if (!drawn)
            return;
        window.Draw(world);
        FrameDrawn?.Invoke();
    }

    /// <summary>
    /// The coming steps are counted in advance, or they would be added on top of the correction.
    /// After a 10 s pause, five steps cover 83 ms, so about 9.9 s are skipped. Drift can be
    /// negative, when the system clock is set back.
    /// </summary>
    private void FollowRealTime(TimeSpan ahead = default)
    {
        var drift = time.GetUtcNow().UtcDateTime - (world.Clock.UtcNow + ahead);
        if (drift.Duration() > ClockTolerance)
            world.Clock.Skip(drift);
    }

    /// <summary>Takes the waiting events. While the window is minimised it stays here, asleep.</summary>
    private void HandleEvents()
    {
        SDL_Event next;
        while (!world.QuitRequested && (minimised ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    FollowRealTime();
                    world.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    pictures.Focused = next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                    break;
                default:
                    if (input.Handle(next))
                        pictures.Wake();
                    break;
            }
        }
    }

    /// <summary>
    /// A window that was not minimised can also be maximised, so an unchanged value does nothing.
    /// The clock catches up before the world is notified.
    /// </summary>
    private void SetMinimised(bool value)
    {
        if (minimised == value)
            return;
        minimised = value;
        FollowRealTime();
        world.NotifyBackground(minimised);
        if (minimised)
            sound?.Pause();
        else
            sound?.Resume();
    }
}
