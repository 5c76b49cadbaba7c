/*
 * Tests the scene tree and its frame: the order of callbacks, activation, routines, errors and
 * positions. Most tests act on the World of the base class and call Step to let a frame pass.
 * Probe writes each callback it gets into the list calls, so an expected order can be read as
 * plain text.
 */
namespace TubbetShop.Tests;

public sealed class WorldTests : WorldTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void AFrameCallsParentsFirstAndPhaseByPhase()
    {
        // Adding to the live tree creates the nodes at once, so both create entries come before
        // any step.
        var parent = World.Root.Add(Probed("a", Probed("b")));
        // A routine runs to its first yield inside StartRoutine, which puts "routine" ahead of the
        // posted "answer". It resumes between the frame and late phases.
        parent.Get<Probe>().StartRoutine(Resumed());
        World.Post(() => calls.Add("answer"));
        // Destroying only marks the node: it still gets the whole of the next frame, and the
        // destroy callbacks come at its end.
        parent.Destroy();
        Step();

        Assert.Equal(
            "a create, b create, routine, answer, a first, b first, a frame, b frame, resumed, a late, b late, a destroy, b destroy",
            string.Join(", ", calls)
        );
        Assert.False(parent.Children[0].IsAlive());
        Assert.Equal(0, World.BehaviourCount);

        IEnumerator<Wait> Resumed()
        {
            calls.Add("routine");
            yield return Wait.NextFrame;
            calls.Add("resumed");
        }
    }

    [Fact]
    public void AnInactiveNodeIsCreatedAndFoundOnlyOnceActivated()
    {
        var child = Probed("child");
        var parent = World.Root.Add(new Node { Active = false, Children = [child] });
        Step();
        Assert.Empty(calls);
        Assert.Null(World.Find("child"));

        // Switched on, off and on without a step between: creation happens at the first activation
        // and is not repeated.
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        Assert.Equal(["child create"], calls);
        Assert.Same(child, World.Find("child"));
    }

    [Fact]
    public void ARoutineDoesNotSurviveItsHostBeingAwayForAnInstant()
    {
        var fired = false;
        WaitHelper.Wait(Host, 0.1f, () => fired = true);
        // Going inactive removes the routine for good. The count of 0 below shows that it is gone,
        // not merely paused.
        Host.Node.Active = false;
        Host.Node.Active = true;
        Step(20);

        Assert.False(fired);
        Assert.Equal(0, World.RoutineCount);
    }

    [Fact]
    public void WithAnErrorHandlerTheFrameGoesOn()
    {
        // The handler is an option given at construction, hence a world of its own. The one from
        // the base class lets the exception out of Step, as the end of the test shows.
        var world = new World(new WorldOptions { OnError = error => calls.Add(error.Message) });
        world.Post(() => throw new InvalidOperationException("oops"));
        world.Post(() => calls.Add("next"));
        world.Step();
        Assert.Equal(["oops", "next"], calls);

        World.Post(() => throw new InvalidOperationException());
        Assert.Throws<InvalidOperationException>(World.Step);
    }

    [Fact]
    public void AMissingResourceNamesItsPath() =>
        Assert.Contains(
            "No/Such",
            Assert.Throws<MissingResourceException>(() => World.Resources.Instantiate("No/Such")).Message
        );

    [Fact]
    public void WorldPositionGoesThroughAnchorsAndScale()
    {
        var child = new Node { Anchor = Anchors.TopRight, X = -10 };
        World.Root.Add(
            new Node
            {
                Size = new Vector2(100, 40),
                X = 5,
                Zoom = 2,
                Children = [child],
            }
        );
        // The parent's top right corner is (50, 20) from its centre, and -10 brings x to 40.
        // Doubled by Zoom and moved by 5, that makes (85, 40).
        Assert.Equal(new Vector2(85, 40), child.WorldPosition);

        child.WorldPosition = new Vector2(5, 0);
        // The same way back: (5, 0) is the parent's centre, which lies (-50, -20) from the anchor.
        Assert.Equal(new Vector2(-50, -20), child.Position);
    }

    /// <summary>
    /// All probes of a test write to the same list, which is what makes their order comparable
    /// across nodes.
    /// </summary>
    private Node Probed(string name, params Node[] children) =>
        new Node(name) { Children = children }.With(new Probe(calls));

    private sealed class Probe(List<string> calls) : Behaviour
    {
        protected override void OnCreate() => calls.Add($"{Node.Name} create");

        protected override void OnFirstFrame() => calls.Add($"{Node.Name} first");

        protected override void OnFrame() => calls.Add($"{Node.Name} frame");

        protected override void OnLateFrame() => calls.Add($"{Node.Name} late");

        protected override void OnDestroy() => calls.Add($"{Node.Name} destroy");
    }
}
