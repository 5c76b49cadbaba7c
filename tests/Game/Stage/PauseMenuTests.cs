using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Tests;

public sealed class PauseMenuTests
{
    private static bool IsPaused => SystemScene.GetIsPause(SystemScene.PauseFlgId.Game);

    [Theory]
    [InlineData(SkillId.Yobikomijouzu, RirekiId.YobikomijouzunoShiyoukaisuu)]
    [InlineData(SkillId.Oomeniseisan, RirekiId.OomeniseisannoShiyouKaisuu)]
    [InlineData(SkillId.Koredakeseisan, RirekiId.KoredakeseisannoShiyouKaisuu)]
    [InlineData(SkillId.Nandemokankin, RirekiId.NandemoKankinnoShiyouKaisuu)]
    public void ASkillSpendsOneStockAndRunsOnlyWhileTheDayDoes(SkillId skill, RirekiId record)
    {
        using var game = Paused(MenuScenarios.Skilled);
        var (player, button) = (game.Player, $"Skill{(int)skill}Button");
        var place = game.World.Find(button)!.WorldPosition;

        game.TapAt(place);
        game.TapAt(place);
        var seconds = player.GetSkillHatsudouJikan(skill);
        game.StepSeconds(3);
        Assert.Equal((2, 1), (player.GetSkillStock(skill), (int)player.GetRirekiCount(record)));
        Assert.Equal(seconds, player.GetSkillHatsudouJikan(skill));

        game.Tap("TojiruButton");
        game.Until(() => !player.GetActiveSkillFlagList(skill), patience: seconds + 1);
        game.OpenPause();
        Assert.True(game.CanReach(button));
    }

    [Fact]
    public void ASkillNeedsItsQualificationSwitchedOnAndAStock()
    {
        using var game = Paused(
            MenuScenarios.Skilled
                + (
                    player =>
                    {
                        player.SetShikakuLevel((int)ShikakuId.YobikomiJouzuShi, 0);
                        player.SetShikakuActive(ShikakuId.OomeniSeisanShi, false);
                        player.skillStockArray[2] = 0;
                        player.StartSkillStockRecover(SkillId.Koredakeseisan, force: true);
                    }
                )
        );
        Assert.Equal(["Skill3Button"], SkillButtons());

        game.World.Clock.Skip(TimeSpan.FromMinutes(20));
        game.Step(2);
        Assert.Equal(["Skill2Button", "Skill3Button"], SkillButtons());

        IEnumerable<string> SkillButtons() => game.ControlsInReach().Where(name => name.Contains("Skill"));
    }

    [Fact]
    public void ClosingEarlyCountsOnceAndPaysForThoseServed()
    {
        using var game = new GameDriver(Saves.Established);
        game.StartDay();
        game.ServeCustomer();
        var money = game.Player.Rz;
        game.OpenPause();
        var (retire, opener) = (game.World.Find("RetireButton")!, game.Stage.PMManager.PauseMenuButton);
        var places = (Retire: retire.WorldPosition, Opener: opener.WorldPosition);

        for (var i = 0; i < 15; i++)
        {
            game.TapAt(places.Retire);
            game.TapAt(places.Opener);
        }
        game.UntilResult();
        game.FinishResult();
        game.UntilMenu();

        Assert.Equal(1, game.Player.GetRirekiCount(RirekiId.IkinariMisejimaiNoShiyouKaisuu));
        Assert.True(game.Player.Rz > money);
    }

    [Theory]
    [InlineData("RirekishoButton")]
    [InlineData("SetteiButton")]
    public void EscapeClosesOneThingAtATimeHoweverFastItIsPressed(string button)
    {
        using var game = Paused(Saves.Established);
        game.Tap(button);
        game.Back();
        game.Until(() => game.CanReach(button));
        Assert.True(IsPaused);

        game.Tap(button);
        game.Until(() =>
        {
            game.Back();
            return game.Stage.PMManager.state == PauseMenuManager.LocalState.Closing;
        });
        game.StepSeconds(1);

        Assert.Null(game.Find<RirekishoSceneRoot>());
        Assert.Null(game.Find<SettingWindowComponent>());
        game.ServeCustomer();
        game.OpenPause();
    }

    [Fact]
    public void TheFirstOpeningExplainsItselfOnceEvenThroughEscape()
    {
        using var game = Paused(Saves.Established + (player => player.SetTipsChecked(TipsId.FirstSkill, false)));
        Assert.True(game.Shows(game.Root.Message(69)));
        game.Back();
        game.Until(() => game.Shows(game.Root.Message(70)));
        game.Answer();
        game.Tap("TojiruButton");

        game.OpenPause();
        Assert.False(game.CanReach("OKButton"));
    }

    private static GameDriver Paused(Action<UserData> save)
    {
        var game = new GameDriver(save);
        game.StartDay();
        game.OpenPause();
        return game;
    }
}
