/*
 * Builds the snapshot camera, the white plate and the quad under one node, and wires them to a
 * OneShotRender there.
 */
namespace TubbetShop.Game.Framework;

/// <summary>The boot scene's blurred-background renderer.</summary>
public static class OneShotRenderTemplate
{
    public static OneShotRender Build(Camera mainCamera)
    {
        // Starts inactive, since OneShotRender takes an active camera for a request and would
        // render at once.
        var camera = new Camera("OneShotCamera")
        {
            Active = false,
            Depth = mainCamera.Depth,
            AlsoSees = mainCamera,
            TargetTexture = new Texture(Screen.Width, Screen.Height),
        };
        camera.Attach(
            new ImageEffectNext
            {
                TargetCamera = camera,
                mat = new Material { Blur = 0.8f },
            }
        );
        // OneShotRender writes the snapshot to Materials[0], so the quad needs a material from the
        // start.
        var quad = new MeshRenderer("Snapshot")
        {
            Mesh = MeshCreator.CreateMesh(),
            Materials = [new Material()],
            Visible = false,
        };
        // Hidden until OneShotRender shows it together with the quad.
        var white = new Box(new BoxStyle(Color.White), "White") { Size = Screen.Size, Active = false };

        return new Node("BlurManager") { Children = [camera, white, quad] }.Attach(
            new OneShotRender
            {
                ForQuadRenderer = quad,
                ForOneShot = camera,
                ForMainCamera = mainCamera,
                White = white,
            }
        );
    }
}
