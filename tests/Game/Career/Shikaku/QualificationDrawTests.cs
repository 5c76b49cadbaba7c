/*
 * Checks the qualification draw: which cards are offered, what the celebration displays, and what
 * the analytics log records. The tests set qualification levels in a save, open the list and the
 * draw through the shared driving helpers, and compare the cards with the player's data. A card
 * shows a name rather than an id, so IdNamed turns titles back into ids before levels and texts
 * can be looked up.
 */
using static TubbetShop.Game.Data.UserData;
using static TubbetShop.Workbench.ShikakuDriving;
using static TubbetShop.Workbench.ShikakuScenarios;

namespace TubbetShop.Tests;

public sealed class QualificationDrawTests
{
    private const ShikakuId FirstGrade = ShikakuId.ShokyuuSeisanShi;
    private const ShikakuId LastGrade = ShikakuId.KinruiichiSeisanShi;

    // The lowest grade not yet mastered leads, as the one special card, and counts towards the cards offered.
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(3, 0, 3)]
    [InlineData(6, 0, 3)]
    [InlineData(0, 5, 6)]
    public void TheNextGradeLeadsAndTheOtherCardsAreAllDifferentAndCanStillRise(
        int gradesMastered,
        int chooserLevel,
        int cards
    )
    {
        // Mastering n grades moves the expected leader to FirstGrade + n. Once that passes
        // LastGrade there is no leading grade left, and the checks below expect no special card.
        using var game = new GameDriver(
            Qualified + MasteringGrades(gradesMastered) + Owning(ShikakuId.ShikakuErabiJouzuShi, chooserLevel)
        );
        game.JumpToMenu();
        game.OpenQualifications();
        game.OpenDraw();

        var draw = game.Await<ShikakuGetAndShoukyuuScene>();
        var shown = draw.Cells.Where(cell => cell.Node.Active).ToList();
        var ids = shown.Select(cell => IdNamed(game, cell.Title.Text)).ToList();
        var grade = FirstGrade + gradesMastered;
        Assert.Equal(cards, shown.Count);
        Assert.Equal(ids.Count, ids.Distinct().Count());
        // With three cards and a grade left to master, the expected marks are true, false, false.
        // With no grade left they are all false.
        Assert.Equal(
            shown.Select((_, card) => card == 0 && grade <= LastGrade),
            shown.Select(cell => cell.SpecialMark.Active)
        );
        if (grade <= LastGrade)
            Assert.Equal(grade, ids[0]);
        // The leading grade is skipped because only the other cards have to come from the pool.
        Assert.All(ids.Skip(grade <= LastGrade ? 1 : 0), id => Assert.Contains(id, ShikakuDraw.Pool(game.Player)));
        foreach (var (cell, id) in shown.Zip(ids))
        {
            var level = game.Player.GetShikakuLevel(id);
            // A card advertises the level it would give: a qualification held at level 2 shows
            // three stars and the text for level 3.
            Assert.Equal(level + 1, cell.Stars.Count(star => star.Active));
            Assert.Equal(game.Player.GetShikakuTextAtLevel(id, level + 1), cell.Description.Text);
            Assert.Same(draw.ButtonImages[level > 0 ? 1 : 0], cell.ButtonImage.Sprite);
        }
    }

    // The certificate shows the level held before, then stamps the new star.
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void TheCelebrationShowsTheOldLevelThenStampsTheNewOne(int before, bool promotion)
    {
        using var game = new GameDriver(Master + Owning(ShikakuId.PanShi, before));
        game.JumpToMenu();
        game.OpenQualifications();
        game.OpenDraw();
        game.TakeCard();

        var effect = game.Await<ShikakuGetAndShoukyuuEffect>();
        Assert.Equal(promotion, effect.IsShoukyuu);
        // The stars are counted one step into the opening animation, before the new one is
        // stamped. The extra 0.1 seconds further down carries the clock past the stamping moment.
        game.Until(() => effect.PanelAnim.GetCurrentState().Name == "Opening");
        game.Step();
        Assert.Equal(before, Lit());
        game.StepSeconds(ShikakuGetAndShoukyuuEffect.NewStarSeconds + 0.1);
        Assert.Equal(before + 1, Lit());

        int Lit() => effect.Stars.Count(star => star.Active);
    }

    [Fact]
    public void OnlyTheFirstDrawOfASaveIsReportedAsTheFirst()
    {
        using var game = new GameDriver(Qualified);
        game.JumpToMenu();
        for (var draw = 0; draw < 2; draw++)
        {
            game.OpenQualifications();
            game.OpenDraw();
            game.TakeCard();
            game.UntilMenu();
        }

        // The event name is matched with its surrounding tabs, so a longer name that merely
        // contains it is not counted.
        var reports = File.ReadAllLines(Path.Combine(game.DataDirectory, "analytics.log"))
            .Where(line => line.Contains("\tFirstGetShikaku\t"))
            .ToList();
        Assert.Equal(2, game.Player.GetShikakuShutokuKaisuu());
        Assert.Single(reports);
        Assert.EndsWith("\tFirstShikaku_Seisan", reports[0]); // the first card is a production grade
    }

    /// <summary>
    /// The upper bound is exclusive: a count of 3 sets the first grade and the two after it to the
    /// maximum level, and 0 changes nothing.
    /// </summary>
    private static Action<UserData> MasteringGrades(int count) =>
        player =>
        {
            for (var grade = FirstGrade; grade < FirstGrade + count; grade++)
                player.SetShikakuLevel((int)grade, DefineValues.Status.ShikakuLevelMax);
        };

    /// <summary>
    /// Relies on a setting's position in the list being its id. The first match wins, and an
    /// unknown name gives -1, which is no valid id.
    /// </summary>
    private static ShikakuId IdNamed(GameDriver game, string name) =>
        (ShikakuId)game.Root.ShikakuSettingListProp.Data.FindIndex(setting => setting.Name == name);
}
