namespace TubbetShop.Tests;

/// <summary>A going bakery whose next goal is far away, so that a night passes without a window.</summary>
public abstract class ResultTest : IDisposable
{
    protected const long Purse = 128_450;
    protected const long Debt = 1_000_000;
    protected const long Goal = 50_000;

    protected GameDriver Game { get; private set; } = null!;
    protected UserData Player => Game.Player;
    protected ResultMenuManager Result => Game.Stage.RMManager;

    /// <summary>Sales, repayment and income, as the screen has them.</summary>
    protected (long, long, long) Shown => (Read(Result.UriageDigit), Read(Result.HensaiDigit), Read(Result.MoukeDigit));

    /// <summary>Goal, debt and money, as the screen has them.</summary>
    protected (long, long, long) ShownBalances =>
        (
            Read(Result.DgtCounter.TsuginoMokuhyoDataList[0].Digit),
            Read(Result.DgtCounter.DebtLine.Digit),
            Read(Result.DgtCounter.MoneyLine.Digit)
        );

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void OpenShop(Action<UserData>? change = null)
    {
        Game = new GameDriver(Saves.Established + (player => player.tsuginoMokuhyo = Goal) + change);
        Game.StartDay();
    }

    /// <summary>Kills the game, and gives the goal, the debt and the money that it starts again with.</summary>
    protected (long, long, long) Saved()
    {
        Game.Kill();
        return ((long)Player.tsuginoMokuhyo, (long)Player.kariirezandaka, (long)Player.Rz);
    }

    /// <summary>Reads the pictures, so that a display left hidden or half revealed is noticed.</summary>
    protected static long Read(ParamDigit display) =>
        long.Parse(
            string.Concat(
                display
                    .DigitImgArray.Where(place => place is { Visible: true, ActiveInTree: true })
                    .Select(place => place.Sprite!.Name)
                    .Reverse()
            )
        );
}
