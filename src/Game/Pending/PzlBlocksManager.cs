namespace TubbetShop.Game.Board;

// Stands in until the real class arrives.
public sealed partial class PzlBlocksManager : Behaviour { }
