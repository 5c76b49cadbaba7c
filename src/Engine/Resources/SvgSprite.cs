using SkiaSharp;
using Svg.Skia;

namespace TubbetShop.Engine.Resources;

/// <summary>
/// A symbol of an SVG file. Its drawing is not parsed until it is first painted, once, however many threads ask;
/// different symbols may be parsed side by side.
/// </summary>
internal sealed class SvgSprite(string name, Rect bounds, Func<string> document) : Sprite
{
    private readonly Lazy<SKPicture> picture = new(() => Parse(name, document));

    public override string Name => name;

    public override Rect Bounds => bounds;

    public override void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ClipRect(bounds.ToSkia());
        canvas.DrawPicture(picture.Value, bounds.Min.X, -bounds.Max.Y);
        canvas.Restore();
    }

    // Recorded again, so that the parser's object model can be let go.
    private static SKPicture Parse(string name, Func<string> document)
    {
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(document()) ?? throw new InvalidDataException($"The drawing \"{name}\" is broken.");
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }
}
