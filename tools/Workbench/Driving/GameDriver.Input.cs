namespace TubbetShop.Workbench;

// Everything here goes through the same hit-testing as the mouse does.
public sealed partial class GameDriver
{
    /// <summary>Long enough for a push button to spring back and click.</summary>
    private const int ClickFrames = 9;
    private const float StillEnough = 1;

    private readonly DrawList seen = new();

    /// <summary>Waits until a control of that name is in reach and at rest, then taps it and lets it click.</summary>
    public void Tap(string name) => TapWhenReady(() => World.FindAll(name), name);

    public void Tap(Node control) => TapWhenReady(() => [control], control.ToString());

    public void Tap(Behaviour control) => Tap(control.Node);

    /// <summary>Presses and releases at a point, whatever is there. Takes two frames.</summary>
    public void TapAt(Vector2 point)
    {
        World.Input.Press(point);
        World.Input.Release(point);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        World.Input.Press(from);
        for (var frame = 0; frame <= frames; frame++)
        {
            World.Input.Move(Vector2.Lerp(from, to, frame / (float)frames));
            Step();
        }
        World.Input.Release(to);
        Step();
    }

    /// <summary>Presses Escape.</summary>
    public void Back()
    {
        World.Input.PressBack();
        World.Input.ReleaseBack();
        Step(2);
    }

    /// <summary>Whether a tap on the middle of a control of that name would land on it.</summary>
    public bool CanReach(string name) => World.FindAll(name).Any(CanReach);

    public bool CanReach(Node control) =>
        control.ActiveInTree
        && Rect.Around(Vector2.Zero, Screen.Size).Contains(control.WorldBounds.Centre)
        && World.Input.HitTest(control.WorldBounds.Centre)?.IsWithin(control) == true;

    /// <summary>The names of all that a tap could reach and that would hear of it.</summary>
    public IEnumerable<string> ControlsInReach() =>
        World
            .Root.AllBelow<Node>()
            .Where(node => node.TryGet<IPointerHandler>() is not null && CanReach(node))
            .Select(node => node.Name);

    /// <summary>Every text that is being drawn, also under something else, from back to front.</summary>
    public List<(Node Node, TextLayout Layout, string Text)> TextsOnScreen()
    {
        World.MakeCurrent();
        seen.Collect(World);
        List<(Node, TextLayout, string)> texts = [];
        for (var i = 0; i < seen.Count; i++)
        {
            if (seen[i].Node is Label label)
                texts.Add((label, label.Layout, label.Text));
            else if (seen[i].Node is Picture { Sprite: TextSprite sprite } picture)
                texts.Add((picture, sprite.Layout, sprite.Text));
        }
        return texts;
    }

    public bool Shows(string text) => TextsOnScreen().Exists(shown => shown.Text.Contains(text));

    /// <summary>Taps a dialog's "OKButton", "HaiButton" or "IieButton", and waits until that dialog has gone.</summary>
    public void Answer(string button = "OKButton")
    {
        Until(() => CanReach(button), what: button);
        var control = World.FindAll(button).First(CanReach);
        Tap(control);
        Until(() => !control.ActiveInTree, what: "the dialog to close");
    }

    private void TapWhenReady(Func<IEnumerable<Node>> candidates, string what)
    {
        Vector2? place = null;
        Until(IsReady, what: $"{what} to be in reach");
        TapAt(place!.Value);
        Step(ClickFrames);

        bool IsReady()
        {
            var before = place;
            place = candidates().FirstOrDefault(CanReach)?.WorldBounds.Centre;
            if (place is null && candidates().FirstOrDefault() is { } hidden)
                WheelTowards(hidden);
            return place is { } now && before is { } then && Vector2.Distance(now, then) < StillEnough;
        }
    }

    private void WheelTowards(Node control)
    {
        if (
            control.TryGetAbove<ScrollView>()?.Node.WorldBounds is not { } view
            || view.Contains(control.WorldBounds.Centre)
        )
            return;
        World.Input.Wheel(view.Centre, Math.Sign(control.WorldBounds.Centre.Y - view.Centre.Y) * 0.15f);
    }
}
