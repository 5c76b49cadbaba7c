/*
 * Cuts a texel rectangle out of the renderer's texture and shows it on a quad. Each rebuild runs
 * Shape, which looks up the texture among the materials and sets corners and texture coordinates.
 * The late update then copies Shown to the renderer. Changed source fields need DirtyFlag to take
 * effect.
 */
namespace TubbetShop.Game.Framework;

/// <summary>A quad that shows a rectangle of a texture, given in texels from its top left corner, at that size.</summary>
public abstract class TexturedPolygon(string meshName, float grayLevel) : QuadPolygon(meshName)
{
    public int TextureSourceLeft;
    public int TextureSourceTop;
    public int TextureSourceWidth;
    public int TextureSourceHeight;

    private Texture? texture;

    protected bool validTextureFlag => texture is not null;

    /// <summary>Whether the quad is drawn. A rebuild without a texture clears it, and none sets it.</summary>
    protected abstract bool Shown { get; set; }

    /// <summary>A negative side mirrors the quad.</summary>
    protected virtual Vector2 QuadSize => new(TextureSourceWidth, TextureSourceHeight);

    /// <summary>
    /// Writes the colour straight into an existing mesh, so no rebuild is needed; before that, the
    /// first rebuild picks up BaseColor.
    /// </summary>
    public void SetAlpha(float a)
    {
        BaseColor = BaseColor.WithAlpha(a);
        if (myMesh is not null)
            Array.Fill(myMesh.Colors, BaseColor);
    }

    /// <summary>
    /// Replaces the whole BaseColor, so an alpha given earlier to SetAlpha is not kept.
    /// </summary>
    public void SetGrayOut(bool b)
    {
        BaseColor = b ? new Color(grayLevel, grayLevel, grayLevel) : Color.White;
        DirtyFlag = true;
    }

    public void ChangeTexture(Texture? tex)
    {
        foreach (var material in Renderer.Materials)
            material.MainTexture = tex;
    }

    public void SetMaterial(Material i_m) => Renderer.Materials = [i_m];

    public void SetLocalPosition(float x, float y) => SetLocalPosition(new Vector2(x, y));

    public void SetLocalPosition(Vector2 v) => Node.Position = v;

    public Vector3 GetLocalPosition() => new(Node.Position, Node.Z);

    public void SetGrobalPosition(float x, float y) => SetGrobalPosition(new Vector2(x, y));

    public void SetGrobalPosition(Vector2 v) => Node.WorldPosition = v;

    public Vector3 GetGrobalPosition() => new(Node.WorldPosition, Node.WorldZ);

    protected override void onLateUpdate()
    {
        // Catches a DirtyFlag raised after this frame's onUpdate, before visibility is settled.
        RebuildIfDirty();
        Renderer.Visible = Shown;
    }

    protected override void Shape(Mesh mesh)
    {
        texture = Renderer.Materials.Select(material => material.MainTexture).OfType<Texture>().FirstOrDefault();
        mesh.Vertices = MeshCreator.Corners(QuadSize.X, QuadSize.Y);
        Shown &= validTextureFlag;
        if (texture is null)
            return;

        var left = TextureSourceLeft / (float)texture.Width;
        // Texels count from the top but V from the bottom, hence the subtraction: in a texture 256
        // high, source top 64 and height 32 give V from 0.75 down to 0.625.
        var top = 1 - TextureSourceTop / (float)texture.Height;
        var right = left + TextureSourceWidth / (float)texture.Width;
        var bottom = top - TextureSourceHeight / (float)texture.Height;
        // Same corner order as MeshCreator.Corners.
        mesh.Uv = [new(left, top), new(right, top), new(left, bottom), new(right, bottom)];
    }
}
