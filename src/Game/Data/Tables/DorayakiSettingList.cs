/*
 * Gives a blank row below KavruKanouLevel; other ranks count from 1, rows from 0.
 */
namespace TubbetShop.Game.Data;

/// <summary>Typical job-change rewards, by rank.</summary>
public sealed class DorayakiSettingList : SettingList<DorayakiSetting>
{
    public DorayakiSetting? GetData(int rank) => rank < DefineValues.Status.KavruKanouLevel ? new() : At(rank - 1);
}
