namespace TubbetShop.Game.Native;

/// <summary>The rectangle advert, measured in density-independent pixels (dp).</summary>
public static class RectangleAdsUtils
{
    public static Vector2 GetMediumRectangleSize() => new(300, 250);

    public static void InitializeRectangleAdViewForAndroid() =>
        NativeUtility.CreateInterfaceForMainActivity().CallStatic("CreateRectangleAdView");

    /// <summary>The offsets lead from the middle of the screen to the middle of the advert, y up.</summary>
    public static void SetRectangleAdViewState(bool show, int offsetXInDP, int offsetYInDP) =>
        NativeUtility
            .CreateInterfaceForMainActivity()
            .CallStatic("SetRectangleAdViewVisible", show, offsetXInDP, offsetYInDP);
}
