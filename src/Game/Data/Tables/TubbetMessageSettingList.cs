/*
 * Reads a message by its zero-based position, or null outside the table.
 */
namespace TubbetShop.Game.Data;

/// <summary>The customer-voice messages.</summary>
public sealed class TubbetMessageSettingList : SettingList<TubbetMessageItem>
{
    public TubbetMessageItem? GetData(int i) => At(i);
}
