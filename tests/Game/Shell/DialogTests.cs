/*
 * Covers how windows, the back key, scene changes and the ticker behave in a running game. Dialog
 * callbacks append to `answers`, so its content shows both which callbacks ran and in what order.
 * Time passes through the driver's steps, and the waits leave windows room to close before the
 * next input.
 */
namespace TubbetShop.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly List<string> answers = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EscapeClosesNestedDialogsInReverseAndThenAsksToQuit()
    {
        game.Root.CreateImageWindowOkOnly(1, "lower", () => answers.Add("lower"));
        game.Root.CreateTextWindowYesNo(
            "upper",
            () => answers.Add("yes"),
            () => answers.Add("no"),
            closeAtBackKey: true
        );
        // The first press answers "no" in the upper window, the second confirms the lower one, and
        // the third finds no window left and raises the quit question.
        for (var presses = 0; presses < 3; presses++)
        {
            game.Back();
            game.StepSeconds(0.5);
        }
        Assert.Equal(["no", "lower"], answers);

        game.Answer("HaiButton");
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void OnlyTheFirstOfTwoQuickAnswersCounts()
    {
        var dialog = game.Root.CreateTextWindowYesNo(
            "?",
            () => answers.Add("yes"),
            () => answers.Add("no"),
            closeAtBackKey: false
        );
        // This dialog ignores the back key, so the press must add no answer. Sounds are recorded
        // from after it.
        game.Back();
        game.StepSeconds(0.5);
        var sounds = SoundLog.Listen();
        // Both buttons are tapped before the dialog has had its second to close, so the later tap
        // must be ignored.
        game.TapAt(dialog.HaiButton.Node.WorldPosition);
        game.TapAt(dialog.IieButton.Node.WorldPosition);
        game.StepSeconds(1);

        Assert.Equal(["yes"], answers);
        Assert.Equal([Se.WindowClose, Se.Decide], sounds.Effects.Take(2));
        Assert.False(dialog.IsAlive());
    }

    [Fact]
    public void TheTitleStartsCleanWhateverWasLeftOpen()
    {
        var root = game.Root;
        var dialog = root.CreateTextWindowOkOnly("left open", null);
        root.CommonBar.InAnime(CommonBarManager.TitleId.Menu, null, true);
        root.SetBlur(true);
        SystemScene.PushOnPressedAction(() => answers.Add("stale"));
        SystemScene.SetPause(SystemScene.PauseFlgId.Ending, true);

        Assert.True(root.ChangeScene(SystemScene.TitleSceneName));
        // A change is already under way, so a second request is refused and the title stays the
        // target.
        Assert.False(root.ChangeScene(SystemScene.PuzzleSceneName));
        game.UntilScene(SystemScene.TitleSceneName);

        Assert.False(
            dialog.IsAlive() || root.CommonBar.Up.Active || SystemScene.GetIsPause(SystemScene.PauseFlgId.Ending)
        );
        Assert.True(game.CanReach("StartButton"));
        // The stale action pushed above is gone, so the back key cannot run it on the title.
        Assert.Null(SystemScene.PopOnPressedAction());
    }

    [Fact]
    public void TheTickerShowsQueuedLinesInTurn()
    {
        var ticker = game.Root.LineTextWindow;
        ticker.AddMessage("one");
        ticker.AddMessage("two");
        ticker.Open();
        game.StepSeconds(2);
        Assert.True(game.Shows("one"));
        game.StepSeconds(1);
        Assert.True(game.Shows("two"));
        // With the queue empty after "two", the ticker closes its own window.
        game.StepSeconds(2);
        Assert.False(ticker.LineTextWindow.Active);
    }
}
