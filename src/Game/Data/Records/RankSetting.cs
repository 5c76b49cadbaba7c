namespace TubbetShop.Game.Data;

/// <summary>One shop rank of a job: what it pays, what it asks and how its board is filled.</summary>
public sealed class RankSetting
{
    public int Rank = -1;
    public string RewardRateString = "";
    public string SeisanRateString = "";
    public long CostToNext = -1;
    public List<int> BlockShutugenDataList = []; // weight of each colour, in percent
    public List<int> OjamaRate = []; // share of each obstacle kind, in percent
    public int Ojama; // chance in 1024 that a new block is an obstacle
    public int Dorayaki; // paid for leaving the job at this rank
    public string? YoukyuuBairitsuString;
    public int KatamariKeisuu; // thins out the rarest colour, so that the others clump

    public decimal RewardRate => decimal.Parse(RewardRateString);

    /// <summary>The production factor.</summary>
    public decimal SeisanRate => decimal.Parse(SeisanRateString);

    /// <summary>The order-size factor.</summary>
    public decimal YoukyuuBairitsu => decimal.Parse(YoukyuuBairitsuString ?? "");
}
