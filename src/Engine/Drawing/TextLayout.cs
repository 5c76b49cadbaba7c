using System.Text;
using SkiaSharp;

namespace TubbetShop.Engine.Drawing;

/// <summary>A text broken into lines at the largest size that fits its box.</summary>
public sealed class TextLayout
{
    private const float SmallestSize = 6;
    private const float MeasuringSize = 100;

    /// <summary>A text gives up this much of its size rather than leave a stub of a line.</summary>
    private const float TidyShrink = 0.85f;
    private const int StubLength = 3;

    /// <summary>The baseline below the middle of a line, in ems: it centres ideographs and digits alike.</summary>
    private const float Baseline = 0.38f;

    private readonly TextStyle style;
    private readonly SKTypeface face;
    private readonly Vector2 box;
    private readonly string text;
    private readonly List<bool> accented = [];
    private readonly ushort[] glyphs;
    private readonly float[] advances;
    private readonly LineBreaker breaker;
    private List<Range> lines = [];

    /// <summary>A side of the box that is zero does not limit the text.</summary>
    public TextLayout(string markup, TextStyle style, Script script, Vector2 box)
    {
        (this.style, this.box) = (style, box);
        face = Fonts.Find(script);
        text = StripMarkup(markup.ReplaceLineEndings("\n"));

        using var font = MakeFont(MeasuringSize);
        glyphs = font.GetGlyphs(text.Select(c => (int)c).ToArray());
        advances = [.. font.GetGlyphWidths(glyphs).Select(width => width / MeasuringSize)];
        breaker = new LineBreaker(text, advances);

        var size = style.Size;
        while (!Fits(size) && size > SmallestSize)
            size--;
        var tidy = size;
        while (HasStub() && tidy - 1 >= Math.Max(size * TidyShrink, 18))
            Fits(--tidy);
        Fits(HasStub() ? size : tidy);
    }

    public float FontSize { get; private set; }

    /// <summary>The room that the text takes.</summary>
    public Vector2 Size { get; private set; }

    public IEnumerable<string> Lines => lines.Select(line => text[line]);

    /// <summary>Where the text was broken to fit its width, rather than at a line end of its own.</summary>
    public IEnumerable<int> WrapPoints => breaker.WrapPoints(lines);

    /// <summary>The text as drawn, without its markup.</summary>
    public string PlainText => text;

    /// <summary>The characters that the font cannot draw.</summary>
    public string MissingGlyphs => string.Concat(text.Where((c, i) => glyphs[i] == 0 && c != '\n'));

    /// <summary>The text's rectangle, measured from the middle of the box.</summary>
    public Rect Bounds => Rect.Around((style.Align - Anchors.Centre) * (Vector2.Max(box, Size) - Size), Size);

    public void Paint(SKCanvas canvas)
    {
        using var font = MakeFont(FontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.EdgeWidth > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * style.EdgeWidth * FontSize);
            PaintGlyphs(canvas, font, paint, style.Edge, style.Edge);
        }
        paint.Style = SKPaintStyle.Fill;
        PaintGlyphs(canvas, font, paint, style.Color, style.Accent);
    }

    private void PaintGlyphs(SKCanvas canvas, SKFont font, SKPaint paint, Color plain, Color accent)
    {
        var area = Bounds.ToSkia();
        var y = area.Top + (0.5f + Baseline) * FontSize;
        foreach (var line in lines)
        {
            var x = area.Left + (Size.X - Width(line)) * style.Align.X;
            for (var i = line.Start.Value; i < line.End.Value; x += advances[i++] * FontSize)
            {
                paint.Color = (accented[i] ? accent : plain).ToSkia();
                canvas.DrawText(text[i].ToString(), x, y, SKTextAlign.Left, font, paint);
            }
            y += style.LineHeight * FontSize;
        }
    }

    private bool Fits(float size)
    {
        FontSize = size;
        var room = box.Y > 0 ? 1 + (int)Math.Floor((box.Y / size - 1) / style.LineHeight + 0.001f) : 0;
        lines = breaker.Break(style.Wraps && box.X > 0 ? box.X / size : float.PositiveInfinity, room);
        Size = new Vector2(lines.Max(Width), size * (1 + (lines.Count - 1) * style.LineHeight));
        return (box.X <= 0 || Size.X <= box.X + 0.01f) && (box.Y <= 0 || Size.Y <= box.Y);
    }

    private bool HasStub() =>
        lines.Skip(1).Any(line => text[line.Start.Value - 1] != '\n' && text[line].Length <= StubLength);

    private float Width(Range line) => breaker.Width(line) * FontSize;

    private SKFont MakeFont(float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    private string StripMarkup(string markup)
    {
        var plain = new StringBuilder();
        var pieces = markup.Split(["<em>", "</em>"], StringSplitOptions.None);
        for (var i = 0; i < pieces.Length; i++)
        {
            plain.Append(pieces[i]);
            accented.AddRange(Enumerable.Repeat(i % 2 == 1, pieces[i].Length));
        }
        return plain.ToString();
    }
}
