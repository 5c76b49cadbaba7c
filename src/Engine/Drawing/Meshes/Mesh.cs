namespace TubbetShop.Engine.Drawing;

/// <summary>Flat triangles with a colour and a texture coordinate at each vertex; v is 0 at a texture's bottom.</summary>
public sealed class Mesh
{
    public string Name { get; set; } = "";
    public required Vector3[] Vertices { get; set; }
    public required Color[] Colors { get; set; }
    public required Vector3[] Normals { get; init; }
    public required Vector2[] Uv { get; set; }
    public required ushort[] Triangles { get; init; }

    /// <summary>As last calculated.</summary>
    public Rect Bounds { get; private set; }

    public void RecalculateBounds() =>
        Bounds = new Rect(Vertices.Aggregate(Vector3.Min).AsVector2(), Vertices.Aggregate(Vector3.Max).AsVector2());
}
