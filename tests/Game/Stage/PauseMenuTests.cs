/*
 * Exercises the pause menu over a running day: skills, early closing, the Escape key, the
 * first-time tips, the résumé and the settings. Most tests get their driver from Paused, which
 * starts a day and opens the menu on a given save, and each test disposes of its own driver. Saves
 * are delegates joined with +, run from left to right, so a later part overrides an earlier one.
 */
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
        // The place is kept so that the second tap lands there whatever the first has done to the
        // button. Two quick taps must still cost one stock and add one use to the record.
        var place = game.World.Find(button)!.WorldPosition;

        game.TapAt(place);
        game.TapAt(place);
        var seconds = player.GetSkillHatsudouJikan(skill);
        game.StepSeconds(3);
        Assert.Equal((2, 1), (player.GetSkillStock(skill), (int)player.GetRirekiCount(record)));
        // Three seconds under the menu take nothing off the skill's remaining time.
        Assert.Equal(seconds, player.GetSkillHatsudouJikan(skill));

        game.Tap("TojiruButton");
        // The patience is the skill's own running time plus one second, so a skill that outlives
        // its time fails here.
        game.Until(() => !player.GetActiveSkillFlagList(skill), patience: seconds + 1);
        game.OpenPause();
        Assert.True(game.CanReach(button));
    }

    [Fact]
    public void ASkillNeedsItsQualificationSwitchedOnAndAStock()
    {
        // Three of the four skills are ruled out, each for a different reason: no stock,
        // qualification level 0, and a qualification switched off.
        using var game = Paused(
            MenuScenarios.Skilled
                + MenuScenarios.OutOfStock(SkillId.Koredakeseisan)
                + (
                    player =>
                    {
                        player.SetShikakuLevel((int)ShikakuId.YobikomiJouzuShi, 0);
                        player.SetShikakuActive(ShikakuId.OomeniSeisanShi, false);
                    }
                )
        );
        Assert.Equal(["Skill3Button"], SkillButtons());

        // Twenty minutes bring back the missing stock, but not the two skills held back by their
        // qualifications.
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
        // Read after one customer has been served but before the result, so the last check sees
        // that customer's pay arrive.
        var money = game.Player.Rz;
        game.OpenPause();
        var (retire, opener) = (game.World.Find("RetireButton")!, game.Stage.PMManager.PauseMenuButton);
        // Both places are noted while the menu is open, because the loop goes on tapping them when
        // the buttons may no longer be there.
        var places = (Retire: retire.WorldPosition, Opener: opener.WorldPosition);

        for (var i = 0; i < 15; i++)
        {
            game.TapAt(places.Retire);
            game.TapAt(places.Opener);
        }
        game.UntilResult();
        game.FinishResult();
        game.UntilMenu();

        // Fifteen rounds of alternating taps must count as one early closing.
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
        // Back is pressed at each check until the menu itself starts to close, so presses also
        // fall within the windows' own animations.
        game.Until(() =>
        {
            game.Back();
            return game.Stage.PMManager.state == PauseMenuManager.LocalState.Closing;
        });
        game.StepSeconds(1);

        Assert.Null(game.Find<RirekishoSceneRoot>());
        Assert.Null(game.Find<SettingWindowComponent>());
        // Serving a customer and pausing again proves that the day really resumed.
        game.ServeCustomer();
        game.OpenPause();
    }

    [Fact]
    public void TheFirstOpeningExplainsItselfOnceEvenThroughEscape()
    {
        using var game = Paused(Saves.Established + (player => player.SetTipsChecked(TipsId.FirstSkill, false)));
        Assert.True(game.Shows(game.Root.Message(69)));
        // Escape moves on from message 69 to message 70 instead of dismissing the whole
        // explanation.
        game.Back();
        game.Until(() => game.Shows(game.Root.Message(70)));
        game.Answer();
        game.Tap("TojiruButton");

        game.OpenPause();
        Assert.False(game.CanReach("OKButton"));
    }

    [Fact]
    public void TheResumeShowsTheRecordsAndScrollsToTheLast()
    {
        // An amount unlike the other records lets its label be found by text alone, once the
        // commas are removed.
        using var game = Paused(
            Saves.Established + (player => player.SetRirekiCount(RirekiId.KavruTesuuryouNoGoukeiGaku, 7_654_321))
        );
        game.Tap("RirekishoButton");
        game.StepSeconds(1);
        var list = game.Await<RirekishoSceneRoot>().Node.GetBelow<ScrollView>().Node;
        var last = list.AllBelow<Label>().Single(label => label.Text.Replace(",", "") == "7654321");
        // The last record must start out of view, or the scrolling below would prove nothing.
        Assert.False(list.WorldBounds.Contains(last.WorldBounds.Centre));

        // Each drag covers 450 units, so four make up to 1800.
        for (var i = 0; i < 4; i++)
            game.Drag(new Vector2(0, -250), new Vector2(0, 200));
        game.StepSeconds(1);

        Assert.True(list.WorldBounds.Contains(last.WorldBounds.Centre));
    }

    [Fact]
    public void SettingsSurviveARestart()
    {
        using var game = Paused(Saves.Established);
        game.Tap("SetteiButton");
        game.Tap("SESwitch");
        var musicRow = game.Await<SettingWindowComponent>().MusicCursor.Parent!;
        // The place of the press counts, even if the finger slips before it lifts.
        game.Drag(MusicStep(2), MusicStep(3));
        game.Tap("TojiruButton");
        game.Restart();

        var saved = game.Player;
        // The press on step 2 is saved as music position 1, not the position under the finger when
        // it lifted. The effects' position stays at 3 although their switch is off.
        Assert.Equal((1, true, 3, false), (saved.BgmVolumePos, saved.BgmOnFlg, saved.SeVolumePos, saved.SeOnFlg));

        // StepX gives a place along the row, which the row's matrix turns into the world position
        // that Drag needs.
        Vector2 MusicStep(int step) =>
            Vector2.Transform(new Vector2(SettingWindowComponent.StepX(step), 0), musicRow.WorldMatrix);
    }

    /// <summary>
    /// The caller owns the returned driver and must dispose of it.
    /// </summary>
    private static GameDriver Paused(Action<UserData> save)
    {
        var game = new GameDriver(save);
        game.StartDay();
        game.OpenPause();
        return game;
    }
}
