/*
 * Tests the rewarded video and the rectangle advert as the game sees them. For the video,
 * callbacks write to a list, whose order shows that the reward comes only with closing and only
 * after a full watch.
 */
namespace TubbetShop.Tests;

public sealed class AdvertTests
{
    [Theory]
    [InlineData(2, null, "closed")]
    [InlineData(2, "VideoClose", "closed")]
    [InlineData(7, null, "rewarded closed")]
    [InlineData(7, "VideoCollect", "rewarded closed")]
    public void OnlyAVideoWatchedToTheEndRewardsAndOnlyWhenItCloses(double seconds, string? button, string expected)
    {
        using var game = new GameDriver();
        List<string> heard = [];
        RewardedAdManager.OnRewarded = () => heard.Add("rewarded");
        RewardedAdManager.OnClosed = () => heard.Add("closed");
        // A reward left over from an earlier video: starting a new one must clear it, or the case
        // cut off after two seconds would be rewarded.
        RewardedAdManager.IsRewarded = true;

        RewardedAdManager.TryCallRewardedVideo();
        // Asked for while the first is still open, so its callback must never reach the list.
        RewardedAdManager.TryCallRewardedVideo(() => heard.Add("a second video"));
        game.StepSeconds(seconds);
        Assert.Empty(heard);
        Assert.False(game.CanReach("StartButton"));
        if (button is null)
            game.Back();
        else
            game.Tap(button);
        // Time for a late or repeated callback to show up.
        game.StepSeconds(7);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.True(RewardedVideoAd.IsAdReady() && game.CanReach("StartButton"));
    }

    [Fact]
    public void TheRectangleIsPlacedInDensityIndependentPixels()
    {
        using var game = new GameDriver();
        var scale = NativeDisplayInfo.GetDisplayScale();
        RectangleAdsUtils.SetRectangleAdViewState(true, 10, -50);
        // Position and size are both scaled: at a scale of 2, the area would be 600 by 500 around
        // (20, -100).
        Assert.Equal(
            Rect.Around(new Vector2(10, -50) * scale, new Vector2(300, 250) * scale),
            game.Platform.Rectangle.Area
        );
        RectangleAdsUtils.SetRectangleAdViewState(false, 10, -50);
        Assert.Null(game.Platform.Rectangle.Area);
    }
}
