namespace TubbetShop.Engine.Drawing;

/// <summary>How a mesh is drawn, or how a picture is copied.</summary>
public sealed class Material
{
    public Texture? MainTexture { get; set; }

    /// <summary>How far a copy through this material blurs, in pixels of its destination.</summary>
    public float Blur { get; init; }
}
