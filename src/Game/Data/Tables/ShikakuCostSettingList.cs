namespace TubbetShop.Game.Data;

/// <summary>The rising prices of the qualification draw.</summary>
public sealed class ShikakuCostSettingList : SettingList<ShikakuCostSetting>
{
    public ShikakuCostSetting? GetData(int shutokuKaisuu) => AtOrLast(shutokuKaisuu);
}
