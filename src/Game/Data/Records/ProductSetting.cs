namespace TubbetShop.Game.Data;

/// <summary>One product in the encyclopedia.</summary>
public sealed class ProductSetting
{
    public int No = -1;
    public int ProductNo;
    public string Name = "";
    public string Text = "";
}
