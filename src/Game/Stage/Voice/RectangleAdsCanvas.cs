namespace TubbetShop.Game.Stage;

/// <summary>The canvas of the customer-voice window.</summary>
public sealed class RectangleAdsCanvas : Behaviour
{
    public required FlexibleWindow TargetUIRoot { get; init; }

    protected override void OnCreate() => RectangleAdsUtils.InitializeRectangleAdViewForAndroid();
}
