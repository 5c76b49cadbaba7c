/*
 * Builds the rows of the shop list from the item cache and rebuilds them when the date in Japan
 * changes. InitializeScene stamps TargetDateTime, then SetupData turns the cache into headings and
 * item rows, files them in cacheShouhin and hands them to the list component. RefreshScene puts
 * store and user data into the same cache and takes that path again, so InitializeScene must have
 * run once before it. WatchDate compares the Japan date with TargetDateTime once a second for as
 * long as monitoringDate holds.
 */
namespace TubbetShop.Game.Shop;

// What the list shows, and the watch that renews it at midnight in Japan.
public sealed partial class PurchaseSceneRoot
{
    /// <summary>
    /// Japan keeps no summer time, so a fixed offset is enough: 15:00 UTC is already 00:00 of the
    /// next day there.
    /// </summary>
    private const int JapanUtcHours = 9;
    private const int AllStars = 50;

    private readonly Dictionary<string, ShouhinListEntry> cacheShouhin = [];
    private KakinItemSettingCache store_data_cache = null!;
    /// <summary>
    /// Guards against a second watch and is also the loop condition of the running one, so clearing
    /// it in StartClose ends the routine at its next check.
    /// </summary>
    private bool monitoringDate;

    public static DateTime JapanNow => World.Current.Clock.UtcNow.AddHours(JapanUtcHours);

    /// <summary>When the list was last built, on the Japan clock.</summary>
    public DateTime TargetDateTime { get; private set; }

    private static string CategoryNameLimit => Texts.Get("purchase.boosts");
    private static string CategoryNameDaily => Texts.Get("purchase.daily");
    private static string CategoryNameSpecial => Texts.Get("purchase.sets");
    private static string CategoryNameHoshi => Texts.Get("purchase.stars");
    private static string CategoryNameJisseki => Texts.Get("purchase.achievements");
    private static string DailyDescription => Texts.Get("purchase.countdown");

    /// <summary>The next midnight, in ticks of the Japan clock.</summary>
    public static long GetJapanDayRemainTick() => JapanNow.Date.AddDays(1).Ticks;

    /// <summary>Whether a set is still kept from the player.</summary>
    public static bool shouhinLockCheck(string itemId) =>
        Player.GetLockShouhinList().Contains(itemId)
        && !Player.GetIsUnlocked(UserData.UnlockFunctionId.SugoiShikakuSet);

    public void InitializeScene(KakinItemSettingCache cache)
    {
        (TargetDateTime, store_data_cache) = (JapanNow, cache);
        // SetupData takes the weekday from TargetDateTime, so the stamp above has to come first.
        SetupData(cache);
        ShouhinList.OnShouhinCellClicked = ProcOnShouhinClicked;
    }

    public void RefreshScene()
    {
        store_data_cache.ApplyStoreData(StoreListener.Instance.StoreController?.Products);
        store_data_cache.ApplyUserData();
        InitializeScene(store_data_cache);
    }

    public void OnDateChanged() => RefreshScene();

    public void OnLimitTimeChanged() => RefreshScene();

    private static IEnumerable<KakinItemUserState> OnSale(List<KakinItemUserState> section) =>
        section.Where(state => state.IsPurchasableEntry);

    /// <summary>
    /// Set ids count from 1 and the setting list from 0, so set id 3 reads entry 2. The first set
    /// alone names the item, so SetIds must not be empty; a missing entry gives an empty title.
    /// </summary>
    private static string FirstShikakuName(KakinItem item) =>
        SysScene.ShikakuSettingListProp.GetData(item.SetIds[0] - 1)?.Name ?? "";

    /// <summary>
    /// One row holds two boosts side by side. A missing side gets empty strings, not null.
    /// </summary>
    private static Item2Entry BoostRow(KakinItemUserState? left, KakinItemUserState? right) =>
        new()
        {
            ItemId = left?.MasterEntry.Id ?? "",
            TitleText = left?.MasterEntry.Name ?? "",
            PriceText = left?.PriceString ?? "",
            ItemId2 = right?.MasterEntry.Id ?? "",
            Title2Text = right?.MasterEntry.Name ?? "",
            Price2Text = right?.PriceString ?? "",
        };

