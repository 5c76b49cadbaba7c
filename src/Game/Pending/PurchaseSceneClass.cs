namespace TubbetShop.Game.Shop;

// Stands in until the real class arrives.
public sealed partial class PurchaseSceneClass : Behaviour { }
