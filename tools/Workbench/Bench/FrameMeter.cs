using System.Diagnostics;

namespace TubbetShop.Workbench;

/// <summary>Draws a driven game after each of its steps, and measures the frames.</summary>
public sealed class FrameMeter(GameDriver game, Action<World> draw)
{
    /// <summary>Gives the cost of every frame that passes during <paramref name="play"/>, or of those that count.</summary>
    public List<FrameCost> Measure(Action play, Func<bool>? counts = null)
    {
        List<FrameCost> frames = [];
        game.AroundStep = step =>
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            step();
            var logic = Stopwatch.GetElapsedTime(start);
            draw(game.World);
            var frame = new FrameCost(
                logic.TotalMilliseconds,
                Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - bytes
            );
            if (counts?.Invoke() != false)
                frames.Add(frame);
        };
        play();
        game.AroundStep = null;
        return frames;
    }
}
