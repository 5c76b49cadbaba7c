namespace TubbetShop.Engine.Ui;

/// <summary>A knob that slides across its node, in whole steps from 0 to <paramref name="max"/>.</summary>
public sealed class Slider(Node knob, int max) : Behaviour, IPointerHandler, IDragHandler
{
    private int value;

    /// <summary>A child that is stretched from the left end of the track to the knob.</summary>
    public Node? Fill { get; init; }

    /// <summary>Called whenever the value changes, whoever changed it.</summary>
    public Action<int>? Changed { get; set; }

    public bool Interactable { get; set; } = true;

    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            this.value = Math.Clamp(value, 0, max);
            Place();
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    private float Travel => Node.Size.X - knob.Size.X;

    void IPointerHandler.OnPointerDown() => Follow(World.Input.Pointer);

    void IDragHandler.OnDrag(Vector2 point, Vector2 delta) => Follow(point);

    protected override void OnCreate() => Place();

    private void Follow(Vector2 point)
    {
        if (Interactable)
            Value = (int)MathF.Round((Node.ToLocal(point).X / Travel + 0.5f) * max);
    }

    private void Place()
    {
        knob.X = (value / (float)max - 0.5f) * Travel;
        if (Fill is null)
            return;
        (Fill.Pivot, Fill.X) = (Anchors.Left, -Travel / 2);
        Fill.Size = Fill.Size with { X = knob.X + Travel / 2 };
    }
}
