namespace TubbetShop.Engine.Ui;

/// <summary>
/// The one pointer, the back key and the keyboard. The host reports events at any time, in world units; they are
/// delivered at the start of the next frames.
/// </summary>
public sealed class Input(World world)
{
    private const float DragThreshold = 12;

    // Each entry tells whether it uses up the frame: a press and its release are never seen in the same one.
    private readonly Queue<(Action Deliver, bool EndsFrame)> events = new();
    private readonly DrawList touchables = new();
    private Node? pressed;
    private IDragHandler? draggable;
    private bool dragging;
    private bool pressLeft;

    public Vector2 Pointer { get; private set; }

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPoint { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerWentDown { get; private set; }
    public bool PointerWentUp { get; private set; }

    public bool BackKeyHeld { get; private set; }
    public bool BackKeyWentDown { get; private set; }
    public bool BackKeyWentUp { get; private set; }

    /// <summary>The host takes text input while this is set. A press anywhere clears it.</summary>
    public ITextReceiver? Focus { get; set; }

    /// <summary>While set, it takes the back key, and nothing else sees the press: a sheet lies over the game.</summary>
    public Action? BackKeyCapture { get; set; }

    public void Press(Vector2 point) => events.Enqueue((() => DeliverPress(point), true));

    public void Move(Vector2 point) => events.Enqueue((() => DeliverMove(point), false));

    public void Release(Vector2 point) => events.Enqueue((() => DeliverRelease(point), true));

    public void Wheel(Vector2 point, float notches) =>
        events.Enqueue((() => HitTest(point)?.TryGetAbove<IDragHandler>()?.OnWheel(notches), false));

    public void PressBack() => events.Enqueue((DeliverBack, true));

    public void ReleaseBack() => events.Enqueue((() => (BackKeyHeld, BackKeyWentUp) = (false, BackKeyHeld), true));

    public void Type(string text) => events.Enqueue((() => Focus?.OnText(text), false));

    /// <summary>The topmost touchable node at a point.</summary>
    public Node? HitTest(Vector2 point) => HitTestAll(point).FirstOrDefault();

    /// <summary>Every touchable node at a point, topmost first.</summary>
    public List<Node> HitTestAll(Vector2 point)
    {
        List<Node> hits = [];
        touchables.Collect(world, touchable: true);
        for (var i = touchables.Count - 1; i >= 0; i--)
            if (Covers(touchables[i], point))
                hits.Add(touchables[i].Node);
        return hits;
    }

    internal void Dispatch()
    {
        PointerWentDown = PointerWentUp = BackKeyWentDown = BackKeyWentUp = false;
        while (events.TryDequeue(out var next))
        {
            next.Deliver();
            if (next.EndsFrame)
                break;
        }
    }

    private static bool Covers(in DrawItem item, Vector2 point) =>
        item.Clip.Contains(point)
        && Matrix3x2.Invert(item.Matrix, out var inverse)
        && item.Node.Bounds.Contains(Vector2.Transform(point, inverse))
        && (item.Node as Dimmer)?.HasHoleAt(point) != true;

    private static Node? HandlerAbove(Node? node) =>
        node is null || node.TryGet<IPointerHandler>() is not null ? node : HandlerAbove(node.Parent);

    private void DeliverBack()
    {
        BackKeyHeld = BackKeyWentDown = BackKeyCapture is null;
        BackKeyCapture?.Invoke();
    }

    private void DeliverPress(Vector2 point)
    {
        var hit = HitTest(point);
        (Pointer, PressPoint, PointerHeld, PointerWentDown, Focus) = (point, point, true, true, null);
        (pressed, draggable, dragging, pressLeft) = (HandlerAbove(hit), hit?.TryGetAbove<IDragHandler>(), false, false);
        Tell(static handler => handler.OnPointerDown());
    }

    private void DeliverMove(Vector2 point)
    {
        var delta = point - Pointer;
        Pointer = point;
        if (!PointerHeld || delta == Vector2.Zero)
            return;
        dragging |= draggable is not null && Vector2.Distance(point, PressPoint) > DragThreshold;
        LeaveIfAway();
        if (dragging)
            draggable!.OnDrag(point, delta);
    }

    private void DeliverRelease(Vector2 point)
    {
        if (!PointerHeld)
            return;
        DeliverMove(point);
        (PointerHeld, PointerWentUp) = (false, true);
        LeaveIfAway();
        if (dragging)
            draggable!.OnDragEnd();
        Tell(static handler => handler.OnPointerUp());
        if (!pressLeft)
            Tell(static handler => handler.OnPointerClick());
        (pressed, draggable) = (null, null);
    }

    // Something that has come to cover the pressed node ends the press just as moving off it does.
    private void LeaveIfAway()
    {
        if (pressLeft || pressed is null || (!dragging && HandlerAbove(HitTest(Pointer)) == pressed))
            return;
        pressLeft = true;
        Tell(static handler => handler.OnPointerExit());
    }

    private void Tell(Action<IPointerHandler> call)
    {
        if (pressed is not { ActiveInTree: true } node)
            return;
        if (node is IPointerHandler self)
            call(self);
        foreach (var handler in node.Behaviours.OfType<IPointerHandler>())
            call(handler);
    }
}
