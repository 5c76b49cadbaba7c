namespace TubbetShop.Game.Data;

/// <summary>The system messages, by number.</summary>
public sealed class SystemMessageSettingList : SettingList<SystemMessageSetting>
{
    public SystemMessageSetting GetData(int no) => At(no) ?? new() { No = no, Text = $"{no}がありません" };
}
