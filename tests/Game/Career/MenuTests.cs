/*
 * Drives a whole game through its menu screen to check which features are open, which tips or
 * forced walkthroughs appear, and how a feature is left again. A test builds a save by joining
 * player edits with +, starts a GameDriver on it, jumps to the menu, and then taps controls and
 * reads the world. Joined edits run from left to right, so Unseen and the lambdas come last and
 * override what the base save has set. Disposing the driver ends the test's game.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Tests;

public sealed class MenuTests
{
    [Theory]
    [InlineData(2, "")]
    [InlineData(3, "Zukan")]
    [InlineData(6, "Zukan Kounyuu")]
    [InlineData(10, "Zukan Kounyuu Kavru")]
    public void FeaturesOpenWithTheGoals(int goal, string open)
    {
        using var game = new GameDriver(
            Saves.Established + Saves.GoalLevel(goal) + Unseen(TipsId.FirstKavru, TipsId.KavruKyouseiEnd)
        );
        game.JumpToMenu();

        string[] features = ["Zukan", "Kounyuu", "Shikaku", "Kavru"];
        var heard = SoundLog.Listen();
        // For goal 2 the open string is empty and Split gives one empty name, which matches no
        // feature, so all four buttons are tapped. For goal 6 only Shikaku and Kavru are.
        foreach (var locked in features.Except(open.Split(' ')))
            game.Tap($"{locked}Button");

        Assert.Empty(heard.Effects);
        // The reachable names are joined in the order of the features array, so the expected
        // strings must list them in that order too.
        Assert.Equal(
            open,
            string.Join(' ', features.Where(name => game.World.Find<ImgButton>($"{name}Button").Enabled))
        );
    }

    [Fact]
    public void TipsComeInOrderAndOnlyOnce()
    {
        using var game = new GameDriver(
            MenuScenarios.Upgrader(12)
                + Unseen(
                    TipsId.FirstKyouka,
                    TipsId.ZukanIriguchi,
                    TipsId.KavruIriguchi,
                    TipsId.ShikakuIriguchi,
                    TipsId.KounyuuIriguchi
                )
        );
        game.JumpToMenu();
        Assert.DoesNotContain(false, game.Stage.STManager.LockFlag);

        // The expected order is that of the messages, not of the tips passed to Unseen. A tip
        // shown twice or out of turn fails at its own message number.
        foreach (var message in (int[])[26, 66, 50, 67, 71])
        {
            game.UntilMenu();
            Assert.True(game.Shows(game.Root.Message(message)), $"message {message}");
            game.Answer();
        }
        Assert.DoesNotContain(true, game.Stage.STManager.LockFlag);

        game.NextDay();
        game.SkipToMenu();
        Assert.True(game.CanReach("NextDayButton"));
    }

    [Theory]
    [InlineData(20, typeof(KavruTutorialManager), "KavruButton")]
    [InlineData(19, typeof(ShikakuTutorialManager), "ShikakuButton")]
    public void OnlyOneWalkthroughIsForcedAtATime(int rank, Type walkthrough, string button)
    {
        // Both walkthroughs are unseen here. At rank 20 the Kavru one must win, and at rank 19 the
        // Shikaku one runs instead, with its button as the sole control in reach.
        using var game = new GameDriver(
            Saves.Established
                + Saves.Rank(rank)
                + Unseen(TipsId.KavruKyouseiEnd, TipsId.ShikakuKyouseiEnd)
                + (player => player.SetRirekiCount(RirekiId.KavruKaisuu, 0))
        );
        game.JumpToMenu();

        game.Answer();
        game.StepSeconds(2);

        Assert.IsType(walkthrough, Assert.Single(game.World.Root.AllBelow<Walkthrough>()));
        Assert.Equal([button], game.ControlsInReach());
    }

    // A player who reaches rank 20 before goal 10 must not be led into a candidate list that offers only the first job.
    [Theory]
    [InlineData(20, 9, false)]
    [InlineData(20, 10, true)]
    [InlineData(19, 10, false)]
    public void TheJobChangeIsForcedOnlyOnceItIsOpen(int rank, int goal, bool forced)
    {
        using var game = new GameDriver(
            Saves.Established
                + Saves.GoalLevel(goal)
                + Saves.Rank(rank)
                + Unseen(TipsId.KavruKyouseiEnd)
                + (player => player.SetRirekiCount(RirekiId.KavruKaisuu, 0))
        );
        game.JumpToMenu();

        Assert.Equal(forced, game.Shows(game.Root.Message(101)));
        if (forced)
        {
            game.Answer();
            game.StepSeconds(2);
            Assert.NotNull(game.Find<KavruTutorialManager>());
            Assert.Equal(["KavruButton"], game.ControlsInReach());
        }
        else
        {
            Assert.Null(game.Find<Walkthrough>());
            Assert.True(game.CanReach("NextDayButton"));
        }
    }

    [Theory]
    [InlineData("KavruButton", "KavruJunbiScene")]
    [InlineData("ShikakuButton", "ShikakuScene")]
    [InlineData("ZukanButton", "ZukanScene")]
    [InlineData("KounyuuButton", "PurchaseScene")]
    public void AFeatureOpensOnceAndGivesTheMenuBack(string button, string screen)
    {
        using var game = new GameDriver(Saves.Established);
        game.JumpToMenu();
        // Positions are taken before the first tap because the later taps aim at the same spots
        // while the screen is opening, when a lookup by reach could refuse them.
        var (stage, place) = (game.Stage, game.World.Find(button)!.WorldPosition);
        var nextDay = game.World.Find("NextDayButton")!.WorldPosition;

        game.TapAt(place);
        game.TapAt(place);
        game.TapAt(nextDay);
        game.StepSeconds(2);
        Assert.Single(game.World.FindAll($"{screen}_jp(Clone)"));

        // The first Back closes the feature. The second arrives on the menu itself, where it must
        // only raise the toast and leave the same stage in place.
        game.Back();
        game.UntilMenu();
        game.Back();
        game.StepSeconds(1);
        Assert.Same(stage, game.Stage);
        Assert.Equal(AppHelper.GetBackKeyMukouMessage(), game.Platform.Toast.Text);
        game.NextDay();
    }

    private static Action<UserData> Unseen(params TipsId[] tips) =>
        player => Array.ForEach(tips, tip => player.SetTipsChecked(tip, false));
}
