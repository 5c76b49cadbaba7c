/*
 * Plays the first visit to the achievement shop, where tips and a pointing hand lead the player to
 * one item. Each case gets its own driver, and its save has the JissekiItemGet tip unchecked. The
 * tests go through ReachMenu, take that item by random taps or through Follow, and close with
 * AssertFreeAgain, so the tip flag marks the end of the guided part.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Tests;

public sealed class ShopWalkthroughTests : IDisposable
{
    /// <summary>
    /// The added delegate runs after Shopper and so has the last word on the flag.
    /// </summary>
    private readonly GameDriver game = new(
        ShopScenarios.Shopper + (player => player.SetTipsChecked(TipsId.JissekiItemGet, false))
    );

    private bool ItemTaken => game.Player.GetIsTipsChecked(TipsId.JissekiItemGet);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TappingEverywhereAndEscapingLeadsOnlyToTheFirstItem(int seed)
    {
        ReachMenu();
        var (stage, random) = (game.Stage, new Random(seed));

        game.Until(
            () =>
            {
                game.Back();
                // Each factor lies in [-0.5, 0.5), so the taps cover the whole screen around a
                // central origin; a draw of 0.75 lands a quarter of the size from the centre.
                game.TapAt(new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Screen.Size);
                Assert.Same(stage, game.Stage);
                return ItemTaken;
            },
            what: "the first item to be taken"
        );

        Assert.Null(game.Platform.LastPage);
        AssertFreeAgain();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AQuitOnTheWayStartsItAgainTheNextNight(int hintsFollowed)
    {
        ReachMenu();
        Follow(hintsFollowed);
        game.Restart();

        ReachMenu();
        // All three hints are followed again, since a quit keeps no partial progress.
        Follow(hints: 3);

        Assert.True(ItemTaken);
        AssertFreeAgain();
    }

    [Fact]
    public void MidnightRebuildsTheListButTheHandStaysOnTheItem()
    {
        ReachMenu();
        Follow(hints: 2);
        game.Answer();
        game.StepSeconds(1);

        game.World.Clock.Skip(TimeSpan.FromDays(1));
        game.StepSeconds(3);
        // The position is read after the clock has moved and the list has settled, so the tap goes
        // where the hand points now.
        game.TapAt(game.Stage.JissekiTutoManager!.FrameAnime.WorldPosition);

        Assert.True(ItemTaken);
        AssertFreeAgain();
    }

    private void ReachMenu()
    {
        game.StartDay();
        game.JumpToNight(new Sale(100));
        game.FinishResult();
    }

    /// <summary>Reads each tip, then taps wherever the hand points.</summary>
    private void Follow(int hints)
    {
        for (var hint = 0; hint < hints; hint++)
        {
            game.Answer();
            var hand = game.Stage.JissekiTutoManager!.FrameAnime;
            // Tapping before the hand is active could use a position it has not reached yet.
            game.Until(() => hand.Active, what: "the hint");
            game.TapAt(hand.WorldPosition);
        }
    }

    /// <summary>Only the item pointed at is gone, and the shop and the menu answer again.</summary>
    private void AssertFreeAgain()
    {
        // Comes before Back because the free items are taken while the shop is still open.
        Assert.Equal(6, game.TakeFreeItems());
        Assert.Null(game.Stage.JissekiTutoManager);
        game.Back();
        game.Until(() => game.Find<PurchaseSceneRoot>() is null, what: "Escape to close the shop");

        game.Tap(game.Stage.MWManager.KounyuuButton);
        game.BuyItem("boost_a002");
        game.CloseShop();
        game.Until(() => game.CanReach("NextDayButton"), what: "the menu");
    }
}
