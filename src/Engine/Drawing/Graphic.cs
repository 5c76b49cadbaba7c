namespace TubbetShop.Engine.Drawing;

/// <summary>A node that draws something.</summary>
public abstract class Graphic(string name) : Node(name)
{
    /// <summary>Draws around the node's origin; the painter already carries its transform, tint and clip.</summary>
    protected internal abstract void Draw(Painter painter);
}
