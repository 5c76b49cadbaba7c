namespace TubbetShop.Game.Data;

/// <summary>The lines of the résumé, by lifetime record.</summary>
public sealed class RirekishoSettingList : SettingList<RirekishoSetting>
{
    public RirekishoSetting? GetData(int no) => At(no);
}
