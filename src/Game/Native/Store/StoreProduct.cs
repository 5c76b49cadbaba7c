/*
 * Joins a catalogue definition to the store's texts and receipt flag; the texts are empty, not
 * null, until someone sets them.
 */
namespace TubbetShop.Game.Native;

/// <summary>A product as the purchase service knows it.</summary>
public sealed class StoreProduct(ProductDefinition definition)
{
    public ProductDefinition Definition { get; } = definition;

    public string Id => Definition.Id;

    public string LocalizedTitle { get; set; } = "";

    public string LocalizedDescription { get; set; } = "";

    public string LocalizedPriceString { get; set; } = "";

    public bool hasReceipt { get; set; }
}
