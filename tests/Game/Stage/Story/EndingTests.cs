namespace TubbetShop.Tests;

public sealed class EndingTests
{
    [Theory]
    [InlineData(false, "repaid")]
    [InlineData(true, "reached")]
    public void AnEndingIsToldUntilItHasBeenSeenToItsEndWhateverEscapeDoes(bool second, string firstScene)
    {
        using var game = new GameDriver(second ? StoryScenarios.LastCoinToSave : StoryScenarios.LastCoinOwed);
        StoryScenarios.Earn(game);
        game.WatchSketch(firstScene);
        game.Back();
        game.Answer("HaiButton");
        game.UntilScene(SystemScene.TitleSceneName);

        StoryScenarios.Earn(game);
        game.WatchSketch(firstScene);
        var tonight = game.Stage;
        new Autoplayer(game).PlayUntil(() =>
        {
            game.EscapeAndStay();
            return tonight.MWManager.state == MenuWindowManager.LocalState.Opened;
        });

        game.Restart();
        StoryScenarios.Earn(game);
        game.FinishResult();
        Assert.Null(game.Stage.edTubbetAnime1);
        Assert.Equal((true, second), (game.Player.GetIsPlayedEnding1(), game.Player.GetIsPlayedEnding2()));
    }
}
