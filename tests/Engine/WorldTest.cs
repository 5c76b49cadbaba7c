/*
 * Gives a test its own world that moves only when stepped, and attaches a routine host to it on
 * first use.
 */
namespace TubbetShop.Tests;

/// <summary>A test in an empty world.</summary>
public abstract class WorldTest
{
    protected World World { get; } = new();

    protected Behaviour Host => field ??= World.Root.Add(new Node()).Attach(new RoutineHost());

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    protected void Tap(float x, float y)
    {
        World.Input.Press(new Vector2(x, y));
        World.Input.Release(new Vector2(x, y));
        Step(2);
    }
}
