/*
 * Builds the item cache from bare type strings and checks how entries are sorted into sections and
 * how the two boost slots fill. Id and ItemType get the same string, so results can be compared as
 * plain text.
 */
namespace TubbetShop.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void ItemsGoToTheirSectionsAndMalformedDailyOnesAreDropped()
    {
        var cache = Cache(
            "jousetsu2",
            "daily-b-3",
            "daily-x-8",
            "daily-x-0",
            "daily-x-y",
            "daily-3",
            "odd",
            "daily-a-3",
            "jousetsu1"
        );

        // The full list keeps the input order and the unknown "odd". Daily types need three parts
        // and a valid day number, so "daily-3", "daily-x-y" and the numbers 0 and 8 are dropped.
        Assert.Equal(["jousetsu2", "daily-b-3", "odd", "daily-a-3", "jousetsu1"], Types(cache.AllEntries));
        // Day numbers start at 1 for Sunday, so 3 is stored under Tuesday, whose DayOfWeek value
        // is 2. Sections are sorted, unlike the full list.
        Assert.Equal(["daily-a-3", "daily-b-3"], Types(cache.DailyEntries[(int)DayOfWeek.Tuesday]));
        Assert.Equal(["jousetsu1", "jousetsu2"], Types(cache.JousetsuEntries));
    }

    [Theory]
    [InlineData(true, true, "consume1", "consume2")]
    [InlineData(false, true, "consume2", null)]
    [InlineData(false, false, null, null)]
    public void TheSecondBoostMovesLeftWhenTheFirstIsHidden(bool first, bool second, string? left, string? right)
    {
        var cache = Cache("consume1", "consume2");
        cache.SetConsumableEntryStates(first, second);

        Assert.Equal(
            (left, right),
            (cache.GetConsumableEntry(0)?.MasterEntry.Id, cache.GetConsumableEntry(1)?.MasterEntry.Id)
        );
    }

    private static KakinItemSettingCache Cache(params string[] types) =>
        KakinItemSettingCache.CreateInstance(types.Select(type => new KakinItem { Id = type, ItemType = type }));

    private static List<string> Types(List<KakinItemUserState> entries) =>
        entries.ConvertAll(entry => entry.MasterEntry.ItemType);
}
