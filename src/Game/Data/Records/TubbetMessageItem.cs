/*
 * Holds one message under its id, split into two lines by TextTables.Voices.
 */
namespace TubbetShop.Game.Data;

/// <summary>One customer-voice message.</summary>
public sealed class TubbetMessageItem
{
    public string Id = "";
    public string MessageLine1 = "";
    public string MessageLine2 = "";
    public string Extra = "";
}
