/*
 * Fills and wires the panel of an item that can be taken for free or bought. An entry writes its
 * texts through the Set methods, the list then has it register the handlers, and
 * ItemHoshiEntryComponent calls those on a tap. A cell holds one item, so the number of the half
 * is ignored.
 */
namespace TubbetShop.Game.Shop;

/// <summary>What the cells of star items and achievement items have in common.</summary>
public abstract class RewardCell(ItemHoshiEntryComponent content) : Behaviour, IShouhinCell
{
    public ItemHoshiEntryComponent Content => content;

    /// <summary>
    /// Does nothing here. Item4Entry calls it before it sets any text, so an override can count on
    /// running first.
    /// </summary>
    public virtual void Setup(string itemId) { }

    public void SetTitle(string title, int no) => Content.Title.Text = title;

    public void SetJouken(string title, int no) => Content.Jouken.Text = title;

    public void SetDescription(string title, int no) => Content.Descrption.Text = title;

    public void SetPrice(string title, int no) => Content.Price.Text = title;

    public virtual void SetHoshiNum(int bunshi, int bunbo)
    {
        (Content.HoshiBunshi.Text, Content.HoshiBunbo.Text) = ($"{bunshi}", $"{bunbo}");
        // With 3 stars of 5 the owned count turns dark red; with 5 of 5 it keeps its colour.
        if (bunshi < bunbo)
            Content.HoshiBunshi.Style = Content.HoshiBunshi.Style.Colored(Palette.Red.Dark);
    }

    public void SetShikakuIcon(Sprite? sprite) => Content.SetShikakuIcon(sprite);

    public void RegisterCallback(string id, int no, Action<string> callback) =>
        Content.OnButtonClicked = () => callback(id);

    public void RegisterKakutokuButtonCallback(string id, int no, Action<string> callback)
    {
        Content.KakutokuButton.Name = ShopItems.TakeControl(id);
        Content.OnKakutokuButtonClicked = () => callback(id);
    }

    public void RegisterKingakuButtonCallback(string id, int no, Action<string> callback)
    {
        Content.KingakuButton.Name = ShopItems.BuyControl(id);
        Content.OnKingakuButtonClicked = () => callback(id);
    }
}
