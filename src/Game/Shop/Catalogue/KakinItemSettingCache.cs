/*
 * Sorts a shop's items into sections by the start of their ItemType, then answers what each
 * section still has to sell. CreateInstance places every item and sorts the sections. The store's
 * prices and receipts, the save's ownership flags and the two boost switches are applied
 * afterwards. The sections and AllEntries hold the same entry objects, so a change made through
 * AllEntries shows at once in the Has properties.
 */
namespace TubbetShop.Game.Shop;

/// <summary>The items of one shop, sorted into its sections.</summary>
public sealed class KakinItemSettingCache
{
    private const int Weekdays = 7;
    private const string StarType = "hosi_";
    private const string AchievementType = "jisseki_";

    public List<KakinItemUserState> AllEntries { get; } = [];
    public KakinItemUserState?[] ConsumableEntries { get; } = new KakinItemUserState?[2];

    /// <summary>By weekday, Sunday first.</summary>
    public List<KakinItemUserState>[] DailyEntries { get; } =
    [.. Enumerable.Range(0, Weekdays).Select(_ => new List<KakinItemUserState>())];
    public List<KakinItemUserState> JousetsuEntries { get; } = [];
    public List<KakinItemUserState> HoshiEntries { get; } = [];
    public List<KakinItemUserState> JissekiEntries { get; } = [];
    public bool[] ConsumableEntryStates { get; } = new bool[2];

    public bool HasConsumableEntries => IsValidSlot(0) || IsValidSlot(1);
    public bool HasJousetsuEntry => HasPurchasable(JousetsuEntries);
    public bool HasHoshiEntry => HasPurchasable(HoshiEntries);
    public bool HasJissekiEntry => HasPurchasable(JissekiEntries);

    public static KakinItemSettingCache CreateInstance(IEnumerable<KakinItem> items)
    {
        var cache = new KakinItemSettingCache();
        foreach (var item in items)
            cache.Place(new KakinItemUserState(item));
        return cache.Build();
    }

    /// <summary>
    /// Only the daily and jousetsu sections are sorted, by ordinal text, so a type ending in 10
    /// comes before one ending in 2. The star and achievement lists keep the order of the
    /// catalogue.
    /// </summary>
    public KakinItemSettingCache Build()
    {
        foreach (var section in DailyEntries.Append(JousetsuEntries))
            section.Sort((a, b) => string.CompareOrdinal(a.MasterEntry.ItemType, b.MasterEntry.ItemType));
        return this;
    }

    public void ApplyStoreData(IReadOnlyList<StoreProduct>? products)
    {
        foreach (var entry in AllEntries)
        {
            var item = entry.MasterEntry;
            // An item that the store does not list, or a null product list, leaves the entry's
            // price and receipt state as they were.
            if (products?.FirstOrDefault(product => product.Id == item.Id) is not { } sold)
                continue;
            entry.PriceString =
                item.Id == DefineValues.Kakin.MoukeBonusDougaItemId ? item.Price : sold.LocalizedPriceString;
            entry.Purchased = sold.hasReceipt;
        }
    }

    /// <summary>The save knows the star and achievement items by their order in the catalogue.</summary>
    public void ApplyUserData()
    {
        var ownable = AllEntries.Where(entry =>
            entry.MasterEntry.ItemType.Contains(StarType) || entry.MasterEntry.ItemType.Contains(AchievementType)
        );
        // The number counts star and achievement items together and skips the rest: for hosi_,
        // daily, jisseki_ the numbers are 0, none, 1. Reordering AllEntries would therefore read
        // the wrong flags.
        foreach (var (no, entry) in ownable.Index())
            entry.GetFlag = AppHelper.GetUserData().GetIsJissekiItemShoji(no);
    }

    public void SetConsumableEntryStates(bool item1, bool item2) =>
        (ConsumableEntryStates[0], ConsumableEntryStates[1]) = (item1, item2);

    /// <summary>What a half of the pair shows: the second boost moves left when there is no first.</summary>
    public KakinItemUserState? GetConsumableEntry(int no) =>
        no switch
        {
            0 or 1 when IsValidSlot(0) => ConsumableEntries[no],
            0 when IsValidSlot(1) => ConsumableEntries[1],
            _ => null,
        };

    public bool HasDailyEntry(DayOfWeek dow) => HasPurchasable(DailyEntries[(int)dow]);

    private static bool HasPurchasable(List<KakinItemUserState> section) =>
        section.Exists(entry => entry.IsPurchasableEntry);

    /// <summary>
    /// Both switches start as false, so no boost shows until SetConsumableEntryStates has run. With
    /// only the second slot valid, GetConsumableEntry(0) gives the second boost and
    /// GetConsumableEntry(1) gives null.
    /// </summary>
    private bool IsValidSlot(int slot) =>
        ConsumableEntryStates[slot] && ConsumableEntries[slot] is { MasterEntry.Id.Length: > 0 };

    private void Place(KakinItemUserState entry)
    {
        var type = entry.MasterEntry.ItemType;
        if (type is "consume1" or "consume2")
            ConsumableEntries[type == "consume1" ? 0 : 1] = entry;
        else if (Begins("daily-"))
        {
            // The third part of the type is the day, counted from 1: "daily-a-3" goes to index 2,
            // Tuesday. A missing, unreadable or out-of-range day drops the item from AllEntries
            // too.
            if (!int.TryParse(type.Split('-').ElementAtOrDefault(2), out var day) || day is < 1 or > Weekdays)
                return;
            DailyEntries[day - 1].Add(entry);
        }
        else if (Begins("jousetsu"))
            JousetsuEntries.Add(entry);
        else if (Begins(StarType))
            HoshiEntries.Add(entry);
        else if (Begins(AchievementType))
            JissekiEntries.Add(entry);
        // An item whose type matches no section still lands here, so it gets store data though no
        // section shows it.
        AllEntries.Add(entry);

        bool Begins(string prefix) => type.StartsWith(prefix, StringComparison.Ordinal);
    }
}
