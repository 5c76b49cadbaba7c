/*
 * Tests the desktop window's arithmetic: where the letterboxed screen lies, how many game steps a
 * frame takes and when a picture is due. Times are passed in as arguments, so no test waits.
 */
using SkiaSharp;
using TubbetShop.Desktop;

namespace TubbetShop.Tests;

public sealed class WindowTests
{
    /// <summary>
    /// At 1000 by 568 the screen is scaled by a half to 320 wide, which leaves (1000 - 320) / 2 =
    /// 340 at each side.
    /// </summary>
    [Theory]
    [InlineData(1000, 568, 340, 0)]
    [InlineData(1280, 3000, 0, 364)]
    public void TheScreensCornerIsFoundInAWindowOfAnyShape(int width, int height, float x, float y) =>
        Assert.Equal(
            new Vector2(Screen.Left, Screen.Top),
            new Letterbox(new SKSizeI(width, height)).ToWorld(new(x, y))
        );

    [Fact]
    public void ThePacerCatchesUpOnAHiccupButNotOnALongStall()
    {
        var pacer = new FramePacer(TimeSpan.FromMilliseconds(10));
        // The jump from 11 to 42 passes 20, 30 and 40, hence three steps. After the stall the rest
        // is dropped, and the next step is due at 5010.
        int[] milliseconds = [0, 4, 11, 42, 5003, 5004];
        Assert.Equal(
            [1, 0, 1, 3, FramePacer.MaxStepsPerFrame, 0],
            milliseconds.Select(now => pacer.TakeSteps(TimeSpan.FromMilliseconds(now))).ToArray()
        );
        Assert.Equal(TimeSpan.FromMilliseconds(6), pacer.UntilNextStep(TimeSpan.FromMilliseconds(5004)));
    }

    [Fact]
    public void BehindAnotherWindowAFewPicturesASecondAreDrawnAndInputIsAnsweredAtOnce()
    {
        var pictures = new PicturePacer(TimeSpan.FromMilliseconds(50));
        int DrawnIn(int fromMs, int toMs) =>
            Enumerable
                .Range(fromMs / 10, (toMs - fromMs) / 10)
                .Count(ms => pictures.TakePicture(TimeSpan.FromMilliseconds(10 * ms)));

        Assert.Equal(100, DrawnIn(0, 1000));
        pictures.Focused = false;
        // The last focused picture was at 990, so these come at 1040, 1090 and so on up to 1990.
        // At 2010 the next is not yet due, and Wake lets a single one through early.
        Assert.Equal(20, DrawnIn(1000, 2000));

        Assert.False(pictures.TakePicture(TimeSpan.FromMilliseconds(2010)));
        pictures.Wake();
        Assert.True(pictures.TakePicture(TimeSpan.FromMilliseconds(2020)));
        Assert.False(pictures.TakePicture(TimeSpan.FromMilliseconds(2030)));

        pictures.Focused = true;
        Assert.Equal(10, DrawnIn(2040, 2140));
    }
}
