/*
 * Keeps the loaded setting tables in one dictionary, keyed by the name of the property that reads
 * and writes each. The compiler passes that name to Held and Hold through CallerMemberName, and
 * the matching Clear method removes the same key with nameof. Reading an empty slot throws and
 * setting a filled one changes nothing, so replacing a table takes a Clear and then a set. The two
 * arrays with an entry per job stand outside this scheme.
 */
using System.Runtime.CompilerServices;

namespace TubbetShop.Game.Shell;

// The loaded master tables. The first table stored in a slot stays until the slot is cleared.
public partial class SystemScene
{
    /// <summary>
    /// Values are untyped here; the typed property setters ensure that the cast in Held fits.
    /// </summary>
    private readonly Dictionary<string, object> tables = [];

    public bool IsAssetLoaded;

    /// <summary>
    /// Lets a caller ask first, as reading the property of an empty slot throws.
    /// </summary>
    public bool HasShikakuSettingList => tables.ContainsKey(nameof(ShikakuSettingListProp));

    /// <summary>
    /// Entries are written directly, so here a later table does replace an earlier one, and an
    /// empty entry reads as its default value instead of throwing.
    /// </summary>
    public RankSettingList[] RankSettingListProp { get; } = new RankSettingList[DefineValues.Status.JobNum];

    public ShouhinUpgradeSettingList[] ShouhinUpgradeSettingsListProp { get; } =
        new ShouhinUpgradeSettingList[DefineValues.Status.JobNum];

    public CommentSettingList CommentSettingListProp
    {
        // The slot argument is left out on purpose: the compiler fills in
        // "CommentSettingListProp", the key that the setter and ClearCommentSettingList use.
        get => Held<CommentSettingList>();
        set => Hold(value);
    }

    public TubbetSettingList TubbetSettingListProp
    {
        get => Held<TubbetSettingList>();
        set => Hold(value);
    }

    public ShikakuSettingList ShikakuSettingListProp
    {
        get => Held<ShikakuSettingList>();
        set => Hold(value);
    }

    public JobSettingList JobSettingListProp
    {
        get => Held<JobSettingList>();
        set => Hold(value);
    }

    public SkillSettingList SkillSettingListProp
    {
        get => Held<SkillSettingList>();
        set => Hold(value);
    }

    public SystemMessageSettingList SystemMessageSettingListProp
    {
        get => Held<SystemMessageSettingList>();
        set => Hold(value);
    }

    public RirekishoSettingList RirekishoSettingListProp
    {
        get => Held<RirekishoSettingList>();
        set => Hold(value);
    }

    public DorayakiSettingList DorayakiSettingListProp
    {
        get => Held<DorayakiSettingList>();
        set => Hold(value);
    }

    public ShikakuCostSettingList ShikakuCostSettingListProp
    {
        get => Held<ShikakuCostSettingList>();
        set => Hold(value);
    }

    public ProductSettingList ProductSettingListProp
    {
        get => Held<ProductSettingList>();
        set => Hold(value);
    }

    public TubbetDieSettingList TubbetDieSettingListProp
    {
        get => Held<TubbetDieSettingList>();
        set => Hold(value);
    }

    public MokuhyoSettingList MokuhyoSettingListProp
    {
        get => Held<MokuhyoSettingList>();
        set => Hold(value);
    }

    public MaxRankBonusSettingList MaxRankBonusSettingListProp
    {
        get => Held<MaxRankBonusSettingList>();
        set => Hold(value);
    }

    public KakinItemSettingList KakinItemSettingListProp
    {
        get => Held<KakinItemSettingList>();
        set => Hold(value);
    }

    /// <summary>
    /// Has the same type as KakinItemSettingListProp but a slot of its own, because the key is the
    /// property's name and not the table's type.
    /// </summary>
    public KakinItemSettingList JissekiItemSettingListProp
    {
        get => Held<KakinItemSettingList>();
        set => Hold(value);
    }

    public TubbetMessageSettingList TubbetMessageSettingListProp
    {
        get => Held<TubbetMessageSettingList>();
        set => Hold(value);
    }

    /// <summary>
    /// Empties the array in place, so code that holds a reference to it sees the entries vanish
    /// too.
    /// </summary>
    public void ClearRankSettingList() => Array.Clear(RankSettingListProp);

    public void ClearShouhinUpgradeSettingsList() => Array.Clear(ShouhinUpgradeSettingsListProp);

    /// <summary>
    /// Clearing an empty slot does nothing, so this may be called before any load. The nameof must
    /// name the property whose table is meant, or another table is dropped.
    /// </summary>
    public void ClearCommentSettingList() => tables.Remove(nameof(CommentSettingListProp));

    public void ClearTubbetSettingList() => tables.Remove(nameof(TubbetSettingListProp));

    public void ClearShikakuSettingList() => tables.Remove(nameof(ShikakuSettingListProp));

    public void ClearJobSettingList() => tables.Remove(nameof(JobSettingListProp));

    public void ClearSkillSettingList() => tables.Remove(nameof(SkillSettingListProp));

    public void ClearSystemMessageSettingList() => tables.Remove(nameof(SystemMessageSettingListProp));

    public void ClearRirekishoSettingList() => tables.Remove(nameof(RirekishoSettingListProp));

    public void ClearDorayakiSettingList() => tables.Remove(nameof(DorayakiSettingListProp));

    public void ClearShikakuCostSettingList() => tables.Remove(nameof(ShikakuCostSettingListProp));

    public void ClearProductSettingList() => tables.Remove(nameof(ProductSettingListProp));

    public void ClearTubbetDieSettingList() => tables.Remove(nameof(TubbetDieSettingListProp));

    public void ClearMokuhyoSettingList() => tables.Remove(nameof(MokuhyoSettingListProp));

    public void ClearMaxRankBonusSettingList() => tables.Remove(nameof(MaxRankBonusSettingListProp));

    public void ClearKakinItemSettingList() => tables.Remove(nameof(KakinItemSettingListProp));

    public void ClearJissekiItemSettingList() => tables.Remove(nameof(JissekiItemSettingListProp));

    public void ClearTubbetMessageSettingList() => tables.Remove(nameof(TubbetMessageSettingListProp));

    /// <summary>
    /// Call it only from a property getter and without an argument; from a helper method the slot
    /// would be the helper's name, which no setter fills.
    /// </summary>
    private T Held<T>([CallerMemberName] string slot = "") =>
        tables.TryGetValue(slot, out var table)
            ? (T)table
            : throw new InvalidOperationException($"{slot} is not loaded.");

    /// <summary>
    /// TryAdd keeps what is there: after setting table A and then B, the slot still holds A and no
    /// error is raised. With a Clear in between it holds B.
    /// </summary>
    private void Hold(object table, [CallerMemberName] string slot = "") => tables.TryAdd(slot, table);
}
