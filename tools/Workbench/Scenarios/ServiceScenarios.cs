/*
 * Calls the store, video and advert services directly, from a game without a prepared save. After
 * appends a wait to each call, and that wait chooses the moment: the video is seen after 1.2
 * seconds and again after 7.
 */
namespace TubbetShop.Workbench;

/// <summary>What the desktop draws in place of the phone's services.</summary>
public static class ServiceScenarios
{
    public static IEnumerable<Scenario> All =>
        [
            After(0.6, "service-store", OfferBoost),
            After(1.2, "service-video", _ => RewardedAdManager.TryCallRewardedVideo()),
            After(7, "service-video-end", _ => RewardedAdManager.TryCallRewardedVideo()),
            .. Enumerable.Range(1, 3).Select(n => After(1, $"service-adverts-{n}", game => ShowAdverts(game, n))),
        ];

    private static void OfferBoost(GameDriver game)
    {
        var store = StoreListener.Instance;
        // The purchase is started only once the store reports itself ready.
        game.Until(() => StoreListener.Initialized);
        store.InitiatePurchase(DefineValues.Kakin.MoukeBonusKakinItemId);
    }

    private static void ShowAdverts(GameDriver game, int turn)
    {
        SmartBannerAdsUtils.SetSmartBannerAdViewState(true);
        // Time and calls both grow with the turn: turn 1 waits 15 seconds and shows one rectangle,
        // turn 3 waits 45 and asks for it three times.
        game.StepSeconds(15 * turn);
        for (var i = 0; i < turn; i++)
            RectangleAdsUtils.SetRectangleAdViewState(true, 0, 0);
        AppHelper.Toast(AppHelper.GetBackKeyMukouMessage());
    }

    private static Scenario After(double seconds, string name, Action<GameDriver> play) =>
        new(name, null, play + (game => game.StepSeconds(seconds)));
}
