/*
 * Follows the two endings through the night on which the last coin is earned. Watching sets up a
 * save just short of an ending, earns that coin and plays on to a named scene. From there the
 * tests leave, press escape or let the story finish, and check when the ending counts as seen, who
 * stands on stage, and how the result looks once it returns.
 */
namespace TubbetShop.Tests;

public sealed class EndingTests
{
    [Theory]
    [InlineData(false, "repaid")]
    [InlineData(true, "reached")]
    public void AnEndingIsToldUntilItHasBeenSeenToItsEndWhateverEscapeDoes(bool second, string firstScene)
    {
        using var game = Watching(second, firstScene);
        // Leaving for the title partway must not mark the ending as seen, so the next earning has
        // to lead to the same first scene again.
        game.Back();
        game.Answer("HaiButton");
        game.UntilScene(SystemScene.TitleSceneName);

        StoryScenarios.Earn(game);
        game.WatchSketch(firstScene);
        // Held on to, so that the loop waits for the menu of this night and not of a later stage.
        var tonight = game.Stage;
        new Autoplayer(game).PlayUntil(() =>
        {
            // Runs at each check of the condition, so escape is tried all through the ending and
            // must not leave it.
            game.EscapeAndStay();
            return tonight.MWManager.state == MenuWindowManager.LocalState.Opened;
        });

        game.Restart();
        StoryScenarios.Earn(game);
        game.FinishResult();
        // The cast of the ending was never created, which shows that a finished ending is not told
        // again after a restart.
        Assert.Null(game.Stage.edTubbetAnime1);
        Assert.Equal((true, second), (game.Player.GetIsPlayedEnding1(), game.Player.GetIsPlayedEnding2()));
    }

    [Theory]
    [InlineData(false, "visit")]
    [InlineData(true, "helpers")]
    public void OnlyTheSecondEndingKeepsTheShopkeeperOnStageAndTheResultBringsBothBack(bool second, string scene)
    {
        using var game = Watching(second, scene);
        var stage = game.Stage;
        // The first ending hides both everyday creatures, the second only ModokiSsae.
        Assert.Equal(
            (true, second, false),
            (stage.edTubbetAnime1!.Active, stage.PlayerTubbetSsae.Active, stage.ModokiSsae.Active)
        );

        // A job change tonight replaces only the everyday creatures, so the cast of the ending leaves with the result.
        game.FinishResult();
        Assert.Equal(
            (false, true, true),
            (stage.edTubbetAnime1.Active, stage.PlayerTubbetSsae.Active, stage.ModokiSsae.Active)
        );
    }

    /// <summary>A game on the night that the first or the second ending is due, watching one of its scenes.</summary>
    private static GameDriver Watching(bool second, string scene)
    {
        var game = new GameDriver(second ? StoryScenarios.LastCoinToSave : StoryScenarios.LastCoinOwed);
        StoryScenarios.Earn(game);
        game.WatchSketch(scene);
        return game;
    }

    // Hiding the result for the story starts its animators afresh; it must come back as it was left, not blank.
    [Theory]
    [InlineData(false, "onward")]
    [InlineData(true, "theEnd")]
    public void TheResultComesBackFromAnEndingWithItsCustomersAndRating(bool second, string lastScene)
    {
        using var game = new GameDriver(second ? StoryScenarios.LastCoinToSave : StoryScenarios.LastCoinOwed);
        StoryScenarios.Earn(game);
        game.WatchSketch(lastScene);
        if (second)
        {
            // The second ending puts one more window in front of the result, which has to be
            // answered first.
            game.Until(() => game.CanReach("OKButton"));
            game.Answer();
        }
        game.Until(() => game.CanReach("ResultOkButton"));
        // Taken once the result is back, so that a second payout during the following second would
        // show.
        var money = game.Player.Rz;
        game.StepSeconds(1);

        var slots = game.World.Root.AllBelow<ResultTubbetListPart>();
        // Without this count, the check of all slots would also pass on an empty list.
        Assert.Equal(DayAccounts.CustomersPerDay, slots.Count);
        Assert.All(
            slots,
            slot => Assert.Contains(slot.ThisAnime.GetCurrentState().Name, (string[])["Finished", "UnknownOpened"])
        );
        var rating = game.Find<PerfectAnimeComponent>()!;
        Assert.Equal("Finished", rating.ThisAnime.GetCurrentState().Name);
        Assert.True(game.Shows(((TextSprite)rating.ModokiComment.Sprite!).Text));
        Assert.Equal(money, game.Player.Rz);
    }
}
