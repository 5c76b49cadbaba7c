/*
 * Builds the scenarios that drive the game through its shop screens. Each goes through InShop,
 * which chains ShopDriving.JumpToShop, the scenario's own taps or scrolling, and a 0.6 second run
 * of game time. They share the save that Shopper describes: its extra changes are added after
 * Saves.Established, so they win wherever both set the same value.
 */
namespace TubbetShop.Workbench;

/// <summary>The two shops, from top to bottom, and the details of each kind of item.</summary>
public static class ShopScenarios
{
    /// <summary>Three stars, every achievement but the job change, and one qualification that can rise no further.</summary>
    public static Action<UserData> Shopper =>
        Saves.Established
        + (
            player =>
            {
                (player.maxRankList[1], player.maxRankList[2]) = (100, 50);
                player.SetShikakuLevel((int)UserData.ShikakuId.JoukyuuSeisanShi, 4);
            }
        );

    public static IEnumerable<Scenario> All =>
        [
            InShop("shop", _ => { }),
            InShop("shop-sets", game => ScrollTo(game, float.MaxValue)),
            InShop("shop-achievements", game => game.SwitchShop(toStars: true)),
            InShop(
                "shop-stars",
                game =>
                {
                    // The switch comes first, so the offset lands on the star shop's view and not
                    // on the one shown before it.
                    game.SwitchShop(toStars: true);
                    ScrollTo(game, 1000);
                }
            ),
            InShop("shop-details-boost", game => game.TapItem("boost_a002")),
            InShop("shop-details-set", game => game.TapItem("quick_c001")),
            InShop("shop-details-star", game => game.TapItem("star004")),
            InShop(
                "shop-dorayaki",
                game =>
                {
                    game.TapItem("quick_c001");
                    game.Tap(ShopDriving.ProductId("quick_c001"));
                }
            ),
            InShop(
                "shop-failed",
                game =>
                {
                    game.TapItem("quick_a001");
                    var account = game.Platform.Account;
                    // File.WriteAllText does not create missing folders. The file is spoiled after
                    // the item is opened and before the product is tapped, so the tap is what
                    // meets it.
                    Directory.CreateDirectory(account.Directory);
                    File.WriteAllText(account.ReceiptsPath, "[unreadable");
                    game.Tap(ShopDriving.ProductId("quick_a001"));
                }
            ),
        ];

    private static void ScrollTo(GameDriver game, float offset) =>
        game.World.Find<ScrollView>("ShopScroll").Offset = offset;

    private static Scenario InShop(string name, Action<GameDriver> play) =>
        new(name, Shopper, ShopDriving.JumpToShop + play + (game => game.StepSeconds(0.6)));
}
