/*
 * Sizes its quad to the board fields at each rebuild, so a changed size needs DirtyFlag; the first
 * rebuild makes it visible for good.
 */
namespace TubbetShop.Game.Framework;

/// <summary>A rectangle of one colour.</summary>
public class PlainPolygon() : QuadPolygon("PlainPolygon")
{
    public int PlainBoardWidth;
    public int PlainBoardHeight;

    private bool visible;

    protected override void onLateUpdate() => Renderer.Visible = visible;

    protected override void Shape(Mesh mesh)
    {
        mesh.Vertices = MeshCreator.Corners(PlainBoardWidth, PlainBoardHeight);
        visible = true;
    }
}