    private static Item1Entry SetRow(KakinItemUserState state) => Fill(new Item1Entry(), state);

    private static Item1Entry RewardRow(Item3Entry row, KakinItemUserState state)
    {
        var item = state.MasterEntry;
        // Fill writes the item's name as the title, and the next line replaces it with the
        // qualification's name. In the other order the qualification's name would be lost.
        Fill(row, state);
        (row.TitleText, row.JoukenText) = (FirstShikakuName(item), item.Name);
        row.ShikakuIconSprite = ShikakuIconSprites[item.SetIds[0] - 1];
        return row;
    }

    /// <summary>
    /// Changes and returns the row it is given, so callers can pass a derived row whose own fields
    /// are already set.
    /// </summary>
    private static Item1Entry Fill(Item1Entry row, KakinItemUserState state)
    {
        var item = state.MasterEntry;
        (row.ItemId, row.TitleText, row.DescriptionText, row.PriceText) = (
            item.Id,
            item.Name,
            item.Description,
            state.PriceString
        );
        return row;
    }

    private void SetupData(KakinItemSettingCache source)
    {
        var (today, stars) = (TargetDateTime.DayOfWeek, Player.TotalMaxRankBonus);
        List<ShouhinListEntry> rows = [];
        if (source.HasConsumableEntries)
        {
            rows.Add(new WakuEntry { TitleText = CategoryNameLimit });
            // The section is a single row of two, so consumables past index 1 are not listed.
            rows.Add(BoostRow(source.GetConsumableEntry(0), source.GetConsumableEntry(1)));
        }
        if (source.HasDailyEntry(today))
        {
            rows.Add(
                new WakuTimeEntry
                {
                    TitleText = CategoryNameDaily,
                    DescriptionText = DailyDescription,
                    NextTime = GetJapanDayRemainTick(),
                }
            );
            // DayOfWeek counts from Sunday as 0, so a Wednesday in Japan reads DailyEntries[3].
            rows.AddRange(OnSale(source.DailyEntries[(int)today]).Select(SetRow));
        }
        if (source.HasJousetsuEntry)
        {
            rows.Add(new WakuEntry { TitleText = CategoryNameSpecial });
            rows.AddRange(
                OnSale(source.JousetsuEntries).Where(set => !shouhinLockCheck(set.MasterEntry.Id)).Select(SetRow)
            );
        }
        if (source.HasJissekiEntry)
        {
            rows.Add(new WakuEntry { TitleText = CategoryNameJisseki });
            rows.AddRange(OnSale(source.JissekiEntries).Select(state => RewardRow(new Item4Entry(), state)));
        }
        if (source.HasHoshiEntry)
        {
            // A player with 12 stars reads "12/50" in the heading.
            rows.Add(new WakuHoshiEntry { TitleText = CategoryNameHoshi, DescriptionText = $"{stars}/{AllStars}" });
            foreach (var state in OnSale(source.HoshiEntries))
                rows.Add(
                    RewardRow(
                        new Item3Entry { HoshiShojisuu = stars, HoshiHitsuyouSuu = state.MasterEntry.HoshiNum },
                        state
                    )
                );
        }

        // Both still hold what belongs to the previous list, so they are emptied before the new
        // rows are filed and applied.
        cacheShouhin.Clear();
        JissekiListButtons.Clear();
        rows.ForEach(row => row.AddToDictionary(cacheShouhin));
        ShouhinList.ApplyDocuments(rows);

        // The list keeps its place, unless it has become too short for that.
        scrollRct.Offset = Math.Min(scrollRct.Offset, scrollRct.Range);
    }

    /// <summary>
    /// StartOpen calls this at every switch between the shops as well; the flag keeps it to one
    /// routine.
    /// </summary>
    private void StartDateWatch()
    {
        if (monitoringDate)
            return;
        monitoringDate = true;
        StartRoutine(WatchDate());
    }

    private IEnumerator<Wait> WatchDate()
    {
        while (monitoringDate)
        {
            // RefreshScene moves TargetDateTime to the current date, so one change of date causes
            // one rebuild. The test is for inequality, so a clock set back to an earlier day also
            // counts.
            if (JapanNow.Date != TargetDateTime.Date)
                RefreshScene();
            yield return Wait.Seconds(1);
        }
    }
}
