namespace TubbetShop.Engine.Drawing;

/// <summary>
/// A screen-sized sheet that says when everything below it is drawn: by camera, then by order, then from far to near.
/// Nodes on no canvas have the main camera, order 0 and their own z, which is normally behind every canvas.
/// </summary>
public class Canvas : Node
{
    public Canvas(string name = "")
        : base(name) => Size = Screen.Size;

    /// <summary>None means the main camera.</summary>
    public Camera? Camera { get; set; }

    public int Order { get; set; }

    public float PlaneDistance { get; set; } = 100;
}
