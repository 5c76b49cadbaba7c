/*
 * Turns the curves for orders, rewards and special guests' chances into one row per level, and
 * lists the kinds of customer with their turns. Each row holds a normal guest followed by three
 * special ones, whose Rate values share out a fixed number of lottery tickets.
 */
namespace TubbetShop.Game.Data;

/// <summary>Makes the customer tables from customers.json.</summary>
internal static class CustomerTables
{
    private const int LotteryTickets = 1024;
    private const int SpecialRarities = 3;

    public static TubbetSettingList Rows(TableFiles files)
    {
        var table = files.Table("customers");
        var (order, reward) = (new Curve(table["order"]), new Curve(table["reward"]));
        var specials = table["rarities"]
            .Exactly(SpecialRarities)
            .Select(rarity =>
                (Order: rarity["order"].Number, Reward: rarity["reward"].Number, Chance: new Curve(rarity["chance"]))
            )
            .ToList();
        // The last point of the order curve sets the number of rows; the other curves stay level
        // beyond their own last points.
        return new() { Data = [.. Enumerable.Range(1, order.Last).Select(Row)] };

        TubbetSetting Row(int row)
        {
            var special = specials.ConvertAll(rarity =>
                Guest(row, rarity.Order, rarity.Reward, rarity.Chance.Whole(row))
            );
            // The normal guest gets the tickets left over, so the special ones are made first.
            // Chances of 100, 50 and 10 leave 1024 - 160 = 864; a negative rest is refused below.
            var normal = Guest(row, 1, 1, LotteryTickets - special.Sum(guest => guest.Rate));
            return normal.Rate >= 0
                ? new() { GuestId = row, TubbetDataList = [normal, .. special] }
                : throw table["rarities"].Error($"have chances above {LotteryTickets} at {row}");
        }

        TubbetData Guest(int row, double orderScale, double rewardScale, int rate) =>
            new()
            {
                OrderNum = order.Whole(row, orderScale),
                Reward = reward.Whole(row, rewardScale),
                Rate = rate,
            };
    }

    /// <summary>
    /// No counts from 1 in the order of the file, so moving a line there renumbers the kinds.
    /// </summary>
    public static TubbetDieSettingList Kinds(TableFiles files, TableTexts texts) =>
        new()
        {
            Data =
            [
                .. files
                    .Table("customers")["turns"]
                    .Fields.Select(
                        (kind, i) =>
                            new TubbetDieSetting
                            {
                                No = i + 1,
                                Name = texts["customers", kind.Name],
                                ParamData = { [0] = kind.Int },
                            }
                    ),
            ],
        };
}
