/*
 * Exercises the qualification list, its purchase question, the card draw and the celebration under
 * hasty taps, Back presses and kills. Most tests start from AtList, which opens the list on a
 * given save. Hammer then sends taps without letting time pass between them, while Escape sends
 * Back presses and checks that a named control can still be reached. Results are read from the
 * player's data, so a test sees what was really charged and gained, not just what the screen
 * shows.
 */
using static TubbetShop.Game.Data.UserData;
using static TubbetShop.Workbench.ShikakuDriving;
using static TubbetShop.Workbench.ShikakuScenarios;

namespace TubbetShop.Tests;

public sealed class QualificationScreenTests
{
    private const string Menu = "NextDayButton";
    private const string RedRow = nameof(ShikakuId.AkaPieceSeisanShi);

    [Fact]
    public void ADrawChargesOnceHoweverFastThePlayerTapsAndSurvivesAKill()
    {
        using var game = AtList(Qualified);
        // The price is read before the purchase, so the expected balance does not depend on what a
        // later draw would cost.
        var left = game.Player.GetDorayakiNum() - game.Player.GetDorayakiCost(true);
        var levels = TotalLevels(game);

        Hammer(game, 12, GetButton);
        game.StepSeconds(0.5);
        Hammer(game, 8, "HaiButton");
        game.StepSeconds(1.5);
        Assert.Single(game.World.Root.AllBelow<ShikakuGetAndShoukyuuScene>());
        // Thirty taps go round the three cards in turn, ten on each, beginning with the first
        // card.
        Hammer(game, 30, FirstCard, "TakeButton1", "TakeButton2");
        game.Await<ShikakuGetAndShoukyuuEffect>();

        // The kill comes while the celebration is still up, so the charge, the draw count and the
        // new level must already be saved by then. A total only one level higher shows that a
        // single card was taken.
        game.Kill();
        Assert.Equal(
            (left, 1, levels + 1, 3),
            (
                game.Player.GetDorayakiNum(),
                game.Player.GetShikakuShutokuKaisuu(),
                TotalLevels(game),
                game.Player.GetShikakuLevel(ShikakuId.ShokyuuSeisanShi)
            )
        );
    }

    [Fact]
    public void ASwitchChangesItsBonusAndItsSummaryLineAtOnce()
    {
        using var game = AtList(Qualified);
        var window = game.Await<ShikakuWindow>();
        var toggle = game.World.Find(RedRow)!.Get<ShikakuShojiKoumoku>().Hit;
        var (lines, switches) = (Lines(), window.GetCurrentOnOffStates());

        Flip();
        Assert.Equal(0, game.Player.PassiveSkill.SeisanUpRed);
        // With lines a, b, c, d the expected tail after the flip is c, c, d: the second line falls
        // back to the value of the third, and the lines after it stay as they were. The first line
        // is left out of the comparison.
        Assert.Equal([lines[2], .. lines[2..]], Lines()[1..]);
        Assert.NotEqual(switches, window.GetCurrentOnOffStates());
        Assert.Null(game.Find<ShikakuViewRoot>());

        // However fast it is flipped, the switch ends up showing the truth.
        for (var tap = 0; tap < 5; tap++)
            game.TapAt(toggle.WorldBounds.Centre);
        // The switch was off after the single flip, so an odd number of further taps has to leave
        // it on, with the bonus and the lines back to their first values.
        game.StepSeconds(1);
        Assert.True(game.Player.PassiveSkill.SeisanUpRed > 0);
        Assert.Equal(lines, Lines());
        Assert.Equal(switches, window.GetCurrentOnOffStates());

        void Flip()
        {
            game.Tap(toggle);
            game.StepSeconds(0.5);
        }

        string[] Lines() => [.. window.Node.AllBelow<ShikakuWindowLabel>().Select(line => line.RightText.Text)];
    }

    [Theory]
    [InlineData(0, "HaiButton")]
    [InlineData(1, "OKButton")]
    public void ThePriceIsEnoughAndOneLessIsNot(int missing, string answer)
    {
        using var game = AtList(Penniless + (player => player.AddDorayaki(player.GetDorayakiCost(true) - missing)));
        game.Tap(GetButton);
        game.Answer(answer);
        game.StepSeconds(1.5);

        Assert.Equal((missing == 0, missing > 0), (game.CanReach(FirstCard), game.CanReach(GetButton)));
        // Holds for both cases: answering yes leads to the cards but takes no money yet, so with
        // the exact price the full amount is still there.
        Assert.Equal(game.Player.GetDorayakiCost(true) - missing, game.Player.GetDorayakiNum());
    }

    [Fact]
    public void TheLastCardIsOfferedAloneAndThenTheGetButtonIsGone()
    {
        // One level is left to gain in this save. Taking that card empties the draw, which is why
        // the list then shows a message in place of a usable button.
        using var game = AtList(Master + Owning(ShikakuId.PanShi, 4));
        game.OpenDraw();
        Assert.False(game.CanReach("TakeButton1"));
        game.TakeCard();
        game.UntilMenu();
        game.OpenQualifications();

        Assert.False(game.CanReach(GetButton));
        Assert.True(game.Shows(game.Root.Message(10)));
        Escape(game, 1, Menu);
    }

    [Fact]
    public void ASkillAndItsFollowUpsAreOfferedOnlyOnceItIsOwned()
    {
        using var game = new GameDriver(Master + Owning(ShikakuId.NandemoKankinShi, 1));

        Assert.Equal([52, 56, 60, 64], ShikakuDraw.Pool(game.Player).Select(id => (int)id));
    }

