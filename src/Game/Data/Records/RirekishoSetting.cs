namespace TubbetShop.Game.Data;

/// <summary>One line of the résumé.</summary>
public sealed class RirekishoSetting
{
    public int No = -1;
    public string Name = "";
    public int[] Score = new int[3];
}
