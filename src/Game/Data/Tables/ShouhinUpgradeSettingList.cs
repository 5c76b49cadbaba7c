namespace TubbetShop.Game.Data;

/// <summary>The goods levels of one job.</summary>
public sealed class ShouhinUpgradeSettingList : SettingList<ShouhinUpgradeSetting>
{
    public ShouhinUpgradeSetting? GetData(int lv) => AtOrLast(lv - 1);
}
