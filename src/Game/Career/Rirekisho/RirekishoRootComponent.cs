/*
 * Fills the résumé's list and starts its opening and closing motions. SetupList makes one row from
 * the template for each entry, in the order given.
 */
namespace TubbetShop.Game.Career;

/// <summary>The résumé's list of rows.</summary>
public sealed class RirekishoRootComponent : Behaviour
{
    public required Animator ThisAnimation { get; init; }

    /// <summary>The background of the even rows.</summary>
    public required BoxStyle EntryBGGu { get; init; }

    /// <summary>The background of the odd rows.</summary>
    public required BoxStyle EntryBGKi { get; init; }
    public required Template EntryTemplate { get; init; }
    public required Node ScrollListViewContentRoot { get; init; }

    public void StartOpening() => ThisAnimation.SetTrigger("open");

    public void StartClosing() => ThisAnimation.SetTrigger("close");

    public void CleanupList() => MokuhyouSceneRoot.CleanUpList(ScrollListViewContentRoot);

    /// <summary>
    /// Replaces the rows rather than adding to them; null leaves the list empty.
    /// </summary>
    public void SetupList(IEnumerable<RirekishoEntry>? entries)
    {
        CleanupList();
        foreach (var (position, entry) in (entries ?? []).Index())
        {
            var row = EntryTemplate.Instantiate(ScrollListViewContentRoot).Get<RirekishoKoumokuEntryComponent>();
            (row.EntryName.Text, row.EntryValue.Text) = entry;
            // Positions count from 0, so the first row takes EntryBGGu and the second EntryBGKi.
            row.EntryBackground.Style = position % 2 == 0 ? EntryBGGu : EntryBGKi;
        }
    }
}