    [Fact]
    public void EscapeStepsBackWhereItCanAndNeverStrandsThePlayer()
    {
        using var game = AtList(Qualified);
        game.Tap(RedRow);
        Escape(game, 1, GetButton);
        game.Tap(GetButton);
        Escape(game, 1, GetButton);
        // The first press leaves the list. The other two land on the way out or on the menu and
        // must do no harm.
        Escape(game, 3, Menu);
        Assert.Null(game.Find<ShikakuScene>());

        // The key comes while the button is still springing back, and wins.
        game.OpenQualifications();
        Hammer(game, 1, GetButton);
        Escape(game, 1, Menu);

        game.OpenQualifications();
        game.OpenDraw();
        // Back cannot leave the cards, and during the celebration even 120 presses must neither
        // block the way to the menu nor add a second draw.
        Escape(game, 3, FirstCard);
        game.Tap(FirstCard);
        Escape(game, 120, Menu);
        Assert.Equal(1, game.Player.GetShikakuShutokuKaisuu());
    }

    [Fact]
    public void ARowTappedWhileTheGetButtonSpringsBackOpensOneWindowOnly()
    {
        using var game = AtList(Qualified);
        // The first tap hits the get button and the second hits the row, with no time between
        // them.
        Hammer(game, 2, GetButton, nameof(ShikakuId.DorayakiFuyaShi));
        game.StepSeconds(1);

        // Exactly one of the two may be open, the purchase question or the row's window. Which one
        // wins is left free, since a single Back must close either.
        Assert.NotEqual(game.CanReach("HaiButton"), game.Find<ShikakuViewRoot>() is not null);
        Escape(game, 1, GetButton);
        Escape(game, 1, Menu);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWalkthroughAllowsNothingButTheFirstDraw(bool killedAtTheCards)
    {
        using var game = new GameDriver(Beginner);
        // Computed once, before the first walk, so the killed case also proves that walking to the
        // cards twice costs one price, not two.
        var left = game.Player.GetDorayakiNum() - game.Player.GetDorayakiCost(true);
        WalkToTheCards();
        if (killedAtTheCards)
        {
            game.Kill();
            WalkToTheCards();
        }
        game.TakeCard();
        game.UntilMenu();

        Assert.Null(game.Stage.ShikakuTutoManager);
        Assert.True(game.Player.GetIsTipsChecked(TipsId.ShikakuKyouseiEnd));
        Assert.Equal(left, game.Player.GetDorayakiNum());
        game.OpenQualifications();
        game.Tap(game.Root.CommonBar.TojiruButton);
        game.NextDay();
        game.UntilOrder();

        // At each stage Back is pressed and the one permitted control must remain in reach. The
        // grey no button is tapped to show that the question cannot be declined.
        void WalkToTheCards()
        {
            game.JumpToMenu();
            game.Answer();
            Escape(game, 2, "ShikakuButton");
            Assert.False(game.CanReach(Menu));
            game.OpenQualifications();
            Escape(game, 2, GetButton);
            game.Tap(GetButton);
            game.Tap("IieButtonGray");
            Escape(game, 2, "HaiButton");
            game.Answer("HaiButton");
            Escape(game, 20, FirstCard);
        }
    }

    [Fact]
    public void EveryQualificationIsReadableOnTheSmallestCard()
    {
        foreach (var language in Scenario.Languages)
        {
            // One running scene per language is reused: each id overwrites the same card's title
            // and text, which is then audited for layout faults.
            using var game = Scenario.All.Single(scenario => scenario.Name == "shikaku-draw-six").Run(language);
            var card = game.Await<ShikakuGetAndShoukyuuCell>();
            for (ShikakuId id = 0; id < ShikakuId.ShokyuuSeisanShiEx; id++)
            {
                card.Title.Text = game.Root.ShikakuSettingListProp.GetData(id)!.Name;
                card.Description.Text = game.Player.GetShikakuTextAtLevel(id, DefineValues.Status.ShikakuLevelMax);
                Assert.Empty(TextAudit.Faults(game));
            }
        }
    }

    /// <summary>
    /// Ownership of the driver passes to the caller, which must dispose it.
    /// </summary>
    private static GameDriver AtList(Action<UserData> save)
    {
        var game = new GameDriver(save);
        game.JumpToMenu();
        game.OpenQualifications();
        return game;
    }

    private static int TotalLevels(GameDriver game) => game.Player.shikakuLevelList.Sum(slot => slot.Lv);

    /// <summary>Taps in turn where the controls are now, without waiting for anything.</summary>
    private static void Hammer(GameDriver game, int taps, params string[] controls)
    {
        // Places are fixed before the first tap, so later taps go to the same spots even when the
        // controls have moved or gone. A name with no reachable control throws here.
        var places = Array.ConvertAll(
            controls,
            name => game.World.FindAll(name).First(game.CanReach).WorldBounds.Centre
        );
        for (var tap = 0; tap < taps; tap++)
            game.TapAt(places[tap % places.Length]);
    }

    /// <summary>
    /// The presses come back to back, and only afterwards do 1.5 seconds pass for the screens to
    /// settle.
    /// </summary>
    private static void Escape(GameDriver game, int times, string thenInReach)
    {
        for (var i = 0; i < times; i++)
            game.Back();
        game.StepSeconds(1.5);
        Assert.Contains(thenInReach, game.ControlsInReach());
    }
}
