namespace TubbetShop.Game.Framework;

/// <summary>A textured quad that its template shows or hides; a negative source side flips only its texture.</summary>
public class SimplePolygon3() : TexturedPolygon("SimplePolygon3", grayLevel: 0.2f)
{
    public bool Visible;

    protected override bool Shown
    {
        get => Visible;
        set => Visible = value;
    }

    protected override Vector2 QuadSize => Vector2.Abs(base.QuadSize);

    protected override void Shape(Mesh mesh)
    {
        Renderer.Visible = true;
        base.Shape(mesh);
    }
}
