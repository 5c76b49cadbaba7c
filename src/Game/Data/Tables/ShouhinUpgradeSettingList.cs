namespace TubbetShop.Game.Data;

/// <summary>The goods levels of one job.</summary>
public sealed class ShouhinUpgradeSettingList : SettingList<ShouhinUpgradeSetting>
{
    public const int MaxLevel = ShouhinUpgradeSetting.MaxLevel;

    public ShouhinUpgradeSetting? GetData(int lv) => AtOrLast(lv - 1);
}
