/*
 * Checks the panel that follows a job change, which explains the first change and pays the reward.
 * Each test sets the dorayaki offset in the save to fix how much the change will pay, goes from
 * the menu through the candidates to a new job, and watches the panel until the menu is back. With
 * nothing to pay and nothing to explain, the panel must not hold the player up.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Tests;

public sealed class AfterJobChangeTests
{
    private const int FirstChangeMessage = 56;

    [Fact]
    public void WithNothingEarnedOnlyTheFirstChangeIsExplainedAndTheNextGoesStraightToTheMenu()
    {
        // Setting the offset for the rank already held leaves no reward, and the unchecked tip
        // makes this count as the first change.
        using var game = new GameDriver(
            Saves.Established
                + (player => player.SetTipsChecked(TipsId.FirstKavru, false))
                + (player => player.SetDorayakiOffset(player.GetJob(), player.Rank))
        );
        KavruScenarios.ToMenu(game);
        var (player, dorayaki) = (game.Player, game.Player.GetDorayakiNum());
        var explanation = game.Root.Message(FirstChangeMessage);

        game.OpenJobChange();
        game.OpenCandidates();
        game.TakeJob();
        var overlay = game.Await<AfterKavru>();
        game.Until(() => game.CanReach("OKButton"));
        Assert.True(game.Shows(explanation));
        Assert.False(overlay.Left.Active);
        // The tip is not marked while the text is showing, but only after the player's answer.
        Assert.False(player.GetIsTipsChecked(TipsId.FirstKavru));
        game.Answer();
        game.Until(() => game.CanReach("NextDayButton"));
        Assert.True(player.GetIsTipsChecked(TipsId.FirstKavru));
        Assert.Null(game.Find<AfterKavru>());

        // The new shop at rank 1 has earned nothing either.
        player.SetDorayakiOffset(player.GetJob(), player.Rank);
        game.OpenJobChange();
        game.OpenCandidates();
        game.TakeJob();
        // Waiting for either button lets the next line fail clearly if the panel asks for an
        // answer.
        game.Until(() => game.CanReach("NextDayButton") || game.CanReach("OKButton"));
        Assert.False(game.CanReach("OKButton"));
        Assert.Equal((2, dorayaki), (player.GetJobChangeCount(), player.GetDorayakiNum()));
    }

    [Fact]
    public void TheRewardCountsUpHalfASecondAfterThePanelArrivesAndTheMenuWaitsForItToLeave()
    {
        const int Reward = 12;
        // The offset is first set to the full reward for this rank, then lowered by 12, so exactly
        // 12 are left to pay. The second action relies on the first.
        using var game = new GameDriver(
            Saves.Established
                + (player => player.dorayakiOffset = player.GetRewardDorayakiNumDefine(player.GetJob(), player.Rank))
                + (player => player.dorayakiOffset -= Reward)
        );
        KavruScenarios.ToMenu(game);
        var before = game.Player.GetDorayakiNum();
        game.OpenJobChange();
        game.OpenCandidates();
        game.TakeJob();

        var overlay = game.Await<AfterKavru>();
        game.Until(() => overlay.Left.Active);
        Assert.Equal(before, overlay.DorayakiDigit.GetNumber());
        Assert.Equal((0, 0), (game.Root.PrevDorayaki, game.Root.PrevDorayakiOffset));
        // Stops 0.45 seconds after the panel's way in, when the number must still be the old one.
        // Another 0.1 seconds passes the half second, and the reward must be counted in.
        game.StepSeconds(DefineValues.UI.InFrame + 0.45);
        Assert.Equal(before, overlay.DorayakiDigit.GetNumber());
        game.StepSeconds(0.1);
        Assert.Equal(before + Reward, overlay.DorayakiDigit.GetNumber());
        Assert.True(game.Shows($"どら焼き{Reward}個"));

        // The menu comes back only with the panel at its place beyond the edge again.
        var open = overlay.Left.X;
        game.Answer();
        game.Until(() => !overlay.IsAlive());
        Assert.Equal(-open, overlay.Left.X);
        Assert.Equal(MenuWindowManager.LocalState.Opening, game.Stage.MWManager.state);
    }
}
