namespace TubbetShop.Game.Look;

/// <summary>The animations that recur all over the game. Each call makes a fresh layer for one animator.</summary>
public static class Motions
{
    /// <summary>The state of a window at rest before it opens and after it has closed.</summary>
    public const string Closed = "InitializeAndWaitOpening";

    /// <summary>The state of a window at rest while it is open.</summary>
    public const string Opened = "WaitClosing";

    /// <summary>The tag of a switch that is on, or on its way there.</summary>
    public const string SwitchedOn = "valueOn";

    public static readonly Clip WindowIn = new(14, PopIn("Window", 14), new Track("Shade").Alpha((0, 0), (8, 1)));
    public static readonly Clip WindowOut = new(8, PopOut("Window", 8), new Track("Shade").Alpha((0, 1), (8, 0)));
    private static readonly Clip CellIn = new(12, PopIn("Pop", 12));
    private static readonly Clip CellOut = new(7, PopOut("Pop", 7));

    private static readonly Color Pressed = new(0.86f, 0.84f, 0.82f);
    private static readonly Clip PressRest = new(0);
    private static readonly Clip PressDown = new(3, new Track("Press").Scale((0, 0.97), (3, 0.93)).Tint((0, Pressed)));
    private static readonly Clip PressUp = new(6, new Track("Press").Scale((0, 0.93), (3, 1.04), (6, 1)));

    private static readonly Clip Dark = new(0, new Track().Alpha((0, 0)));
    private static readonly Clip Pulse = new(56, new Track().Alpha((0, 0), (28, 1), (56, 0)));

    /// <summary>A part springs up to its size, overshooting a little.</summary>
    public static Track PopIn(string part, int frames, int delay = 0) =>
        new Track(part).Scale((delay, 0.7), (delay + frames, 1, Ease.Back)).Alpha((delay, 0), (delay + frames / 3, 1));

    public static Track PopOut(string part, int frames) =>
        new Track(part).Scale((0, 1), (frames, 0.8, Ease.In)).Alpha((0, 1), (frames, 0, Ease.In));

    /// <summary>A modal window: the part "Window" pops while the part "Shade" fades.</summary>
    public static AnimatorLayer Window(WindowStart start) => OpenClose(WindowIn, WindowOut, start);

    /// <summary>A cell or a button: the part "Pop" pops.</summary>
    public static AnimatorLayer Pop(WindowStart start) => OpenClose(CellIn, CellOut, start);

    /// <summary>
    /// The base layer of whatever opens and closes: "open" leads through "Opening" to <see cref="Opened"/>, and "close"
    /// through "Closing" to <see cref="Closed"/>. It carries a <see cref="CellStateCallback"/> and a
    /// <see cref="StateMachineWatcher"/>. Asked for what it already is, it enters that state again, so that a hook
    /// always gets its answer; "reopen" plays the opening anew.
    /// </summary>
    public static AnimatorLayer OpenClose(Clip open, Clip close, WindowStart start = WindowStart.Closed)
    {
        (string, string)[] whileClosed = [("open", "Opening"), ("close", Closed)];
        AnimatorState[] states =
        [
            new(Closed, close.StillAt(close.LastFrame)) { Tag = "Closed", On = whileClosed },
            new("Waiting", close.StillAt(close.LastFrame)) { Tag = "Closed", On = whileClosed },
            new("Opening", open) { Next = Opened, On = [("close", "Closing")] },
            new(Opened, open.StillAt(open.LastFrame)) { Tag = "Opened", On = [("open", Opened), ("close", "Closing")] },
            new("Closing", close) { Next = Closed },
        ];
        return new AnimatorLayer("Base Layer", [.. states[(int)start..], .. states[..(int)start]])
        {
            FromAny = [("forceOpen", Opened), ("reopen", "Opening")],
            Hooks = [new CellStateCallback(), new StateMachineWatcher()],
        };
    }

    /// <summary>A plainer <see cref="OpenClose"/> whose two states of rest have names of their own and share a tag.</summary>
    public static AnimatorLayer InAndOut(Clip open, Clip close, string closed, string opened, string restTag = "") =>
        new(
            "Base Layer",
            new AnimatorState(closed, open.StillAt(0)) { Tag = restTag, On = [("open", "Opening")] },
            new AnimatorState("Opening", open) { Next = opened },
            new AnimatorState(opened) { Tag = restTag, On = [("close", "Closing")] },
            new AnimatorState("Closing", close) { Next = closed }
        )
        {
            Hooks = [new CellStateCallback(), new StateMachineWatcher()],
        };

