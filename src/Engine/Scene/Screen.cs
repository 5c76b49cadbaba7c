namespace TubbetShop.Engine.Scene;

/// <summary>The one portrait screen, in units, with the origin in the middle and y up.</summary>
public static class Screen
{
    public const int Width = 640;
    public const int Height = 1136;
    public const float Top = Height / 2f;
    public const float Bottom = -Top;
    public const float Right = Width / 2f;
    public const float Left = -Right;

    public static Vector2 Size => new(Width, Height);
}
