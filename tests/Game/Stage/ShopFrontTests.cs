/*
 * Checks the shop front pictures of every job and grade, and the clip player that shows them. One
 * test paints each front into a small bitmap and compares it with the grade before, so that an
 * upgrade can be seen. The other interrupts clips midway and then asks for a still frame, which
 * must carry nothing over from them.
 */
using SkiaSharp;
using TubbetShop.Game.Stage;

namespace TubbetShop.Tests;

public class ShopFrontTests
{
    private const int JobCount = 25;
    private const float BoardEdge = 248;

    [Fact]
    public void EveryGradeFitsItsPlotAndDiffersVisiblyFromTheLastBelowTheBoard()
    {
        var plot = ShopFronts.Extent;
        for (var job = 0; job < JobCount; job++)
        {
            // Null for the first grade of a job, so every pixel counts as changed and only later
            // grades are really compared.
            SKColor[]? before = null;
            for (var grade = 0; grade < ShopFronts.GradeCount; grade++)
            {
                var front = ShopFronts.Picture(job, grade);
                // The union equals the plot only if the front lies wholly inside it.
                Assert.True(plot.Union(front.Bounds) == plot, $"{front.Name} spreads to {front.Bounds}");

                var pixels = PixelsBelowTheBoard(front);
                var changed = pixels.Where((pixel, i) => pixel != before?[i]).Count();
                // More than a fiftieth of the pixels, or 2%, must differ.
                Assert.True(changed > pixels.Length / 50, $"{front.Name} looks like the grade before");
                before = pixels;
            }
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(10, false)]
    [InlineData(1, true)]
    public void TheStillFrameShowsOnlyTheFrontAndItsLockWhateverWasCutShort(int grade, bool locked)
    {
        var world = new World();
        ShopFrontTemplate.Register(world.Resources);
        var shop = (ClipPlayer)world.Resources.Instantiate("Shop/shop_25");
        // Both clips start partway and are cut off by the next Play, which leaves the last one to
        // undo their poses and alphas.
        shop.Play(ShopFronts.GradeCount + 5, startOffset: 10);
        shop.Play(4, startOffset: 34);

        shop.Play(locked ? ShopFronts.GradeCount + grade : grade, startOffset: ShopFrontTemplate.StillFrame);

        var shown = shop.AllBelow<Picture>().Where(picture => picture.Pose.Alpha > 0).ToList();
        Assert.Equal(locked ? ["Building", "Padlock"] : ["Building"], shown.Select(picture => picture.Name));
        // Clips from GradeCount upwards are the locked ones, and their building wears another
        // sprite than the plain front. Job 24 belongs to shop_25, as jobs count from zero.
        Assert.Equal(locked, shown[0].Sprite != ShopFronts.Picture(24, grade));
        Assert.Equal(Pose.Neutral, shown[0].Pose);
    }

    private static SKColor[] PixelsBelowTheBoard(Sprite front)
    {
        const float Scale = 0.25f;
        var size = ShopFronts.Extent.Size with { Y = BoardEdge };
        using var bitmap = new SKBitmap((int)(size.X * Scale), (int)(size.Y * Scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Scale);
        // Puts the origin at the bottom centre, in unscaled units because Scale came first.
        // Whatever rises more than BoardEdge above the origin falls off the bitmap and is not
        // compared.
        canvas.Translate(size.X / 2, size.Y);
        front.Paint(canvas);
        return bitmap.Pixels;
    }
}
