namespace TubbetShop.Workbench;

/// <summary>Drawing a qualification by taps.</summary>
public static class ShikakuDriving
{
    public const string GetButton = "ShikakuGetButton";
    public const string FirstCard = "TakeButton0";

    /// <summary>From the menu to the qualification screen, past its explanations.</summary>
    public static void OpenQualifications(this GameDriver game)
    {
        game.ArriveAtQualifications();
        while (game.CanReach("OKButton"))
        {
            game.Answer();
            game.StepSeconds(0.5);
        }
    }

    /// <summary>From the menu to the qualification screen, leaving any explanation up.</summary>
    public static void ArriveAtQualifications(this GameDriver game)
    {
        game.Tap(game.Stage.MWManager.ShikakuButton);
        game.Await<ShikakuScene>();
        game.StepSeconds(1);
    }

    /// <summary>From the qualification screen until the cards lie on the table.</summary>
    public static void OpenDraw(this GameDriver game)
    {
        game.Tap(GetButton);
        game.Answer("HaiButton");
        game.Until(() => game.CanReach(FirstCard));
        game.StepSeconds(1);
    }

    /// <summary>Takes the first card, and stops as its celebration begins.</summary>
    public static void TakeCard(this GameDriver game)
    {
        game.Tap(FirstCard);
        game.Await<ShikakuGetAndShoukyuuEffect>();
    }
}
