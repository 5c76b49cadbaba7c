namespace TubbetShop.Game.Data;

/// <summary>One skill and its five levels.</summary>
public sealed class SkillSetting
{
    public int No = -1;
    public string Name = "";
    public string Text = "";
    public SkillParam[] ParamData = [];
}
