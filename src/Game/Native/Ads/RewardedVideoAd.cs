/*
 * Asks the activity whether a video is loaded and requests one, naming the object and the method
 * that are to receive its events.
 */
namespace TubbetShop.Game.Native;

/// <summary>The activity's rewarded video.</summary>
public static class RewardedVideoAd
{
    public static bool IsAdReady() =>
        NativeUtility.CreateInterfaceForMainActivity().CallStatic<bool>("IsRewardedVideoAdLoaded");

    public static bool CallAd(string callbackObjName, string callbackMethodName) =>
        NativeUtility
            .CreateInterfaceForMainActivity()
            .CallStatic<bool>("CallRewardedVideoAd", callbackObjName, callbackMethodName);
}
