namespace TubbetShop.Game.Shop;

/// <summary>The panel of an item for sale, all of which is its button.</summary>
public sealed class ItemEntryComponent : Behaviour, IPointerHandler
{
    private const float PressedZoom = 0.97f;

    public required Label Title { get; init; }
    public required Label Descrption { get; init; }
    public required Label Price { get; init; }
    public required Picture Image { get; init; }

    /// <summary>Holds the icons of the qualifications in a set.</summary>
    public Node? Contents { get; init; }
    public Action OnButtonClicked { get; set; } = () => { };

    /// <summary>Makes this the panel of an item: its name, its pictures and its tap.</summary>
    public void Bind(string itemId, Action<string> callback)
    {
        OnButtonClicked = () => callback(itemId);
        if (SystemScene.Instance.KakinItemSettingListProp.GetData(itemId) is not { } item)
            return;
        (Node.Name, Image.Sprite) = (ShopItems.BuyControl(itemId), ShopItems.Picture(itemId));
        foreach (var number in item.SetIds)
            Contents?.Add(ShopCellTemplates.SmallIcon(PurchaseSceneRoot.ShikakuIconSprites[number - 1]));
    }

    void IPointerHandler.OnPointerDown() => Node.Pose.Scale = new Vector2(PressedZoom);

    void IPointerHandler.OnPointerUp() => Node.Pose = Pose.Neutral;

    void IPointerHandler.OnPointerExit() => Node.Pose = Pose.Neutral;

    void IPointerHandler.OnPointerClick() => OnButtonClicked();
}
