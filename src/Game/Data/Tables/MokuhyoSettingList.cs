namespace TubbetShop.Game.Data;

/// <summary>The ladder of goals: record n leads from goal level n to the next.</summary>
public sealed class MokuhyoSettingList : SettingList<MokuhyoSetting>
{
    public static readonly MokuhyoSetting NO_DATA = new();

    public MokuhyoSetting GetData(int mokuhyoNo) => At(mokuhyoNo) is { Id: > 0 } goal ? goal : NO_DATA;
}
