namespace TubbetShop.Engine.Drawing;

/// <summary>One sprite of a composition, with its place (y up) and its anticlockwise turn in degrees.</summary>
public readonly record struct SpriteLayer(Sprite Sprite, Vector2 Position, Vector2 Scale, float Rotation = 0)
{
    public Rect Bounds =>
        Sprite.Bounds.Transformed(
            Matrix3x2.CreateScale(Scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
                * Matrix3x2.CreateTranslation(Position)
        );

    public static implicit operator SpriteLayer(Sprite sprite) => sprite.At(0, 0);

    public SpriteLayer Mirrored() => this with { Scale = Scale with { X = -Scale.X } };
}
