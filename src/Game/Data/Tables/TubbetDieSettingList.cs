/*
 * Reads a customer kind by its zero-based position, or null outside the table.
 */
namespace TubbetShop.Game.Data;

/// <summary>The customer kinds.</summary>
public sealed class TubbetDieSettingList : SettingList<TubbetDieSetting>
{
    public TubbetDieSetting? GetData(int no) => At(no);
}
