/*
 * Covers upgrades of a product in the menu: their price, their refusal, and the rank up that
 * follows when the gauge fills. InMenu starts a game from a prepared save and jumps to the menu,
 * and each test then upgrades Red and reads the player, the display or the saved state. An upgrade
 * adds 20 points, so a save with 80 is one upgrade away from the rank up at 100.
 */
using static TubbetShop.Game.Board.PzlBlock;
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Tests;

public sealed class StatusTests
{
    private const BlockColor Red = BlockColor.Red;
    private const long Plenty = 500_000_000;

    [Fact]
    public void TheDiscountedPriceIsShownAndPaid()
    {
        using var game = InMenu(MenuScenarios.Upgrader(12, money: 1049));
        var status = game.Stage.STManager;
        game.Player.GetshouhinSetting(Red)!.CostToNext = 1234;
        game.Player.PassiveSkill.ShouhinUpgradeCostDown = 15;
        // The cost and discount changed after the menu was drawn, so the texts must be refreshed.
        // 1234 less 15% is 1048.9, shown as 1049, which is exactly the money at hand.
        status.UpdateParamDisp();
        // Kept from before the upgrade, to compare the promised amount with what the upgrade
        // really gives.
        var promised = status.NextSeisansuuText[0].Text;
        Assert.Equal("1049RZ", status.ShouhinGradeUpCostText[0].Text);
        Assert.True(game.Stage.MWManager.Blinker[(int)StatusManager.BlinkerId.KyoukaButtonRed].Node.Active);

        game.Upgrade(Red);

        Assert.Equal((0, 13, 20), ((int)game.Player.Rz, game.Player.GetShouhinLevel(Red), status.RankGauge.Value));
        Assert.Equal(1049, game.Player.GetRirekiCount(RirekiId.ShouhinKyoukaNiTsukattaRzSougaku));
        Assert.Equal(promised, status.ShouhinKihonKosuuText[0].Text);
        Assert.False(game.Stage.MWManager.Blinker[(int)StatusManager.BlinkerId.KyoukaButtonRed].Node.Active);
    }

    [Theory]
    [InlineData(12, 11, 0)] // too poor
    [InlineData(12, -1, Plenty)] // not found yet
    [InlineData(100, 99, Plenty)] // at the top
    public void ARefusedUpgradeChangesNothing(int level, int count, long money)
    {
        // The added change runs after the scenario's own, so its level and count win.
        using var game = InMenu(
            MenuScenarios.Upgrader(12, money: money)
                + (player => (player.shouhinLevel[0], player.kyoukaKaisuu[0]) = (level, count))
        );
        // Listening starts once the menu is open, so that only the sound of the refusal is logged.
        var heard = SoundLog.Listen();

        game.Upgrade(Red);

        Assert.Equal([Se.Refused], heard.Effects);
        Assert.Equal((money, level), ((long)game.Player.Rz, game.Player.GetShouhinLevel(Red)));
        Assert.Equal(level == 100, game.Shows("MAX"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HammeringPaysARankUpOnceAndOnlyFromMoneyThatCoversIt(bool covered)
    {
        using var game = InMenu(MenuScenarios.Upgrader(12, points: 80, money: 0));
        var fee = game.Player.GetRankSetting().CostToNext = 5000;
        // What is left after the product upgrade: enough for the fee with Plenty to spare, or one
        // rz short of it at 4999.
        var spare = covered ? fee + Plenty : fee - 1;
        game.Player.AddRz(StatusManager.GetGradeUpCost(Red) + spare);
        var button = game.World.Find("GradeUpRed")!.WorldPosition;

        // Taps go to the remembered position, whatever covers the button by then. Only the first
        // may count, even when the money would pay for more.
        for (var i = 0; i < 20; i++)
            game.TapAt(button);
        game.Back();
        Assert.Equal(100, game.Stage.STManager.RankGauge.Value);
        game.UntilMenu();
        Assert.False(game.Stage.STManager.RankGauge.Node.Active);
        game.Kill();

        var saved = game.Player;
        // The rank rises in both cases. The fee is taken only when covered; otherwise the 4999
        // stay untouched.
        Assert.Equal(covered ? Plenty : spare, saved.Rz);
        Assert.Equal((13, 13, 12, 0), (saved.Rank, saved.shouhinLevel[0], saved.kyoukaKaisuu[0], saved.kyoukaPoint));
    }

    /// <summary>
    /// A null clip means that the shop keeps the one it had. The star takes a new best as well as
    /// the right rank: 49 to 50 earns it, but not if the best was 60, and 14 to 15 earns none
    /// although it is a best.
    /// </summary>
    [Theory]
    [InlineData(13, 13, null, false)]
    [InlineData(14, 14, 3, false)]
    [InlineData(49, 49, 10, true)]
    [InlineData(49, 60, 10, false)]
    [InlineData(54, 54, null, false)]
    [InlineData(99, 99, null, true)]
    public void ARankUpMayRebuildTheShopOrEarnAStarAndThenReturns(int rank, int best, int? shopClip, bool star)
    {
        using var game = InMenu(
            MenuScenarios.Upgrader(rank, points: 80, money: Plenty * 1000) + (player => player.maxRankList[0] = best)
        );
        var (before, starShown) = (game.Stage.ShopSsae!.ClipNumber, false);
        // Latched on each step, because the text may be gone again by the time the menu returns.
        game.Stepped = () => starShown |= game.Shows(Texts.Get("menu.bestRank"));

        game.Upgrade(Red);
        game.UntilMenu();

        Assert.Equal(
            (rank + 1, shopClip ?? before, star),
            (game.Player.Rank, game.Stage.ShopSsae.ClipNumber, starShown)
        );
        game.NextDay();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void OnlyAPlayerWhoHasChangedJobSkipsTheEffect(int jobChanges, bool skipped)
    {
        using var game = InMenu(
            MenuScenarios.Upgrader(12, points: 80) + (player => player.SetRirekiCount(RirekiId.KavruKaisuu, jobChanges))
        );

        game.Upgrade(Red);
        // One tap during the effect. The next day is within reach straight afterwards only if the
        // tap could skip it.
        game.Tap("ForInputMenuWindow");

        Assert.Equal(skipped, game.CanReach("NextDayButton"));
    }

    /// <summary>
    /// The caller owns the game and has to dispose of it.
    /// </summary>
    private static GameDriver InMenu(Action<UserData> save)
    {
        var game = new GameDriver(save);
        game.JumpToMenu();
        return game;
    }
}
