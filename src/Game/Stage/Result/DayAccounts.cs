namespace TubbetShop.Game.Stage;

/// <summary>The sums of one day: what was sold, what is withheld for the debt and what the player keeps.</summary>
/// <param name="Rewards">What each served customer paid.</param>
/// <param name="SkillCash">What the convert-anything skill earned.</param>
/// <param name="ServedWell">How many were served before they withered.</param>
/// <param name="RepaymentDue">Whether a share of the sales is withheld.</param>
/// <param name="Boost">The factor of the running income boost.</param>
public sealed record DayAccounts(
    IReadOnlyList<long> Rewards,
    BigInteger SkillCash,
    int ServedWell,
    bool RepaymentDue,
    decimal Boost
)
{
    public const int CustomersPerDay = 5;

    private const decimal RepaymentShare = 0.1m;

    public BigInteger Sales => Rewards.Aggregate(BigInteger.Zero, (sum, reward) => sum + reward);

    public BigInteger Repayment => RepaymentOf(Sales);

    /// <summary>Before the serving bonus.</summary>
    public BigInteger Income => Boosted(Sales - Repayment + SkillCash);

    public BigInteger IncomeWithBonus => AppHelper.MultipleBigIntAndFloat(Income, BonusFor(ServedWell));

    public static decimal BonusFor(int servedWell) =>
        servedWell switch
        {
            >= CustomersPerDay => 2,
            CustomersPerDay - 1 => 1.5m,
            _ => 1,
        };

    public BigInteger RepaymentOf(BigInteger sales) =>
        RepaymentDue ? AppHelper.MultipleBigIntAndFloat(sales, RepaymentShare) : 0;

    public BigInteger Boosted(BigInteger income) => AppHelper.MultipleBigIntAndFloat(income, Boost);
}
