namespace TubbetShop.Game.Data;

/// <summary>The bonuses of all active qualifications, added up; percentages unless a comment says otherwise.</summary>
public sealed class PassiveSkillData
{
    private const int Skills = (int)UserData.SkillId.Num;
    private const int JobChangeTiers = 10;

    public bool SelectableJob3; // the job change offers more candidates

    // Rewards
    public decimal HoushuuUp;
    public decimal HoushuuUpRare;
    public decimal HoushuuUpGold;
    public decimal HoushuuUpMovie;
    public decimal HoushuuUpKasanegakeRate;

    // Chances of special customers
    public decimal ShutsugenUpRare;
    public decimal ShutsugenUpGold;

    // Production
    public decimal SeisanUp;
    public decimal SeisanUpRed;
    public decimal SeisanUpBlue;
    public decimal SeisanUpYellow;
    public decimal SeisanUpGreen;
    public decimal SeisanUpPurple;

    // More blocks of the ordered colour: any, then red, blue, yellow, green, purple
    public decimal YoukyuuShouhinShutsugenUp;
    public decimal AkaYoukyuuShouhinShutsugenUp;
    public decimal AoYoukyuuShouhinShutsugenUp;
    public decimal KiYoukyuuShouhinShutsugenUp;
    public decimal MidoriYoukyuuShouhinShutsugenUp;
    public decimal MurasakiYoukyuuShouhinShutsugenUp;

    // Smaller orders and prices, more patience
    public decimal YoukyuuShouhinDown;
    public decimal OugonYoukyuuShouhinDown;
    public decimal ShouhinUpgradeCostDown;
    public decimal GuestLifespanUp; // turns

    // Skills
    public decimal[] AddSkillStockAtErase = new decimal[Skills];
    public decimal[] AddSkillStockMax = new decimal[Skills]; // stocks
    public decimal[] SkillLengthUp = new decimal[Skills];
    public decimal SkillChargeUp;

    // Special blocks and multipliers
    public bool AffectedBlockRate_x4Rocket;
    public bool AffectedBlockRate_x4Bomb;
    public bool AffectedBlockRate_x4Star;
    public decimal KasanegakeRateMax;

    // The draw
    public decimal SelectableShikakuNum; // cards
    public decimal ShikakuCostDorayakiDown;

    // Jobs
    public decimal[] HoushuuUpAtJob = new decimal[DefineValues.Status.JobNum];
    public decimal[] SeisanUpAtJob = new decimal[DefineValues.Status.JobNum];
    public decimal DorayakiUp;
    public bool[] RaitenBomb = new bool[JobChangeTiers]; // a bomb with every customer
    public bool[] RankFukkiKen = new bool[JobChangeTiers]; // a start rank may be chosen

    public decimal CurrentSeisanWithJobBonus(UserData? ud) =>
        SeisanUp + (ud is null ? 0 : SeisanUpAtJob.ElementAtOrDefault((int)ud.job));
}
