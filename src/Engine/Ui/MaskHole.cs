namespace TubbetShop.Engine.Ui;

/// <summary>A rounded rectangle that is cut out of a <see cref="Dimmer"/> while it is active.</summary>
public class MaskHole(string name = "") : Node(name)
{
    public float Radius { get; init; } = 18;
}
