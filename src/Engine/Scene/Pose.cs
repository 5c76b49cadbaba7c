namespace TubbetShop.Engine.Scene;

/// <summary>An animated difference from a node's placement: offsets add, the rest multiplies.</summary>
public struct Pose
{
    public Vector2 Offset;
    public Vector2 Scale;
    public float Rotation;
    public float Alpha;
    public Color Tint;

    public static Pose Neutral =>
        new()
        {
            Scale = Vector2.One,
            Alpha = 1,
            Tint = Color.White,
        };
}
