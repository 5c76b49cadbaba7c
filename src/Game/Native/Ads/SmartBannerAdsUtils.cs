namespace TubbetShop.Game.Native;

/// <summary>The banner advert at the bottom of the screen.</summary>
public static class SmartBannerAdsUtils
{
    public static void InitializeSmartBannerAdViewForAndroid() =>
        NativeUtility.CreateInterfaceForMainActivity().CallStatic("CreateSmartBannerAdView");

    public static void SetSmartBannerAdViewState(bool show) =>
        NativeUtility.CreateInterfaceForMainActivity().CallStatic("SetSmartBannerAdViewVisible", show);
}
