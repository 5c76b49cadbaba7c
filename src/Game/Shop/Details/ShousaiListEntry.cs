namespace TubbetShop.Game.Shop;

/// <summary>One row of the details window. A red one stands for a level that cannot rise.</summary>
public sealed record ShousaiListEntry(int IconId, string Title, string Text, bool IsRed);
