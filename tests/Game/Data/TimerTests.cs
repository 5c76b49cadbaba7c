/*
 * Checks the timers that depend on the clock: skill stock recovery, the running time of a skill
 * and the timed boost. Each test moves the clock or sets the elapsed time, calls the matching
 * update or check, and reads the player's state. Two of them also cover time that passes, or a
 * clock that changes, between two runs of the game.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Tests;

public sealed class TimerTests : DataTest
{
    private const SkillId Skill = SkillId.Koredakeseisan;

    [Fact]
    public void ALongAbsenceGivesOneStockAndAFullStockStopsTheTimer()
    {
        var player = SkilledPlayer();
        player.PassiveSkill.SkillChargeUp = 10;
        player.UseSkill(Skill);
        player.UseSkill(Skill);

        // A wait is 1200 seconds, cut by 10 percent to 1080, so 1000 seconds leave 80.
        Assert.Equal((1, 80), After(1000));
        // Although 5000 seconds would cover several waits, one stock is given and the next wait
        // starts in full.
        Assert.Equal((2, 1080), After(5000));
        Assert.Equal(3, After(1081).Stock);
        Assert.Equal((3, 0), After(0));

        (int Stock, double Wait) After(int seconds)
        {
            Pass(seconds);
            player.UpdateSkillStockRecover();
            return (player.GetSkillStock(Skill), player.GetSkillStockRecoverRest(Skill));
        }
    }

    [Fact]
    public void AStockThatCameDueWhileClosedIsGivenUpToTheQualificationsLimit()
    {
        using var game = new GameDriver(player =>
        {
            player.AddShikakuLevel(ShikakuId.YobikomiJouzuStockShi);
            player.StartSkillStockRecover(SkillId.Yobikomijouzu, force: true);
            // Backdated after the start call, so that the timer looks as if it had begun two hours
            // before the game opens.
            player.skillStockRecoverStartDate[(int)SkillId.Yobikomijouzu] = World.Current.Clock.UtcNow.AddHours(-2);
        });

        Assert.Equal(4, game.Player.GetSkillStock(SkillId.Yobikomijouzu));
    }

    [Fact]
    public void UsingASkillRestartsItsTimeAndTakesTheExtraStockLast()
    {
        var player = SkilledPlayer();
        Bench.Root.SkillSettingListProp.Data[(int)Skill].ParamData[0].Param = [30, 0];
        player.PassiveSkill.SkillLengthUp[(int)Skill] = 15;
        player.AddSkillExStock(Skill);

        // Three stocks and the extra one allow four uses. ToList runs the uses once, as
        // enumerating the query again would use the skill again.
        Assert.Equal(
            [true, true, true, true, false],
            Enumerable.Range(0, 5).Select(_ => player.UseSkill(Skill)).ToList()
        );
        Bench.Root.KeikaJikan = 20;
        player.UpdateSkillActive();
        // 30 seconds plus 15 percent is 34.5, and 34.5 - 20 leaves 14 whole seconds. Had the four
        // uses added up, far more would remain.
        Assert.Equal((true, 14), (player.GetActiveSkillFlagList(Skill), player.GetSkillHatsudouJikan(Skill)));
        player.UpdateSkillActive();
        Assert.Equal((false, 0), (player.GetActiveSkillFlagList(Skill), player.GetSkillHatsudouJikan(Skill)));
    }

    [Theory]
    [InlineData(-86_400, 1000)]
    [InlineData(-400_000_000, 1000)]
    [InlineData(500, 700)]
    public void SettingTheClockBackLosesNoWaitedTime(int secondsFromTheUse, int rest)
    {
        // The clock is read after the use, so the restart times below count from the moment the
        // wait began.
        var usedAt = SkilledPlayer().UseSkill(Skill) ? World.Current.Clock.UtcNow : default;
        Pass(200.9);
        Bench.Player.UpdateSkillStockRecover();
        World.Current.NotifyQuit();
        Bench.Restart(new WorldOptions { UtcStart = usedAt.AddSeconds(secondsFromTheUse) });

        Bench.Player.UpdateSkillStockRecover();

        // With the clock before the use, the 200 whole seconds already waited still count: 1200 -
        // 200 = 1000. At 500 seconds after the use the clock has simply moved on, leaving 700.
        Assert.Equal(rest, Bench.Player.GetSkillStockRecoverRest(Skill));
    }

    [Fact]
    public void ABoostEndsOnTheSecondAndFreesItsItem()
    {
        var player = Bench.LoadTables();
        player.StartMoukeBonusKakin();
        player.SetKakinItemUsedFlag(DefineValues.Kakin.MoukeBonusKakinItemId);

        // The boost lasts 3600 seconds, so it is still on at 3599 and off one second later.
        Pass(3599);
        Assert.Equal(
            (true, false, true),
            (player.MoukeBonusKakinActiveCheck(), player.MoukeBonusDougaActiveCheck(), player.GetIsUsingJikanItem())
        );
        Pass(1);
        Assert.Equal((false, false), (player.MoukeBonusKakinActiveCheck(), player.GetIsUsingJikanItem()));
    }

    private UserData SkilledPlayer()
    {
        var player = Bench.LoadTables();
        player.AddShikakuLevel(ShikakuId.KoredakeSeisanShi);
        return player;
    }
}
