namespace TubbetShop.Game.Framework;

/// <summary>The notches of tall screens, and conversions among pixels, units and density-independent lengths.</summary>
public static class ComplexScreen
{
    /// <summary>The margins (top, bottom) in pixels.</summary>
    public static Vector2 GetNotchMargin(int w, int h) =>
        (w, h) switch
        {
            (1242, 2688) or (1125, 2436) => new Vector2(132, 102),
            (828, 1792) => new Vector2(88, 68),
            _ => Vector2.Zero,
        };

    public static int CalculateGameSize(float deviceFullPixels, float targetPixelLength, float gameFullSize) =>
        (int)(targetPixelLength * gameFullSize / deviceFullPixels);

    public static int CalculateNativeDPSize(
        float gameSize,
        float gameSizeFull,
        float pixelSizeFull,
        float pixelScale
    ) => (int)(gameSize / gameSizeFull * pixelSizeFull / pixelScale);
}
