namespace TubbetShop.Workbench;

/// <summary>The ways to the night's result and through it.</summary>
public static class ResultDriving
{
    public const string OkButton = "ResultOkButton";

    private const double EndingPatience = 180;
    private const int NightsForAnOffer = 30;

    /// <summary>Beside the panel, where no control ever is.</summary>
    private static readonly Vector2 Nowhere = new(-312, 0);

    private static readonly string[] WaysOn = [OkButton, "OKButton", "IieButton", "GoalButton"];

    /// <summary>Ends a running day as if these customers had been served, and waits until the result has begun.</summary>
    public static void JumpToNight(this GameDriver game, params Sale[] sales)
    {
        game.UntilOrder();
        var day = game.Player.GetStageUserData();
        day.Rewards.InsertRange(0, sales.Select(sale => sale.Reward));
        day.TubbetKinds.InsertRange(0, sales.Select(sale => sale.Kind));
        day.KareFlag.InsertRange(0, sales.Select(sale => sale.Withered));
        game.Stage.GetCurrentGuestTubbet().Ssae?.Active = false;
        game.Stage.GOManager.HideFukidashi();
        game.Stage.LocalStageState = PuzzleScene.StageState.WaitNight;
        game.UntilResult();
    }

    /// <summary>Taps on nothing in particular, which skips the customers' popups when they may be skipped.</summary>
    public static void TapToSkip(this GameDriver game) => game.TapAt(Nowhere);

    /// <summary>Takes every goal and tip, declines the video and sits out an ending, until OK can be tapped.</summary>
    public static void UntilResultOk(this GameDriver game, bool skip = true)
    {
        while (game.UntilChoice(skip) is var button and not OkButton)
            game.Take(button);
    }

    /// <summary>Goes through the result and taps its OK, which brings in the menu.</summary>
    public static void FinishResult(this GameDriver game, bool skip = true)
    {
        game.UntilResultOk(skip);
        game.Tap(OkButton);
        game.Until(() => !game.Stage.RMManager.ResultMenuTemae.Active, what: "the result to leave");
    }

    /// <summary>Plays short days until the lottery offers the video, and leaves its question open.</summary>
    public static void UntilVideoOffer(this GameDriver game, params Sale[] sales)
    {
        for (var night = 0; night < NightsForAnOffer; night++)
        {
            game.JumpToNight(sales);
            while (game.UntilChoice(skip: true) is var button and not OkButton)
            {
                if (button == "IieButton")
                    return;
                game.Take(button);
            }
            game.FinishResult();
            game.NextDay();
        }
        throw new GameStuckException($"No video was offered in {NightsForAnOffer} nights.");
    }

    /// <summary>Steps until the result waits for the player, and names the button that leads on.</summary>
    private static string UntilChoice(this GameDriver game, bool skip)
    {
        var result = game.Stage.RMManager;
        game.Until(
            () =>
            {
                if (skip && result is { Skippable: true, SkipFlg: false })
                    game.TapToSkip();
                return WaysOn.Any(game.CanReach);
            },
            EndingPatience,
            "the result to wait for a tap"
        );
        return WaysOn.First(game.CanReach);
    }

    private static void Take(this GameDriver game, string button)
    {
        // A goal's window stays behind the dialogs that its button opens, and closes by itself after them.
        if (button != "GoalButton")
            game.Answer(button);
        else if (game.Await<ResultEffect>().Button.DisableButton)
            game.Step();
        else
            game.Tap(button);
    }
}
