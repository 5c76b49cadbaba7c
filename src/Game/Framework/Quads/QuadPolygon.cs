namespace TubbetShop.Game.Framework;

/// <summary>What the quad components share: a quad of their own on their <see cref="MeshRenderer"/> node.</summary>
public abstract class QuadPolygon(string meshName) : LocalMono
{
    public Color BaseColor = Color.White;

    /// <summary>Whether the quad stops the pointer.</summary>
    public bool IsMeshCollider;

    protected Mesh? myMesh;

    /// <summary>Asks for a rebuild.</summary>
    public bool DirtyFlag { get; set; }

    protected MeshRenderer Renderer => Node.Get<MeshRenderer>();

    protected override void onAwake() => calculateParams();

    protected override void onUpdate() => RebuildIfDirty();

    protected override void OnDestroy() => Renderer.Mesh = myMesh = null;

    protected virtual void onPreCalculateParams() { }

    /// <summary>Gives the quad its size and texture, and settles whether it is visible.</summary>
    protected abstract void Shape(Mesh mesh);

    protected void RebuildIfDirty()
    {
        if (DirtyFlag)
            calculateParams();
    }

    private void calculateParams()
    {
        if (myMesh is null)
        {
            Renderer.Mesh = myMesh = MeshCreator.CreateMesh();
            myMesh.Name = meshName;
        }
        onPreCalculateParams();
        Shape(myMesh);
        Array.Fill(myMesh.Colors, BaseColor);
        myMesh.RecalculateBounds();
        Node.Touchable = IsMeshCollider;
        DirtyFlag = false;
    }
}
