/*
 * Tests how Renderer keeps painted sprites: Prepare paints ahead of the first frame, and art long
 * out of view is dropped once there is too much of it. The proof is in Swatch, a sprite that
 * counts its Paint calls, so a count that stands still means the kept picture was used.
 */
using SkiaSharp;

namespace TubbetShop.Tests.Engine.Drawing;

public sealed class RendererTests : WorldTest
{
    [Fact]
    public void PreparingPaintsEachSpriteOnceAndTheNextFrameLooksTheSame()
    {
        // One swatch for each way of drawing: plain, sliced and stretched, and turned and
        // enlarged. Sharing one would mix up their counts.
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
        // A renderer that was not prepared gives the picture to compare with and accounts for the
        // first paint of each swatch.
        using var expected = Pixels(new Renderer());

        using var prepared = new Renderer();
        prepared.Prepare(World, SKRect.Create(Screen.Width, Screen.Height));
        Assert.All(swatches, swatch => Assert.Equal(2, swatch.Paints));
        using var actual = Pixels(prepared);

        // Still 2, one for each renderer: the capture after Prepare painted nothing anew.
        Assert.All(swatches, swatch => Assert.Equal(2, swatch.Paints));
        Assert.Equal(expected.Bytes, actual.Bytes);
    }

    [Fact]
    public void ArtPastTheBudgetGoesLongestUnseenFirst()
    {
        // Nine pictures as big as the screen take 25 MB, five more than the cache keeps of art gone from view, and
        // each of them almost 3: the two seen longest ago go.
        var swatches = Enumerable.Range(0, 9).Select(_ => new Swatch(SKColors.Red, Screen.Size)).ToArray();
        var pictures = swatches.Select(swatch => World.Root.Add(new Picture(swatch) { Active = false })).ToArray();
        using var renderer = new Renderer();
        foreach (var picture in pictures)
        {
            // Each picture is shown alone for one frame, so the first in the array is the one
            // unseen for longest.
            picture.Active = true;
            Step();
            renderer.Capture(World).Dispose();
            picture.Active = false;
        }
        // Nothing is visible during these frames, so all nine pictures count as gone from view.
        Step(200);
        renderer.Capture(World).Dispose();

        foreach (var picture in pictures)
            picture.Active = true;
        Step();
        renderer.Capture(World).Dispose();
        // The first two had been dropped and are painted again; the other seven come from the
        // cache.
        Assert.Equal([2, 2, 1, 1, 1, 1, 1, 1, 1], swatches.Select(swatch => swatch.Paints));
    }

    private SKBitmap Pixels(Renderer renderer)
    {
        using var image = renderer.Capture(World);
        return SKBitmap.FromImage(image);
    }

    /// <summary>A square in one colour with a dark rim, which counts how often it is painted.</summary>
    private sealed class Swatch(SKColor color, Vector2 size = default) : Sprite
    {
        private int paints;

        public int Paints => paints;

        /// <summary>
        /// A size left out arrives as zero and stands for 40 by 40.
        /// </summary>
        public override Rect Bounds => Rect.Around(Vector2.Zero, size == default ? new Vector2(40) : size);

        public override void Paint(SKCanvas canvas)
        {
            // Atomic, so that paints running on several threads at once would all be counted.
            Interlocked.Increment(ref paints);
            using var paint = new SKPaint { Color = color };
            canvas.DrawRect(Bounds.ToSkia(), paint);
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (SKColors.Black, true, 4);
            // The rim gives the sliced picture something to get wrong: in a plain colour, a badly
            // stretched border would not show.
            canvas.DrawRect(Bounds.ToSkia(), paint);
        }
    }
}
