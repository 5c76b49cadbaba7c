namespace TubbetShop.Game.Shop;

/// <summary>The panel of a star or achievement item, with a button to take it and one to buy it.</summary>
public sealed class ItemHoshiEntryComponent : Behaviour
{
    public required Label Title { get; init; }
    public required Label Jouken { get; init; }
    public required Label Descrption { get; init; }
    public required Label Price { get; init; }

    /// <summary>The stars owned.</summary>
    public required Label HoshiBunshi { get; init; }

    /// <summary>The stars needed.</summary>
    public required Label HoshiBunbo { get; init; }
    public required Node KingakuButton { get; init; }
    public required Node KakutokuButton { get; init; }
    public required Node KakutokuButtonMukou { get; init; }
    public required Picture ShikakuIcon { get; init; }

    /// <summary>Never raised: only the two buttons take taps.</summary>
    public Action OnButtonClicked { get; set; } = () => { };
    public Action OnKakutokuButtonClicked { get; set; } = () => { };
    public Action OnKingakuButtonClicked { get; set; } = () => { };

    public void OnKakutokuButtonClick() => OnKakutokuButtonClicked();

    public void OnKingakuButtonClick() => OnKingakuButtonClicked();

    /// <summary>Offers the item for free, or else for its price.</summary>
    public void SetKakutokuKanou(bool b)
    {
        KakutokuButton.Active = b;
        KakutokuButtonMukou.Active = KingakuButton.Active = !b;
    }

    public void SetShikakuIcon(Sprite? sprite) => ShikakuIcon.Sprite = sprite;
}
