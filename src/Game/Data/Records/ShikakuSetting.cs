namespace TubbetShop.Game.Data;

/// <summary>One qualification and its five levels.</summary>
public sealed class ShikakuSetting
{
    public int No = -1;
    public string Name = "";
    public string Text = "";
    public ShikakuParam[] ParamData = [];
}
