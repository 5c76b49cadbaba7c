/*
 * Draws a mesh's triangles once for each material, in list order, so later materials land on top.
 * Vertices go straight to the painter's canvas, with the inherited tint multiplied into the vertex
 * colours.
 */
using SkiaSharp;

namespace TubbetShop.Engine.Drawing;

/// <summary>A node that draws a mesh, once with each of its materials. If touchable, it is so within the mesh's bounds.</summary>
public class MeshRenderer(string name = "") : Graphic(name)
{
    public Mesh? Mesh { get; set; }

    public IReadOnlyList<Material> Materials { get; set; } = [];

    public override Vector2 Size => Mesh?.Bounds.Size ?? Vector2.Zero;

    protected internal override void Draw(Painter painter)
    {
        // Without a mesh nothing is drawn, and Size is zero.
        if (Mesh is not { } mesh)
            return;
        foreach (var material in Materials)
        {
            // A material without a texture, or whose texture has not been painted yet, gives no
            // shader, and the triangles show their vertex colours alone.
            var image = material.MainTexture?.Image;
            using var shader = image?.ToShader(
                SKShaderTileMode.Clamp,
                SKShaderTileMode.Clamp,
                new SKSamplingOptions(SKFilterMode.Linear)
            );
            using var paint = new SKPaint { Color = SKColors.White, Shader = shader };
            // Heights are negated for the canvas's downward y, and texture coordinates become
            // pixels from the top: (0.5, 0.25) on a 200 by 100 image reads at (100, 75).
            painter.Canvas.DrawVertices(
                SKVertexMode.Triangles,
                [.. mesh.Vertices.Select(vertex => new SKPoint(vertex.X, -vertex.Y))],
                image is null
                    ? null
                    : [.. mesh.Uv.Select(uv => new SKPoint(uv.X * image.Width, (1 - uv.Y) * image.Height))],
                [.. mesh.Colors.Select(color => (color * painter.Color).ToSkia())],
                SKBlendMode.Modulate,
                mesh.Triangles,
                paint
            );
        }
    }
}
