/*
 * Passes every text and the callback to its single item entry; the item number is ignored, since
 * there is no second half to choose.
 */
namespace TubbetShop.Game.Shop;

/// <summary>The cell of one item for sale.</summary>
public sealed class Item1Component : Behaviour, IShouhinCell
{
    public required ItemEntryComponent Content { get; init; }

    public void SetTitle(string title, int no) => Content.Title.Text = title;

    public void SetDescription(string title, int no) => Content.Descrption.Text = title;

    public void SetPrice(string title, int no) => Content.Price.Text = title;

    public void RegisterCallback(string id, int no, Action<string> callback) => Content.Bind(id, callback);
}
