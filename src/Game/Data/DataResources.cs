/*
 * Fills the resource catalog with factories for the game's data. The tables of goods and ranks are
 * registered once per job, the other master tables once per language under a suffixed name. A
 * loader therefore finds a table by its name alone. All of them read through the same TableFiles,
 * which the internal overload takes as a parameter so that another source can be used.
 */
namespace TubbetShop.Game.Data;

/// <summary>Registers the save holder, the developer settings and every master table under its path.</summary>
public static class DataResources
{
    public const string TableFolder = "PreLoadData/";

    public static void Register(ResourceCatalog catalog) => Register(catalog, new TableFiles(Assets.ReadText));

    internal static void Register(ResourceCatalog catalog, TableFiles files)
    {
        catalog.AddTemplate(GameDataInstance.TemplatePath, BuildHolder);
        // Registered under its bare name, without the folder that Add puts before the tables.
        catalog.Add("LocalPrefs", () => ReadLocalPrefs(files.Table("local-prefs")));

        var jobs = new JobTables(files);
        foreach (var job in JobTables.Ids)
        {
            // Names count from 1 with three digits, so the job with value 0 is found under
            // "job001".
            Add($"ShouhinUpgradeSetting_job{(int)job + 1:000}", () => jobs.Goods(job));
            Add($"RankSetting_job{(int)job + 1:000}", () => jobs.Ranks(job));
        }

        foreach (
            var language in (UserData.LocalizeId[])
                [UserData.LocalizeId.Jp, UserData.LocalizeId.Cn, UserData.LocalizeId.Zh]
        )
        {
            // Tables that take no texts, such as the draw prices, get the suffix too, so that
            // every name in this group is formed alike.
            var suffix = UserData.ResourceSuffix(language);
            var texts = new TableTexts(files, language);
            Add("TubbetSetting" + suffix, () => CustomerTables.Rows(files));
            Add("CommentSetting" + suffix, () => TextTables.Comments(texts));
            Add("ShikakuSetting" + suffix, () => ShikakuTables.Qualifications(files, texts));
            Add("JobSetting" + suffix, () => jobs.Jobs(texts));
            Add("SkillSetting" + suffix, () => ShikakuTables.Skills(files, texts));
            Add("SystemMessageSetting" + suffix, () => TextTables.Messages(texts));
            Add("RirekishoSetting" + suffix, () => TextTables.Resume(texts));
            Add("DorayakiSetting" + suffix, jobs.Dorayaki);
            Add("ShikakuCostSetting" + suffix, () => ShikakuTables.DrawPrices(files));
            Add("ProductSetting" + suffix, () => TextTables.Products(texts));
            Add("TubbetDieSetting" + suffix, () => CustomerTables.Kinds(files, texts));
            Add("MokuhyoSetting" + suffix, () => GoalTable.Goals(files, texts));
            Add("MaxRankBonusSetting" + suffix, jobs.StarBonuses);
            Add("KakinItemSetting" + suffix, () => ItemTables.PaidShop(files, texts));
            Add("JissekiItemSetting" + suffix, () => ItemTables.StarShop(files, texts));
            Add("TubbetMessageSetting" + suffix, () => TextTables.Voices(texts));
        }

        void Add(string name, Func<object> make) => catalog.Add(TableFolder + name, make);
    }

    /// <summary>
    /// GameDataInstance.TryLoad instantiates this when no holder exists yet, then fetches the
    /// component from the node.
    /// </summary>
    private static Node BuildHolder()
    {
        var holder = new Node();
        holder.Attach(new GameDataInstance());
        return holder;
    }

    /// <summary>
    /// Each field of the table becomes one entry, with the field's name as its key.
    /// </summary>
    private static LocalPrefs ReadLocalPrefs(TableNode table) =>
        new()
        {
            Entries =
            [
                .. table.Fields.Select(entry => new LocalPrefEntry
                {
                    Key = entry.Name,
                    Enabled = entry["enabled"].Bool,
                    StringValue = entry["text"].Text,
                }),
            ],
        };
}
