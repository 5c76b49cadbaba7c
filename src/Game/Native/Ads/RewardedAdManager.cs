/*
 * Starts a rewarded video through the activity and turns the events it reports into two callbacks.
 * TryCallRewardedVideo passes on this node's name and a method name; the answers arrive through
 * Receive and go to RewardedVideoAdCallback. A reward event only sets a flag, and the close event
 * pays out. Flag and callbacks live in the current world's state, which is why static members and
 * the behaviour see the same values.
 */
namespace TubbetShop.Game.Native;

/// <summary>Plays a rewarded video, and grants its reward when it closes.</summary>
public sealed class RewardedAdManager : Behaviour, IMessageReceiver
{
    /// <summary>The name by which the activity addresses this behaviour's node.</summary>
    public const string ObjectName = "RewardedAdManager";

    /// <summary>The running video has earned its reward.</summary>
    public static bool IsRewarded
    {
        get => Video.IsRewarded;
        set => Video.IsRewarded = value;
    }

    /// <summary>Run when a video that has earned its reward closes.</summary>
    public static Action? OnRewarded
    {
        get => Video.OnRewarded;
        set => Video.OnRewarded = value;
    }

    /// <summary>Run whenever a video closes, after <see cref="OnRewarded"/>.</summary>
    public static Action? OnClosed
    {
        get => Video.OnClosed;
        set => Video.OnClosed = value;
    }

    private static State Video => World.Current.Local<State>();

    /// <summary>
    /// Without a loaded video nothing happens, and willAdCalled isn't run either. Otherwise it runs
    /// just before the video is requested.
    /// </summary>
    public static void TryCallRewardedVideo(Action? willAdCalled = null)
    {
        if (!RewardedVideoAd.IsAdReady())
            return;
        willAdCalled?.Invoke();
        // Clears what an earlier video may have left, so that this one must earn its own reward.
        IsRewarded = false;
        RewardedVideoAd.CallAd(ObjectName, nameof(RewardedVideoAdCallback));
    }

    public void RewardedVideoAdCallback(string eventName)
    {
        switch (eventName)
        {
            // Each event goes by two names, one in the "onRewarded" style and one in the
            // "didReward" style. Both must lead to the same case.
            case "onRewarded" or "didRewardUserWithReward":
                IsRewarded = true;
                break;
            case "onRewardedVideoAdClosed" or "rewardBasedVideoAdDidClose":
                if (IsRewarded)
                    OnRewarded?.Invoke();
                // Cleared after OnRewarded, which can still read the flag, and before OnClosed,
                // which sees it false. A second close event would run OnClosed again but not the
                // reward.
                IsRewarded = false;
                OnClosed?.Invoke();
                break;
            default:
                if (Describe(eventName) is { } news)
                    Log.Write($"Rewarded video: {news}");
                break;
        }
    }

    void IMessageReceiver.Receive(string method, object argument)
    {
        if (method == nameof(RewardedVideoAdCallback))
            RewardedVideoAdCallback((string)argument);
    }

    /// <summary>
    /// Gives the log wording for events that change nothing here, or null for unknown names, which
    /// are then not logged. The failure to load is matched by containment, so the event may carry
    /// further text around its name.
    /// </summary>
    private static string? Describe(string eventName) =>
        eventName switch
        {
            "onRewardedVideoAdLoaded" or "rewardBasedVideoAdDidReceiveAd" => "loaded",
            "onRewardedVideoAdOpened" or "rewardBasedVideoAdDidOpen" => "shown",
            "onRewardedVideoStarted" or "rewardBasedVideoAdDidStartPlaying" => "started",
            "onRewardedVideoCompleted" or "rewardBasedVideoAdDidCompletePlaying" => "played to the end",
            "onRewardedVideoAdLeftApplication" or "rewardBasedVideoAdWillLeaveApplication" => "left the app",
            "didFailToLoadWithError" => "loading failed",
            _ when eventName.Contains("onRewardedVideoAdFailedToLoad") => "loading failed",
            _ => null,
        };

    private sealed class State
    {
        public bool IsRewarded;
        public Action? OnRewarded;
        public Action? OnClosed;
    }
}
