namespace TubbetShop.Game.Native;

/// <summary>The packaged product catalogue: every item of the two shops that has a store identifier.</summary>
public static class ProductCatalog
{
    private static readonly string[] Tables = ["PreLoadData/KakinItemSetting", "PreLoadData/JissekiItemSetting"];

    public static List<ProductDefinition> Load() =>
        [
            .. Items(languageSuffix: "")
                .Select(item => new ProductDefinition(item.Id, item.Id == DefineValues.Kakin.MoukeBonusKakinItemId)),
        ];

    public static IEnumerable<KakinItem> Items(string languageSuffix) =>
        Tables
            .SelectMany(path => World.Current.Resources.Load<KakinItemSettingList>(path + languageSuffix).Data)
            .Where(item => item.Id.Length > 0)
            .DistinctBy(item => item.Id);
}
