/*
 * Pins how a customer's rarity is drawn from a setting row, and which rarity each kind belongs to.
 * DrawRarity gets its lots from a queue instead of a random source, so each case fixes both draws
 * and tests a band edge.
 */
using static TubbetShop.Game.Stage.GuestOrderManager;

namespace TubbetShop.Tests;

public class GuestLotteryTests
{
    // 200 in 1024 are special: lots 0-19 gold, 20-119 and 120-179 the two rare bands, the rest ordinary.
    private static readonly TubbetSetting Row = new()
    {
        TubbetDataList = [.. new[] { 824, 120, 60, 20 }.Select(rate => new TubbetData { Rate = rate })],
    };

    /// <summary>
    /// The first lot decides whether the customer is special, the second which band it falls in. A
    /// rare bonus of 50 moves the first limit from 200 to 300, so 299 passes and 300 does not. A
    /// gold bonus of 150 percent widens gold from 20 lots to 50, so 49 is gold and 50 is Rare1.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 0, 0, TubbetRarity.Normal)]
    [InlineData(299, 0, 50, 0, TubbetRarity.Gold)]
    [InlineData(300, 0, 50, 0, TubbetRarity.Normal)]
    [InlineData(199, 19, 0, 0, TubbetRarity.Gold)]
    [InlineData(199, 20, 0, 0, TubbetRarity.Rare1)]
    [InlineData(199, 120, 0, 0, TubbetRarity.Rare2)]
    [InlineData(199, 180, 0, 0, TubbetRarity.Normal)]
    [InlineData(199, 49, 0, 150, TubbetRarity.Gold)]
    [InlineData(199, 50, 0, 150, TubbetRarity.Rare1)]
    public void TwoLotsDecideTheRarityAndBonusesWidenTheirBands(
        int first,
        int second,
        int rareBonus,
        int goldBonus,
        TubbetRarity expected
    )
    {
        var lots = new Queue<int>([first, second]);

        // A third draw would throw on the empty queue.
        Assert.Equal(expected, GuestLottery.DrawRarity(Row, rareBonus, goldBonus, _ => lots.Dequeue()));
    }

    /// <summary>
    /// The list follows the enum's value order, so a new kind must get its entry here.
    /// </summary>
    [Fact]
    public void EveryKindHasItsRarity() =>
        Assert.Equal(
            [0, 1, 2, 3, 1, 1, 1, 1, 1, 1, 1, 1, 2, 2, 2],
            Enum.GetValues<TubbetKind>().Select(kind => (int)GetTubbetRarity(kind))
        );
}
