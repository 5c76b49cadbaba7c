namespace TubbetShop.Game.Data;

/// <summary>One goods level of a job.</summary>
public sealed class ShouhinUpgradeSetting
{
    public int Lv = -1;
    public int SeisanNum = -1; // goods per block
    public int CostToNext = -1;

    public const int MaxLevel = 100;
}
