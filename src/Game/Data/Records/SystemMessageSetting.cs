namespace TubbetShop.Game.Data;

/// <summary>One numbered text of a dialog, tip or toast.</summary>
public sealed class SystemMessageSetting
{
    public int No = -1;
    public string Text = "";
}