    /// <summary>The same for those who listen for the end of the two moving states, by names of their own.</summary>
    public static AnimatorLayer Passing(Clip open, Clip close, string opening, string closing) =>
        new(
            "Base Layer",
            new AnimatorState("Hidden", open.StillAt(0)) { On = [("open", opening)] },
            new AnimatorState(opening, open) { Next = "Shown" },
            new AnimatorState("Shown") { On = [("close", closing)] },
            new AnimatorState(closing, close) { Next = "Hidden" }
        )
        {
            Hooks = [new StateMachineWatcher()],
        };

    /// <summary>A push button's press, on the part "Press".</summary>
    public static AnimatorLayer Blink() =>
        new(
            "Blink Layer",
            new AnimatorState("Rest", PressRest) { Tag = "Closed" },
            new AnimatorState("Held", PressDown) { Tag = "Opened" },
            new AnimatorState("Released", PressUp) { Next = "Rest" }
        )
        {
            FromAny = [("blink", "Held"), ("releaseBlink", "Released"), ("cancelBlink", "Rest")],
        };

    /// <summary>A switch whose part "Knob" slides while its part "On" lights up.</summary>
    public static AnimatorLayer Switch(float travel, params StateHook[] hooks)
    {
        const int frames = 8;
        var on = new Clip(
            frames,
            new Track("Knob").X((0, -travel), (frames, travel)),
            new Track("On").Alpha((0, 0), (frames, 1))
        );
        var off = new Clip(
            frames,
            new Track("Knob").X((0, travel), (frames, -travel)),
            new Track("On").Alpha((0, 1), (frames, 0))
        );
        return new AnimatorLayer(
            "Base Layer",
            new AnimatorState("Off", off.StillAt(frames)) { On = [("switch", "TurningOn")] },
            new AnimatorState("TurningOn", on)
            {
                Tag = SwitchedOn,
                Next = "On",
                On = [("switch", "TurningOff")],
            },
            new AnimatorState("On", on.StillAt(frames)) { Tag = SwitchedOn, On = [("switch", "TurningOff")] },
            new AnimatorState("TurningOff", off) { Next = "Off", On = [("switch", "TurningOn")] }
        )
        {
            FromAny = [("forceOn", "On"), ("forceOff", "Off")],
            Hooks = hooks,
        };
    }

    /// <summary>The animated node itself pulses from "start" to "stop", and is hidden otherwise.</summary>
    public static AnimatorLayer Blinker() =>
        new("Base Layer", new AnimatorState("Stopped", Dark), new AnimatorState("Blinking", Pulse) { Loops = true })
        {
            FromAny = [("start", "Blinking"), ("stop", "Stopped")],
        };

    /// <summary>Plays a clip whenever the node is shown, since an animator starts over each time.</summary>
    public static Animator WhenShown(Clip clip) =>
        new(new AnimatorLayer("Base Layer", new AnimatorState("Shown", clip)));

    /// <summary>Wraps something that is hidden until "open", and then pops.</summary>
    public static Node Popping(out Animator animator, params Node[] content) =>
        new Node { Children = [new Node("Pop") { Children = content }] }.With(
            animator = new Animator(Pop(WindowStart.Closed))
        );

    /// <summary>Keeps something alive: wraps it in a player that loops one track for ever.</summary>
    public static ClipPlayer Looping(int frames, Track track, params Node[] content) =>
        new()
        {
            Clips = [new Clip(frames, track)],
            AutoPlay = 0,
            Children = content,
        };

    /// <summary>Floats gently up and down.</summary>
    public static ClipPlayer Bobbing(Node content, float height = 5) =>
        Looping(100, new Track().Y((0, -height), (50, height), (100, -height)), content);

    /// <summary>Turns slowly, as rays do behind a prize.</summary>
    public static ClipPlayer Turning(Node content) =>
        Looping(900, new Track().Rotate((0, 0), (900, -360, Ease.Linear)), content);
}
