namespace TubbetShop.Game.Stage;

/// <summary>The grades of a shop front, each named after what it adds to the one before.</summary>
internal enum ShopGrade
{
    Counter,
    Stall,
    Hut,
    Shop,
    Awning,
    Crown,
    UpperFloor,
    Garland,
    Towers,
    Carpet,
    Landmark,
}
