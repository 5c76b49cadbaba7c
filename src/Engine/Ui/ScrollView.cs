namespace TubbetShop.Engine.Ui;

/// <summary>Scrolls its content up and down within its node, by dragging with inertia or by the wheel.</summary>
public sealed class ScrollView(Node content) : Behaviour, IDragHandler
{
    private const float Friction = 0.93f;
    private const float WheelSpeed = 9;
    private const float RestSpeed = 0.1f;
    private const float SmallestThumb = 48;

    private float velocity;
    private float draggedThisFrame;
    private bool held;

    /// <summary>A child of the view's node, hung from its top edge.</summary>
    public Node Content => content;

    /// <summary>A child of the view's node that shows the place in the list.</summary>
    public Node? Thumb { get; init; }

    /// <summary>Whether the player can scroll.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>How far the content has been moved up.</summary>
    public float Offset
    {
        get => content.Y;
        set => content.Y = Math.Clamp(value, 0, Range);
    }

    public float Range
    {
        get
        {
            content.Arrange();
            return Math.Max(0, content.Size.Y - Node.Size.Y);
        }
    }

    public void StopMovement() => velocity = 0;

    void IDragHandler.OnDrag(Vector2 point, Vector2 delta)
    {
        if (!Enabled)
            return;
        held = true;
        draggedThisFrame += delta.Y;
        Offset += delta.Y;
    }

    void IDragHandler.OnDragEnd() => held = false;

    void IDragHandler.OnWheel(float notches) => velocity -= Enabled ? notches * WheelSpeed : 0;

    protected override void OnCreate()
    {
        Node.Touchable = Node.ClipsChildren = true;
        (content.Anchor, content.Pivot) = (Anchors.Top, Anchors.Top);
        if (Thumb is not null)
            (Thumb.Anchor, Thumb.Pivot) = (Anchors.TopRight, Anchors.TopRight);
    }

    protected override void OnLateFrame()
    {
        if (held)
            velocity = float.Lerp(velocity, draggedThisFrame, 0.5f);
        else if (World.Input.PointerWentDown || Math.Abs(velocity) < RestSpeed)
            StopMovement();
        else
            Offset += velocity *= Friction;
        draggedThisFrame = 0;
        if (Thumb is not null)
            PlaceThumb(Thumb);
    }

    private void PlaceThumb(Node thumb)
    {
        var (range, height) = (Range, Node.Size.Y);
        thumb.Visible = range > 0;
        thumb.Size = thumb.Size with { Y = Math.Max(SmallestThumb, height * height / (height + range)) };
        thumb.Y = range > 0 ? (thumb.Size.Y - height) * Math.Min(1, Offset / range) : 0;
    }
}
