namespace TubbetShop.Game.Framework;

/// <summary>A textured quad that starts hidden.</summary>
public class SimplePolygon() : TexturedPolygon("SimplePolygon2", grayLevel: 0.4f)
{
    public bool visible { get; set; }

    protected override bool Shown
    {
        get => visible;
        set => visible = value;
    }
}
