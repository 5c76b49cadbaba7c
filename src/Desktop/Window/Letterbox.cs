using SkiaSharp;

namespace TubbetShop.Desktop;

/// <summary>Where the game's screen lies in a window of a given size in pixels.</summary>
public readonly record struct Letterbox(SKSizeI Window)
{
    /// <summary>The largest rectangle of the screen's proportions, in the middle, on whole pixels.</summary>
    public SKRect Viewport
    {
        get
        {
            var scale = Math.Min(Window.Width / (float)Screen.Width, Window.Height / (float)Screen.Height);
            var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
            var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
            return SKRect.Create((Window.Width - width) / 2, (Window.Height - height) / 2, width, height);
        }
    }

    public Vector2 ToWorld(Vector2 pixel)
    {
        var viewport = Viewport;
        return new Vector2(pixel.X - viewport.MidX, viewport.MidY - pixel.Y) * (Screen.Height / viewport.Height);
    }
}
