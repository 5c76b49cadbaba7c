namespace TubbetShop.Game.Board;

/// <summary>A little star and the cell on which it lands.</summary>
public sealed record LittleStarSsaeData(ClipPlayer Ssae, int BX, int BY);
