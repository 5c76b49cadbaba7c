/*
 * Registers a loader for each master table and stores each result in a SystemScene. StartLoading
 * is guarded by the scene's IsAssetLoaded flag; it has InvokeLoadingInner register the loaders in
 * allLoaders, then rebuilds the bonuses. InvokeLoadingInner can also be called directly with
 * another loader collection, and does not look at the flag. ClearLoadedInner calls the scene's
 * clearing method for each table.
 */
namespace TubbetShop.Game.Data;

/// <summary>Loads every master table into the root object, at start-up and after a change of language.</summary>
public sealed class GameDataLoader
{
    public const int resourceEventFileNum = 14;

    public readonly ResourceLoaders allLoaders = [];
    public SystemScene? systemScene;

    public static void InvokeLoadingInner(Behaviour mb, ResourceLoaders loaders, SystemScene setTarget)
    {
        Log.Write("InvokeLoadingInner()");
        // Jobs count from 0 but resource names from 1, padded to three digits: job 0 loads
        // "RankSetting_job001". Each pass of foreach has its own job variable, so a callback that
        // runs later still fills the right slot; a counter shared by a for loop would not ensure
        // that.
        foreach (var job in Enumerable.Range(0, DefineValues.Status.JobNum))
        {
            Load<ShouhinUpgradeSettingList>(
                $"ShouhinUpgradeSetting_job{job + 1:000}",
                table => setTarget.ShouhinUpgradeSettingsListProp[job] = table
            );
            Load<RankSettingList>($"RankSetting_job{job + 1:000}", table => setTarget.RankSettingListProp[job] = table);
        }

        // The tables from here on take a suffix from the user data, which must therefore be
        // available by now. The job tables above are the same for every suffix.
        var suffix = AppHelper.GetUserData().GetLocalizeStringForResource();
        Load<TubbetSettingList>("TubbetSetting" + suffix, table => setTarget.TubbetSettingListProp = table);
        Load<CommentSettingList>("CommentSetting" + suffix, table => setTarget.CommentSettingListProp = table);
        Load<ShikakuSettingList>("ShikakuSetting" + suffix, table => setTarget.ShikakuSettingListProp = table);
        Load<JobSettingList>("JobSetting" + suffix, table => setTarget.JobSettingListProp = table);
        Load<SkillSettingList>("SkillSetting" + suffix, table => setTarget.SkillSettingListProp = table);
        Load<SystemMessageSettingList>(
            "SystemMessageSetting" + suffix,
            table => setTarget.SystemMessageSettingListProp = table
        );
        Load<RirekishoSettingList>("RirekishoSetting" + suffix, table => setTarget.RirekishoSettingListProp = table);
        Load<DorayakiSettingList>("DorayakiSetting" + suffix, table => setTarget.DorayakiSettingListProp = table);
        Load<ShikakuCostSettingList>(
            "ShikakuCostSetting" + suffix,
            table => setTarget.ShikakuCostSettingListProp = table
        );
        Load<ProductSettingList>("ProductSetting" + suffix, table => setTarget.ProductSettingListProp = table);
        Load<TubbetDieSettingList>("TubbetDieSetting" + suffix, table => setTarget.TubbetDieSettingListProp = table);
        Load<MokuhyoSettingList>("MokuhyoSetting" + suffix, table => setTarget.MokuhyoSettingListProp = table);
        Load<MaxRankBonusSettingList>(
            "MaxRankBonusSetting" + suffix,
            table => setTarget.MaxRankBonusSettingListProp = table
        );
        Load<KakinItemSettingList>("KakinItemSetting" + suffix, table => setTarget.KakinItemSettingListProp = table);
        // Same type as the table before it, so the compiler would not notice if the two targets
        // were swapped.
        Load<KakinItemSettingList>(
            "JissekiItemSetting" + suffix,
            table => setTarget.JissekiItemSettingListProp = table
        );
        Load<TubbetMessageSettingList>(
            "TubbetMessageSetting" + suffix,
            table => setTarget.TubbetMessageSettingListProp = table
        );

        // The callback is the only link between a resource name and its property; T must match the
        // type stored under that name.
        void Load<T>(string name, Action<T> keep)
            where T : class => loaders.AddLoader(mb, DataResources.TableFolder + name, isInner: true, keep);
    }

    /// <summary>
    /// Without a slash, LastIndexOf gives -1 and the slice starts at 0, keeping the whole path; a
    /// path that ends in a slash gives "".
    /// </summary>
    public static string getFileNameExt(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>
    /// Drops only the last extension: "a/b.c.txt" gives "b.c".
    /// </summary>
    public static string getFileName(string path) => Path.GetFileNameWithoutExtension(getFileNameExt(path));

    public void StartLoading(Behaviour mb)
    {
        systemScene = SystemScene.Instance;
        if (systemScene.IsAssetLoaded)
            return;
        InvokeLoadingInner(mb, allLoaders, systemScene);
        // Set before TryLoad, so a StartLoading call made from there on returns at once.
        systemScene.IsAssetLoaded = true;
        GameDataInstance.TryLoad().RebuildBonuses();
    }

    /// <summary>
    /// Does not itself touch IsAssetLoaded. While that is set, StartLoading does not refill the
    /// tables, so call InvokeLoadingInner for that. A table added there needs its clearing call
    /// here.
    /// </summary>
    public void ClearLoadedInner(SystemScene setTarget)
    {
        setTarget.ClearShouhinUpgradeSettingsList();
        setTarget.ClearRankSettingList();
        setTarget.ClearTubbetSettingList();
        setTarget.ClearCommentSettingList();
        setTarget.ClearShikakuSettingList();
        setTarget.ClearJobSettingList();
        setTarget.ClearSkillSettingList();
        setTarget.ClearSystemMessageSettingList();
        setTarget.ClearRirekishoSettingList();
        setTarget.ClearDorayakiSettingList();
        setTarget.ClearShikakuCostSettingList();
        setTarget.ClearProductSettingList();
        setTarget.ClearTubbetDieSettingList();
        setTarget.ClearMokuhyoSettingList();
        setTarget.ClearMaxRankBonusSettingList();
        setTarget.ClearKakinItemSettingList();
        setTarget.ClearJissekiItemSettingList();
        setTarget.ClearTubbetMessageSettingList();
    }
}
