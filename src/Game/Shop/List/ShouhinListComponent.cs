/*
 * Turns a list of entries into cells under ScrollViewContentsRoot. For each entry, ApplyDocuments
 * instantiates the template that the entry picks, lets the entry fill the cell and register its
 * handlers, and collects the touchable nodes. Taps and expiries come back through the two private
 * handlers to the public callbacks. SetButtonsEnable then locks or frees the collected nodes
 * together.
 */
using static TubbetShop.Game.Shop.ShouhinListEntry;

namespace TubbetShop.Game.Shop;

/// <summary>The shop's list: it makes a cell for each entry and passes their taps on.</summary>
public sealed class ShouhinListComponent : Behaviour
{
    /// <summary>The first item, right under the first header.</summary>
    private const int WalkthroughRow = 1;

    private readonly List<Node> buttonList = [];

    public required Template GroupWakuTemplate { get; init; }
    public required Template GroupWakuHoshiTemplate { get; init; }
    public required Template Item1Template { get; init; }
    public required Template Item2Template { get; init; }
    public required Template Item3Template { get; init; }
    public required Template Item4Template { get; init; }
    public required Node ScrollViewContentsRoot { get; init; }

    public Action<string> OnShouhinCellClicked { get; set; } = _ => { };
    public Action<string> OnLimitedItemExpired { get; set; } = _ => { };

    /// <summary>False while a tapped item is being dealt with.</summary>
    public bool TakesTouches { get; private set; } = true;

    private PuzzleScene? PzlScene => field ??= PuzzleScene.Find();

    public void ApplyDocuments(List<ShouhinListEntry> doc)
    {
        MokuhyouSceneRoot.CleanUpList(ScrollViewContentsRoot);
        buttonList.Clear();
        // The new cells come with their own touch settings, so a lock left from before the rebuild
        // must not outlive the old cells.
        TakesTouches = true;
        foreach (var (row, entry) in doc.Index())
        {
            var node = entry.GetTargetTemplate(this).Instantiate(ScrollViewContentsRoot);
            var cell = node.Get<IShouhinCell>();
            OfferToWalkthrough(node, row);
            entry.SetupContents(cell);
            entry.RegisterButtonCallback(cell, CallbackType.OnButtonClicked, procOnItemClicked);
            // Each entry is offered every kind of handler and ignores those it has no use for; a
            // countdown header takes just this one.
            entry.RegisterButtonCallback(cell, CallbackType.OnTimeExpired, procOnItemExpired);
            entry.RegisterKakutokuButtonCallback(cell, CallbackType.OnButtonClicked, procOnItemClicked);
            entry.RegisterKingakuButtonCallback(cell, CallbackType.OnButtonClicked, procOnItemClicked);
            // Only nodes touchable at this point are kept, so freeing the list later does not make
            // plain pictures touchable.
            buttonList.AddRange(node.AllBelow<Node>().Where(image => image.Touchable));
        }
    }

    public void SetButtonsEnable(bool b)
    {
        TakesTouches = b;
        foreach (var image in buttonList)
            image.Touchable = b;
    }

    /// <summary>
    /// Applies in the achievement shop while a walkthrough exists. Row 1 becomes its first item;
    /// the image buttons of all other rows, row 0 included, are added to the shop's
    /// JissekiListButtons.
    /// </summary>
    private void OfferToWalkthrough(Node cell, int row)
    {
        if (
            PzlScene
            is not {
                PurchaseScn: { ShopType: PurchaseSceneClass.ShopTypeId.JissekiShop } shop,
                JissekiTutoManager: { } walkthrough
            }
        )
            return;
        if (row == WalkthroughRow)
            walkthrough.FirstItem = cell;
        else
            shop.Target.JissekiListButtons.AddRange(cell.AllBelow<ImgButton>());
    }

    private void procOnItemClicked(string id)
    {
        SystemScene.Aamc.PlaySE(Se.Decide);
        OnShouhinCellClicked(id);
    }

    private void procOnItemExpired(string id) => OnLimitedItemExpired(id);
}
