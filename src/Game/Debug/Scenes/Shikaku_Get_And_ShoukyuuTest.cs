namespace TubbetShop.Game.Debug;

/// <summary>Drives the qualification draw with dummy cards, which grant nothing.</summary>
public sealed class Shikaku_Get_And_ShoukyuuTest : ScreenTestScene<ShikakuGetAndShoukyuuScene>
{
    private const int Cards = 5;

    protected override Node Build(out ShikakuGetAndShoukyuuScene target)
    {
        var screen = ShikakuDrawTemplate.BuildFor(Cards);
        target = screen.Get<ShikakuGetAndShoukyuuScene>();
        return screen;
    }

    // The screen has begun its start animation by itself, and deals whatever cards it has when its header is in.
    protected override void StartOpen()
    {
        List<JobEntry> entries = [.. Enumerable.Range(0, Cards).Select(Card)];
        Target.ApplyDocuments(entries);
        Target.OnCellButtonTapped = card => Report($"Tapped {entries[card].Text}");
    }

    protected override void StartClose() => Target.FireCloseAnime(done => Report(done ? "Closed" : "Still moving"));

    private JobEntry Card(int no) =>
        new(
            $"Card {no}",
            "First line\nSecond line\nThird line",
            no + 1,
            no == 0 ? JobEntry.ButtonType.Get : JobEntry.ButtonType.Shoukyuu,
            no % 2 == 0 ? JobEntry.CellType.Special : JobEntry.CellType.Normal,
            Target.JobIconSpriteList[no]
        );
}
