/*
 * Checks the push button, the image button and the digit display by sending events or taps and
 * stepping the world. A push button clicks only after its spring-back animation, so its test
 * counts once right after the events and again 20 frames later.
 */
namespace TubbetShop.Tests;

public sealed class WidgetTests : WorldTest
{
    private int clicks;

    /// <summary>
    /// Created on first use, so tests that never touch it have no extra button in the world to
    /// catch taps or hit tests.
    /// </summary>
    private ZukanBlinkButtonComponent Push => field ??= AddPushButton();

    [Theory]
    [InlineData("down up", 1)]
    [InlineData("up", 0)]
    [InlineData("down exit up", 0)]
    [InlineData("down up exit", 1)]
    [InlineData("down up down up", 1)]
    [InlineData("down up disable", 1)]
    [InlineData("disable down up", 0)]
    [InlineData("down up cancel", 0)]
    [InlineData("down up renew", 1)]
    [InlineData("exit down up", 1)]
    [InlineData("down up hide down up", 1)]
    public void APushButtonClicksOnlyOnceItHasSprungBack(string events, int expected)
    {
        foreach (var name in events.Split(' '))
        {
            // Every event gets one frame. "hide" switches the node off and on within a single
            // frame, since tuple targets are assigned from left to right. Any name not listed
            // disables the button, so a misspelt event would do that too.
            Action act = name switch
            {
                "down" => Push.EventDown,
                "up" => Push.EventUp,
                "exit" => Push.EventExit,
                "cancel" => Push.ForceCancelAndInitialize,
                "renew" => Push.ForceInitialize,
                "hide" => () => (Push.Node.Active, Push.Node.Active) = (false, true),
                _ => () => Push.DisableButton = true,
            };
            act();
            Step();
        }
        Assert.Equal(0, clicks);
        Step(20);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void ADisabledImageButtonStopsTheTapButDoesNotClick()
    {
        World.Root.Add(Buttons.Image(out var button, "Test", "", Palette.Red, Buttons.Normal, () => clicks++));
        Tap(0, 0);
        button.SetEnabled(false);
        Tap(0, 0);
        Assert.Equal(1, clicks);
        // SetEnabled alone still leaves the button in the way of whatever lies below; only the
        // raycast variant lets taps through.
        Assert.NotNull(World.Input.HitTest(Vector2.Zero));

        button.SetEnabledAndRaycast(false, "Image");
        Assert.Null(World.Input.HitTest(Vector2.Zero));
    }

    [Theory]
    [InlineData(0, 10, "0")]
    [InlineData(999, 10, "999")]
    [InlineData(1000, 10, "1,000")]
    [InlineData(12_345_678_901, 10, "2,345,678,901")]
    [InlineData(1_000_023, 6, "23")]
    [InlineData(9_999_999_999_999, Digits.MoneyPlaces, "9,999,999,999,999")]
    public void ADisplayShowsItsLowestPlacesWithoutLeadingZeros(long number, int places, string shown)
    {
        // Places beyond the display are cut from the left: 12,345,678,901 loses its leading 1 with
        // ten places, and 1,000,023 in six places is 000023, shown as 23.
        var row = World.Root.Add(
            Digits.Display(out var display, places, TextStyles.Number, Anchors.Right, maxWidth: 200)
        );
        display.SetNumber(number);

        Assert.Equal(
            shown,
            string.Concat(
                row.AllBelow<Picture>().Where(picture => picture.Visible).Select(picture => picture.Sprite!.Name)
            )
        );
        // Commas are pictures too, but they do not count as digits.
        Assert.Equal(shown.Count(char.IsDigit), display.GetDigitNum());
        // The row is anchored at its right end, so staying within 200 means that its left edge
        // does not pass -200; the 0.1 allows for rounding.
        Assert.InRange(row.WorldBounds.Min.X, -200.1, 0);
    }

    private ZukanBlinkButtonComponent AddPushButton()
    {
        World.Root.Add(Buttons.Push(out var button, "Test", "", Palette.Red, Buttons.Normal));
        button.OnClicked = () => clicks++;
        return button;
    }
}
