/*
 * Checks the collection screens: paging between jobs, goods that open or refuse, the shop
 * pictures, and the way back to the menu. xUnit creates a new instance for each test, so the field
 * and the constructor give every test its own game already standing at the collection, and Dispose
 * ends it. Tests then tap controls by name and compare the page, the sounds or the controls in
 * reach.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Tests;

public sealed class ZukanTests : IDisposable
{
    private readonly GameDriver game = new(ZukanScenarios.Collector);

    public ZukanTests() => game.JumpToZukan();

    public void Dispose() => game.Dispose();

    [Fact]
    public void PagingVisitsOnlyHeldJobsAndGoesRound()
    {
        // The rows form one journey, each starting on the page the row before it left. From PanYa
        // the previous button leads to HunterYa, and the next button then returns to PanYa and
        // goes on.
        var page = game.OpenJobPage(JobId.PanYa);
        // The bonuses are the jobs' own, from the job table: a first star brings the first, a second the second.
        (string Button, JobId Job, int Stars, string Bonus)[] turns =
        [
            ("ZukanPrevButton", JobId.HunterYa, 2, "×1.5"),
            ("ZukanNextButton", JobId.PanYa, 0, "×1.0"),
            ("ZukanNextButton", JobId.HonYa, 0, "×1.0"),
            ("ZukanNextButton", JobId.JinzaihakenYa, 1, "×1.1"),
        ];

        foreach (var (button, job, stars, bonus) in turns)
        {
            game.Tap(button);
            Assert.Equal(game.Root.JobSettingListProp.GetData((int)job).Name, page.Title.Text);
            Assert.Equal(stars, page.RankStars.Count(star => star.Active));
            Assert.Equal(bonus, page.Bonus.Text);
            Assert.Same(GoodsArt.Texture((int)job)["block09_secret"], page.PuzzlePanel.PuzzlePanelImages[9].Sprite);
        }
    }

    [Fact]
    public void OnlyHeldJobsAndDiscoveredGoodsOpen()
    {
        // Listening starts after the constructor has opened the collection, so those sounds are
        // not in the list.
        var heard = SoundLog.Listen();
        game.Tap("ZukanDoubutsuYa");
        game.StepSeconds(0.5);
        Assert.Null(game.Find<ShokugyouRootComponent>());

        game.OpenJobPage(JobId.HonYa);
        game.Tap("ZukanProduct7");
        game.Tap("ZukanProduct6");
        Assert.True(game.Shows(game.Root.ProductSettingListProp.GetData((int)JobId.HonYa, 6).Text));

        game.TapAt(Vector2.Zero);
        game.Back();
        // In order: the job not held, the opened page, product 7 refused, product 6 opened, the
        // tap in the corner that closes it, and Back.
        Assert.Equal([Se.Refused, Se.Page, Se.Refused, Se.ProductOpen, Se.ProductClose, Se.Cancel], heard.Effects);
    }

    [Fact]
    public void ShopsAreShownUpToTheBestRankAndPagingStopsAtTheEnds()
    {
        game.OpenJobPage(JobId.HonYa);
        game.Tap("OmiseZukanButton");
        var shops = game.Await<OmiseZukanComponent>();

        // Already on the first page, so the press changes nothing.
        Assert.Equal(("1~4", 0), Turn("OmisePrevButton", 1));
        // After 1~4 the pages hold five ranks each, so nine presses lead to 5 × 9 = 45.
        Assert.Equal(("45~49", 9), Turn("OmiseNextButton", 9));
        // The first press reaches the last page and the second must be ignored. One step back then
        // lands on 45~49, which proves the extra press was not counted.
        Assert.Equal(("50~", 21), Turn("OmiseNextButton", 2));
        Assert.Equal(("45~49", 9), Turn("OmisePrevButton", 1));
        Assert.Equal((false, ShopFrontTemplate.StillFrame), (shops.interiorSsae!.IsPlaying, shops.interiorSsae.Frame));

        (string, int) Turn(string button, int times)
        {
            for (var i = 0; i < times; i++)
                game.Tap(button);
            return (shops.RankNumText.Text, shops.interiorSsae!.ClipNumber);
        }
    }

    [Theory]
    [InlineData("ZukanProduct0")]
    [InlineData("OmiseZukanButton")]
    public void EscapeLeavesOneLayerAtATime(string control)
    {
        game.OpenJobPage(JobId.HonYa);
        game.Tap(control);
        Assert.False(game.CanReach("ZukanBackButton"));

        foreach (var next in (string[])["ZukanBackButton", "ZukanHonYa", "NextDayButton"])
        {
            game.Back();
            game.StepSeconds(1);
            Assert.True(game.CanReach(next), next);
        }
    }

    [Fact]
    public void NoFlurryOfTapsAndEscapesKeepsThePlayerFromTheMenu()
    {
        var random = new Random(1);
        // Visits grow from no moves at all to at most 48, and stop early once the moves have left
        // the collection.
        for (var visit = 0; visit < 25; visit++)
        {
            for (var move = 0; move < visit * 2 && game.Find<ZukanScene>() is not null; move++)
            {
                // A name can belong to several nodes, so names are expanded to nodes and filtered
                // by reach again.
                var controls = game.ControlsInReach().SelectMany(game.World.FindAll).Where(game.CanReach).ToList();
                if (controls.Count == 0 || random.Next(12) == 0)
                    game.Back();
                else
                    game.TapAt(controls[random.Next(controls.Count)].WorldBounds.Centre);
                game.Step(random.Next(6));
            }
            // Three presses are enough to leave from an open product or shop window, as the layer
            // test shows. The fourth may land on the menu and must be harmless there.
            for (var escape = 0; escape < 4; escape++)
            {
                game.Back();
                game.StepSeconds(0.4);
            }

            game.Until(() => game.CanReach("NextDayButton"), patience: 1);
            Assert.Null(game.Find<ZukanScene>());
            game.OpenZukan();
        }
    }
}
