using SkiaSharp;

namespace TubbetShop.Tests.Engine.Drawing;

public sealed class RendererTests : WorldTest
{
    [Fact]
    public void PreparingPaintsEachSpriteOnceAndTheNextFrameLooksTheSame()
    {
        Swatch[] swatches = [new(SKColors.Red), new(SKColors.Blue), new(SKColors.Lime)];
        World.Root.Add(new Picture(swatches[0]) { X = -150 });
        World.Root.Add(
            new Picture(swatches[1])
            {
                SliceBorder = 8,
                Size = new Vector2(200, 60),
                Y = 200,
            }
        );
        World.Root.Add(
            new Picture(swatches[2])
            {
                Rotation = 30,
                Scale = new Vector2(2),
                Y = -200,
            }
        );
        Step();
        using var expected = Pixels(new Renderer());

        using var prepared = new Renderer();
        prepared.Prepare(World, SKRect.Create(Screen.Width, Screen.Height));
        Assert.All(swatches, swatch => Assert.Equal(2, swatch.Paints));
        using var actual = Pixels(prepared);

        Assert.All(swatches, swatch => Assert.Equal(2, swatch.Paints));
        Assert.Equal(expected.Bytes, actual.Bytes);
    }

    private SKBitmap Pixels(Renderer renderer)
    {
        using var image = renderer.Capture(World);
        return SKBitmap.FromImage(image);
    }

    /// <summary>A square in one colour with a dark rim, which counts how often it is painted.</summary>
    private sealed class Swatch(SKColor color) : Sprite
    {
        private int paints;

        public int Paints => paints;

        public override Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(40));

        public override void Paint(SKCanvas canvas)
        {
            Interlocked.Increment(ref paints);
            using var paint = new SKPaint { Color = color };
            canvas.DrawRect(Bounds.ToSkia(), paint);
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (SKColors.Black, true, 4);
            canvas.DrawRect(Bounds.ToSkia(), paint);
        }
    }
}
