/*
 * Tests how taps, drags, the wheel and typing reach the nodes. Target makes a button that adds its
 * name to clicks, so the list shows which node got each tap. The base class supplies the World and
 * the Tap and Step helpers; positions are in world units with the origin at the middle of the
 * screen.
 */
namespace TubbetShop.Tests;

public sealed class InputTests : WorldTest
{
    private readonly List<string> clicks = [];

    [Fact]
    public void TheTapGoesByCameraThenOrderThenDepthThenPlaceInTheTree()
    {
        var front = World.Root.Add(new Camera("front") { Depth = 1 });
        // Listed in the order they should be hit. Each wins by one rule although a weaker one
        // speaks against it: the front camera beats a higher Order, and Order 1 beats a nearer
        // plane.
        Node[] fromTheTop =
        [
            new Canvas
            {
                Camera = front,
                Order = -5,
                Children = [Target("camera")],
            },
            new Canvas
            {
                Order = 1,
                PlaneDistance = 900,
                Children = [Target("order")],
            },
            new Canvas { PlaneDistance = 50, Children = [Target("near")] },
            new Canvas { Children = [Target("earlier"), Target("later")] },
            Target("world"),
        ];
        foreach (var layer in fromTheTop)
            World.Root.Add(layer);
        foreach (var layer in fromTheTop)
        {
            Tap(0, 0);
            // A layer with alpha 0 no longer takes taps, so the next tap reaches the one behind
            // it.
            layer.Alpha = 0;
        }

        Assert.Equal(["camera", "order", "near", "later", "world"], clicks);
    }

    [Fact]
    public void ADimmerLetsThePointerAndTheLightThroughItsHolesOnly()
    {
        World.Root.Add(new Box(new BoxStyle(Color.White)) { Size = Screen.Size });
        World.Root.Add(Target("under"));
        // The hole spans x from 5 to 45, so the tap at 25 goes through and the one at -25 meets
        // the dimmer.
        var hole = World.Root.Add(new MaskHole { Size = new Vector2(40), X = 25 });
        World.Root.Add(new Dimmer(Color.Black) { Touchable = true, Holes = [hole] });
        Tap(-25, 0);
        Tap(25, 0);
        Assert.Equal(["under"], clicks);

        using var renderer = new Renderer();
        using var image = renderer.Capture(World);
        using var pixels = image.PeekPixels();
        // The image is 640 wide, so columns 295 and 345 are x = -25 and 25: black beside the hole,
        // white inside it.
        Assert.Equal((0, 255), (pixels.GetPixelColor(295, 568).Red, pixels.GetPixelColor(345, 568).Red));
    }

    [Fact]
    public void ADragScrollsAndGlidesAndIsNoTap()
    {
        var rows = new Flow(Flow.Column)
        {
            Children = [.. Enumerable.Range(0, 20).Select(row => Target($"row {row}"))],
        };
        World.Root.Add(Panels.Scroller(out var view, new Vector2(100, 300), rows));
        World.Input.Press(Vector2.Zero);
        for (var y = 0; y <= 40; y += 10)
        {
            World.Input.Move(new Vector2(0, y));
            Step();
        }
        World.Input.Release(new Vector2(0, 40));
        Step(90);
        Assert.Empty(clicks);
        // The finger moved only 40, so an offset of 80 or more must come from the glide after the
        // release.
        Assert.InRange(view.Offset, 80, 300);

        World.Input.Wheel(Vector2.Zero, -100);
        Step(90);
        // The wheel has brought the list to its end, where the last row lies from -150 to -50. The
        // tap at 200 is outside the view, which ends at 150, and must not hit a row that is
        // scrolled out of sight.
        Tap(0, -100);
        Tap(0, 200);
        Assert.Equal(["row 19"], clicks);
    }

    [Fact]
    public void SliderDropdownAndFieldTakeTheirValuesFromThePlayer()
    {
        var (knob, label, popup) = (new Node(), new Label("", TextStyles.Plain), new Flow(Flow.Column) { Y = -300 });
        var slider = World.Root.Add(Area(0, knob)).Attach(new Slider(knob, 4));
        var field = World.Root.Add(Area(200, label)).Attach(new InputField(label));
        var dropdown = World
            .Root.Add(Area(-100, popup))
            .Attach(new Dropdown(new Label("", TextStyles.Plain), popup, popup, _ => Area(0)));
        dropdown.SetOptions(["one", "two"]);

        // The area runs from -50 to 50, so 27 is 0.77 of the way; times 4 that is 3.08, which
        // snaps to 3.
        Tap(27, 0);
        Tap(0, 200);
        // The tap before gave the field the focus. The backspace removes the 9, and the line break
        // ends the entry, so the 4 is not taken.
        World.Input.Type("129\b3\n4");
        Tap(0, -100);
        // The popup is centred at -400 with two options 100 high, so -450 is the middle of the
        // second, index 1. Choosing it also closes the popup.
        Tap(0, -450);

        Assert.Equal((3, "123", 1, false), (slider.Value, field.Text, dropdown.Value, popup.Active));
    }

    private static Node Area(float y, params Node[] children) =>
        new()
        {
            Size = new Vector2(100),
            Y = y,
            Touchable = true,
            Children = children,
        };

    private Node Target(string name) => Area(0).With(new Button(() => clicks.Add(name)));
}
