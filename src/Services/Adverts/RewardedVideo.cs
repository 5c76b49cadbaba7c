namespace TubbetShop.Services;

/// <summary>The rewarded video service: it plays one video at a time and tells the game how that goes.</summary>
public sealed class RewardedVideo(World world, IPlatform platform)
{
    public bool IsPlaying { get; private set; }

    public bool IsReady => platform.IsNetworkReachable && !IsPlaying;

    public bool Play(string node, string method)
    {
        if (!IsReady)
            return false;

        IsPlaying = true;
        VideoScreen.Open(
            watched: () => Answer("onRewardedVideoCompleted", "onRewarded"),
            closed: () =>
            {
                IsPlaying = false;
                Answer("onRewardedVideoAdClosed", "onRewardedVideoAdLoaded");
            }
        );
        Answer("onRewardedVideoAdOpened", "onRewardedVideoStarted");
        return true;

        void Answer(params string[] events) => Array.ForEach(events, name => world.SendMessage(node, method, name));
    }
}
