/*
 * Routes each call to one of two item entries by number: 0 is the left one, any other number the
 * right one.
 */
namespace TubbetShop.Game.Shop;

/// <summary>The cell of two items side by side.</summary>
public sealed class Item2Component : Behaviour, IShouhinCell
{
    public required ItemEntryComponent LeftItem { get; init; }
    public required ItemEntryComponent RightItem { get; init; }

    public void SetTitle(string title, int no) => Replace(Half(no).Title, title);

    public void SetDescription(string title, int no) => Replace(Half(no).Descrption, title);

    public void SetPrice(string title, int no) => Replace(Half(no).Price, title);

    public void SetExtraLong(ShouhinExtraData category, long val, int no)
    {
        // A count of 1 hides the right half; any other count shows both, which also brings back a
        // half hidden before.
        if (category == ShouhinExtraData.EntryCount)
            (LeftItem.Node.Active, RightItem.Node.Active) = (true, val != 1);
    }

    public void RegisterCallback(string id, int no, Action<string> callback) => Half(no).Bind(id, callback);

    private static void Replace(Label label, string text)
    {
        // An empty text leaves the label as it is.
        if (text.Length > 0)
            label.Text = text;
    }

    private ItemEntryComponent Half(int no) => no == 0 ? LeftItem : RightItem;
}
