namespace TubbetShop.Game.Framework;

/// <summary>Makes the unit quad. Its corners are in the order top left, top right, bottom left, bottom right.</summary>
public static class MeshCreator
{
    public static Mesh CreateMesh() =>
        new()
        {
            Vertices = Corners(1, 1),
            Colors = [Color.White, Color.White, Color.White, Color.White],
            Normals = [.. Enumerable.Repeat(new Vector3(0, 0, -1), 4)],
            Uv = [new(0, 1), new(1, 1), new(0, 0), new(1, 0)],
            Triangles = [1, 2, 0, 3, 2, 1],
        };

    public static Vector3[] Corners(float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        return [new(-x, y, 0), new(x, y, 0), new(-x, -y, 0), new(x, -y, 0)];
    }
}
