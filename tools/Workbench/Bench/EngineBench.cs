/*
 * Times the engine in a World of its own, apart from any game state. Both benchmarks go through
 * MedianFrame, which fills the world with nodes from a factory, then steps and draws it 600 times
 * and takes the median. LiveObjectsMs passes an empty draw, so its figure is logic alone.
 */
using System.Diagnostics;

namespace TubbetShop.Workbench;

/// <summary>The engine without the game: a crowd of live objects, and a crowd of moving sprites.</summary>
public static class EngineBench
{
    private const int LiveObjects = 2000;
    private const int Sprites = 300;
    private const int Frames = 600;

    private static readonly Clip Sway = new(
        90,
        new Track().X((0, 0), (45, 80), (90, 0)).Rotate((0, 0), (90, 360, Ease.Linear))
    );

    /// <summary>The median milliseconds of a frame's logic.</summary>
    public static double LiveObjectsMs() => MedianFrame(LiveObjects, () => new Node().With(new Spinner()), _ => { });

    /// <summary>The median milliseconds of a whole frame.</summary>
    public static double MovingSpritesMs(Action<World> draw) =>
        MedianFrame(
            Sprites,
            () =>
                new ClipPlayer
                {
                    Clips = [Sway],
                    AutoPlay = 0,
                    Children = [new Picture(Icons.Dorayaki)],
                },
            draw
        );

    private static double MedianFrame(int count, Func<Node> make, Action<World> draw)
    {
        var world = new World();
        // Subtracting 0.5 spreads the nodes up to half a screen to either side of the origin.
        for (var i = 0; i < count; i++)
            world.Root.Add(make()).Position =
                new Vector2(world.Random.NextSingle() - 0.5f, world.Random.NextSingle() - 0.5f) * Screen.Size;
        // Median enumerates the query, and only that runs the frames. No warm-up is dropped, since
        // a few slow first frames hardly move the 300th smallest of 600.
        return Enumerable.Range(0, Frames).Select(_ => TimeFrame()).Median();

        double TimeFrame()
        {
            var start = Stopwatch.GetTimestamp();
            world.Step();
            draw(world);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    private sealed class Spinner : Behaviour
    {
        /// <summary>
        /// So little work per object leaves mostly the engine's own cost in the figure.
        /// </summary>
        protected override void OnFrame() => Node.Rotation++;
    }
}
