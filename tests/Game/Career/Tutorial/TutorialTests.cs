/*
 * Plays the tutorial from start to finish, or from a chosen lesson, and checks that it teaches in
 * order, guides the player to the right cells and cannot be broken by restarts, stray taps or
 * Back. At starts a game on a save made for a lesson and follows the lessons up to it.
 * FinishTutorial hands the rest to an Autoplayer and confirms that free play has begun. Lessons
 * are named by LocalState, while the day being taught is the player's TutoState.
 */
using static TubbetShop.Game.Career.TutorialManager;
using static TubbetShop.Game.Career.TutorialManager.LocalState;
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Tests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(LocalizeId.Jp)]
    [InlineData(LocalizeId.Cn)]
    [InlineData(LocalizeId.Zh)]
    public void ANewGameTeachesEveryLessonInOrderAndEndsInFreePlay(LocalizeId language)
    {
        using var game = new GameDriver(new GameSetup { Language = language, Seed = (int)language });
        List<TextImgId> taught = [];
        // Runs as the game steps, so a card is noticed when it first becomes active, however
        // briefly it stays.
        game.Stepped = () =>
        {
            if (PuzzleScene.Find() is not { TutoManager: { } tutorial } stage)
                return;
            // The list is fixed by ToList before the loop adds to taught. Cards already seen are
            // dropped, so each is audited only at its first showing.
            foreach (var card in Enum.GetValues<TextImgId>().Except(taught).ToList())
            {
                if (!tutorial.TextImgList[(int)card].Active)
                    continue;
                taught.Add(card);
                Assert.Empty(TextAudit.Faults(game));
                // The lessons speak of the first order, which only the closing harvest may fill.
                Assert.Equal(card == TextImgId.MokenoSethumei3, stage.norma < PuzzleScene.GuestsPerDay);
            }
        };

        FinishTutorial(game);

        Assert.Equal(Enum.GetValues<TextImgId>(), taught);
    }

    [Theory]
    [InlineData(Phase1_2)]
    [InlineData(Phase2_2)]
    [InlineData(Phase7_2)]
    [InlineData(Phase7_3)]
    [InlineData(Phase7_6)]
    [InlineData(Phase8_2_1)]
    [InlineData(Phase8_2_2)]
    public void TheFrameHoldsJustTheCellsThatCanBeTappedAndTheHandPointsAtOne(LocalState phase)
    {
        using var game = At(phase);
        // Single also asserts that just one frame is up. A cell counts as framed when its centre
        // position lies inside the bounds.
        var frame = Assert.Single(game.Stage.TutoManager!.MaskList, mask => mask.Active).WorldBounds;

        Assert.Equal(
            game.Stage.PBManager.Cells.Where(cell => frame.Contains(cell.Node.WorldPosition)),
            game.TappableCells()
        );
        // Going on to the next phase shows that the framed cells really let the lesson be
        // completed.
        game.FollowLessons(phase + 1);
    }

    // Two lessons build on what the one before left: the row's frame stays beside the order's, and the words stay.
    [Theory]
    [InlineData(
        Phase7_8,
        new[] { MaskId.MokutekinoSetsumei1, MaskId.SpecialPieceNoTsukurikata7 },
        TextImgId.SpecialPieceNoTsukurikata8
    )]
    [InlineData(Phase8_2_2, new[] { MaskId.MokenoSethumei2_2 }, TextImgId.MokenoSethumei2)]
    public void ALessonKeepsWhatItBuildsOn(LocalState phase, MaskId[] frames, TextImgId words)
    {
        using var game = At(phase);
        var tutorial = game.Stage.TutoManager!;

        Assert.Equal(frames, Enum.GetValues<MaskId>().Where(mask => tutorial.MaskList[(int)mask].Active));
        Assert.Equal([words], Enum.GetValues<TextImgId>().Where(text => tutorial.TextImgList[(int)text].Active));
    }

    [Theory]
    [InlineData(Phase4_1, TutoState.PuzzleKuroya)]
    [InlineData(Phase6_1, TutoState.PuzzleDay1)]
    [InlineData(Phase7_6, TutoState.PuzzleDay2)]
    [InlineData(Phase8_3, TutoState.PuzzleDay3)]
    public void ADayThatIsQuitIsTaughtAgainAfterARestart(LocalState phase, TutoState day)
    {
        // Plays from a new game, not a prepared save, so the restart meets the state that normal
        // play has stored.
        using var game = new GameDriver(Saves.NewGame);
        new Autoplayer(game).PlayUntil(() => PuzzleScene.Find()?.TutoManager?.state == phase);

        game.Restart();
        game.StartDay();

        Assert.Equal(day, game.Player.GetTutoState());
        // The day begins again from its first lesson, so the lessons have to be followed back up
        // to the phase where it was quit.
        game.FollowLessons(phase);
        FinishTutorial(game);
    }

    [Theory]
    [InlineData(Phase1_1, 1)]
    [InlineData(Phase7_1, 1)]
    [InlineData(Phase7_1, 9)] // goods so good that the first order is filled before the rocket flies
    [InlineData(Phase8_1, 1)]
    public void TappingOnEveryFrameCannotOutrunTheLessons(LocalState first, int goodsLevel)
    {
        // A seed fixes the random choices, so a failing run can be repeated.
        for (var seed = 0; seed < 6; seed++)
        {
            using var game = At(first);
            Array.Fill(game.Player.shouhinLevel, goodsLevel);
            var (dice, day) = (new Random(seed), game.Player.GetTutoState());
            // Each pass answers an open question first, and otherwise taps a random tappable cell.
            // If MaxBy gives null, nothing is tapped and time just moves on. The wait ends when
            // the player's state has left the day it started with.
            game.Until(
                () =>
                {
                    if (game.CanReach("OKButton"))
                        game.Answer();
                    else if (game.TappableCells().MaxBy(_ => dice.Next()) is { } cell)
                        game.TapAt(cell.Node.WorldPosition);
                    return !game.Player.GetIsTutoState(day);
                },
                patience: 60
            );
        }
    }

    // The lessons' timers run on under the question, so a slow answer meets other moments than a quick one.
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void EscapeBeforeEveryMoveNeverLeavesThePlayerStuck(double secondsToAnswer)
    {
        using var game = new GameDriver(Saves.NewGame);
        game.StartDay();

        // The condition does the work here: whenever the Autoplayer evaluates it, Back is pressed
        // and the question answered with staying, before it reports whether the tutorial is over.
        new Autoplayer(game).PlayUntil(() =>
        {
            game.EscapeAndStay(secondsToAnswer);
            return !game.Player.GetIsTutorial();
        });

        FinishTutorial(game);
    }

    /// <summary>
    /// The save only sets the starting day, so the lessons before the phase are played through to
    /// reach it. The caller disposes the driver.
    /// </summary>
    private static GameDriver At(LocalState phase)
    {
        var game = new GameDriver(TutorialScenarios.SaveBefore(phase));
        game.StartDay();
        game.FollowLessons(phase);
        return game;
    }

    /// <summary>
    /// The order matters: the saved flag must say finished before the day is closed, and only then
    /// is play continued until norma falls below GuestsPerDay, which shows that an order can be
    /// filled without the tutorial manager.
    /// </summary>
    private static void FinishTutorial(GameDriver game)
    {
        var player = new Autoplayer(game);
        player.PlayUntil(() => game.Player.GetTutorialFlagForSave() == TutorialFlagForSave.FinishedAll);
        player.FinishDay();
        player.PlayUntil(() => game.Stage.norma < PuzzleScene.GuestsPerDay);
        Assert.Equal((TutoState.None, JobId.PanYa), (game.Player.GetTutoState(), game.Player.GetJob()));
        Assert.Null(game.Stage.TutoManager);
    }
}
