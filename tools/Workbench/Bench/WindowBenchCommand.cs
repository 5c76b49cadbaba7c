/*
 * Runs the real GameLoop on a world of swaying sprites and prints the frame rate and the work per
 * frame as JSON. Measure builds the scene and blocks in Run, while the loop calls Record after
 * each frame; Record ends the run by quitting the world. Only then are the warm-up frames dropped
 * and the figures worked out.
 */
using System.CommandLine;
using System.Text.Json;
using TubbetShop.Desktop;

namespace TubbetShop.Workbench;

/// <summary>Measures the real window and its loop with 300 moving sprites. It needs a display, real or virtual.</summary>
public static class WindowBenchCommand
{
    private const int Sprites = 300;
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 300;

    public static Command Create()
    {
        var command = new Command("window-bench", "Time the real window drawing 300 moving sprites; prints JSON");
        command.SetAction(_ => Console.WriteLine(JsonSerializer.Serialize(Measure())));
        return command;
    }

    private static object Measure()
    {
        using var window = new GameWindow();
        var world = new World();
        var sprite = Art.Sheet("services/adverts")["dorayaki"];
        var sway = new Clip(90, new Track().X((0, 0), (45, 80), (90, 0)).Rotate((0, 0), (90, 360, Ease.Linear)));
        for (var i = 0; i < Sprites; i++)
            world.Root.Add(
                new ClipPlayer
                {
                    Position =
                        new Vector2(world.Random.NextSingle() - 0.5f, world.Random.NextSingle() - 0.5f) * Screen.Size,
                    Clips = [sway],
                    AutoPlay = 0,
                    Children = [new Picture(sprite) { Zoom = 0.5f }],
                }
            );

        var time = TimeProvider.System;
        // The end times give the rate, which includes any waiting between frames; the milliseconds
        // give the work alone. Neither can be had from the other.
        List<(long End, double Milliseconds)> frames = [];
        new GameLoop(world, window, time) { FrameDrawn = Record }.Run();

        // Early frames may be slow while things load. What is left starts at an end time, so 300
        // frames span 299 intervals, hence the Count - 1 below.
        frames.RemoveRange(0, WarmUpFrames);
        // Sorted so that the median and the worst can be read by index.
        var work = frames.Select(frame => Math.Round(frame.Milliseconds, 2)).Order().ToList();
        return new
        {
            openGl = window.UsesOpenGl,
            framesPerSecond = Math.Round(
                (frames.Count - 1) / time.GetElapsedTime(frames[0].End, frames[^1].End).TotalSeconds,
                1
            ),
            medianFrameMs = work[work.Count / 2],
            worstFrameMs = work[^1],
        };

        void Record(TimeSpan took)
        {
            // Record the frame before testing the count, or the last one would be missing from the
            // 360.
            frames.Add((time.GetTimestamp(), took.TotalMilliseconds));
            if (frames.Count == WarmUpFrames + MeasuredFrames)
                world.Quit();
        }
    }
}
