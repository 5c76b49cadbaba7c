namespace TubbetShop.Game.Data;

/// <summary>The four skills, followed by the early closing.</summary>
public sealed class SkillSettingList : SettingList<SkillSetting>
{
    public SkillSetting? GetData(int skillNo) =>
        skillNo is >= 0 and < DefineValues.Status.SkillNum ? Data[skillNo] : null;
}
