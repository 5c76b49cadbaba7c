namespace TubbetShop.Game.Data;

/// <summary>The dorayaki price of a draw after so many draws.</summary>
public sealed class ShikakuCostSetting
{
    public int ShutokuKaisuu;
    public int Cost;
}
