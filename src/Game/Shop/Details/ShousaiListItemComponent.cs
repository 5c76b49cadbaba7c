/*
 * Puts a row's icon, texts and colour into its view; IconId must be a valid index into
 * ShikakuIconSprites.
 */
namespace TubbetShop.Game.Shop;

/// <summary>The view of one row of the details window.</summary>
public sealed class ShousaiListItemComponent : Behaviour
{
    public required Picture EntryIcon { get; init; }
    public required Label EntryTitle { get; init; }
    public required Label EntryText { get; init; }

    public void Show(ShousaiListEntry row)
    {
        EntryIcon.Sprite = PurchaseSceneRoot.ShikakuIconSprites[row.IconId];
        (EntryTitle.Text, EntryText.Text) = (row.Title, row.Text);
        // The colour is set in both cases, so showing another row clears an earlier red.
        EntryText.Style = EntryText.Style.Colored(row.IsRed ? Palette.Red.Dark : Palette.Ink);
    }
}
