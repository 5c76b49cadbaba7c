/*
 * Plays a new game through its tutorial up to the first choice of a job. One test leaves for the
 * title at that point and plays up to it again before taking the job, and the other watches the
 * scenery change as the opening runs.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Tests;

public sealed class FirstJobTests
{
    [Fact]
    public void TheTutorialCanBeQuitAtItsJobAndStillEndsInTheBakery()
    {
        using var game = new GameDriver(Saves.NewGame);
        PlayToTheDetails(game);
        game.Back();
        game.Answer("HaiButton");
        game.UntilScene(SystemScene.TitleSceneName);
        Assert.Null(game.Find<KavruListScene>());

        // The tutorial has to be playable again from the title, and this time the question is
        // declined and the job taken.
        PlayToTheDetails(game);
        game.Back();
        game.Answer("IieButton");
        game.Tap(KavruDriving.QuitButton);
        game.TakeJob();
        game.Until(() => game.Player.GetIsTutoState(TutoState.PuzzleDay1), patience: 60);
        // The tutorial's job does not count as a change.
        Assert.Equal((JobId.PanYa, 0), (game.Player.GetJob(), game.Player.GetJobChangeCount()));
    }

    [Fact]
    public void KuroyaHasNoShopFrontAndTheOpeningBringsTheTownIn()
    {
        using var game = new GameDriver(Saves.NewGame);
        game.StartDay();
        Assert.Equal((null, "BG_op(Clone)"), (game.Stage.ShopSsae, game.Stage.BGSsae.Name));

        game.WatchSketch("arrives");
        game.Await<KavruListScene>();
        Assert.Equal((null, "BG(Clone)"), (game.Stage.ShopSsae, game.Stage.BGSsae.Name));
        Assert.True(game.Player.GetIsTutoState(TutoState.Kavru));
    }

    private static void PlayToTheDetails(GameDriver game)
    {
        game.StartDay();
        // Buttons come before cells, so a dialog is answered before the board is played, and where
        // neither is in reach a tap skips ahead. The limit of 1000 taps keeps a stuck tutorial
        // from looping forever.
        for (var tap = 0; tap < 1000 && game.Find<KavruListScene>() is null; tap++)
        {
            if (game.CanReach("OKButton"))
                game.Answer();
            else if (game.CanReach(ResultDriving.OkButton))
                game.Tap(ResultDriving.OkButton);
            else if (game.BestCell() is { } cell)
                game.TapAt(cell.Node.WorldPosition);
            else
                game.TapToSkip();
            game.StepSeconds(0.3);
        }
        game.OpenCandidate();
    }
}
