namespace TubbetShop.Game.Framework;

/// <summary>A textured quad that starts visible.</summary>
public class SimplePolygon2 : SimplePolygon
{
    protected override void onAwake()
    {
        visible = true;
        base.onAwake();
    }
}
