using SkiaSharp;
using TubbetShop.Desktop;

namespace TubbetShop.Tests;

public sealed class WindowTests
{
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
        int[] milliseconds = [0, 4, 11, 42, 5003, 5004];
        Assert.Equal(
            [1, 0, 1, 3, FramePacer.MaxStepsPerFrame, 0],
            milliseconds.Select(now => pacer.TakeSteps(TimeSpan.FromMilliseconds(now))).ToArray()
        );
        Assert.Equal(TimeSpan.FromMilliseconds(6), pacer.UntilNextStep(TimeSpan.FromMilliseconds(5004)));
    }
}
