namespace TubbetShop.Game.Native;

/// <summary>One row of the packaged product catalogue. A consumable's receipt ends when its purchase is finished.</summary>
public sealed record ProductDefinition(string Id, bool IsConsumable);
