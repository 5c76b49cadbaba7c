namespace TubbetShop.Game.Data;

/// <summary>The factors that a job's first and second star earn.</summary>
public sealed class MaxRankBonusSetting
{
    public int JobId = -1;
    public List<string> rankBonus = [];

    public decimal GetRankBonus(int i) => decimal.Parse(rankBonus[i]);
}
