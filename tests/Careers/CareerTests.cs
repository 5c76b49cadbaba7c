namespace TubbetShop.Tests;

/// <summary>The game as a whole, played by taps from a new save.</summary>
public sealed class CareerTests
{
    [Fact]
    public void ANewGameReachesItsFirstJobChangeAndDrawAtTheIntendedPace()
    {
        using var career = new CareerRun(seed: 1);

        while (career.Game.Player.GetShikakuShutokuKaisuu() == 0 && career.Days.Count < 35)
            career.PlayDay();

        var player = career.Game.Player;
        Assert.Equal(1, player.GetJobChangeCount());
        Assert.True(player.GetIsTipsChecked(UserData.TipsId.KavruKyouseiEnd));
        Assert.True(player.GetIsTipsChecked(UserData.TipsId.ShikakuKyouseiEnd));
        Assert.Equal(3, career.FirstDay(day => day.Goal >= 1)); // the day at Kuroya has no result
        Assert.InRange(career.FirstDay(day => day.Goal >= 10) ?? 0, 15, 30);
        Assert.InRange(career.Days.Average(day => day.Taps), 15, 40);
        Assert.InRange(career.WitheredPercent, 3, 15);
        Assert.InRange(career.LongestDrySpell, 0, 4);
    }
}
