namespace TubbetShop.Workbench;

/// <summary>Contact sheets of the goods, the qualifications, the tips and the shared icons.</summary>
public static class ArtSheets
{
    private const int JobsPerSheet = 9;

    public static IEnumerable<ContactSheet> All =>
        [
            .. Jobs.Chunk(JobsPerSheet)
                .Select(
                    (jobs, page) =>
                        new ContactSheet($"goods-{page + 1}", 10, 120, () => jobs.SelectMany(job => Goods(job, "")))
                ),
            new("goods-secret", 30, 56, () => Jobs.SelectMany(job => Goods(job, "_secret"))),
            new("qualifications", 15, 112, Qualifications),
            new(
                "tips",
                4,
                400,
                () => Assets.List("art/tips", "tips_*.svg").Select(path => (path, Assets.Sheet(path)["mainImage"]))
            ),
            new("icons", 7, 120, () => Art.Sheet("ui/common").Sprites.Select(entry => (entry.Key, entry.Value))),
        ];

    private static IEnumerable<int> Jobs => Enumerable.Range(0, DefineValues.Status.JobNum);

    private static IEnumerable<(string, Sprite)> Goods(int job, string suffix) =>
        Enumerable
            .Range(0, DefineValues.Status.ProductKindNum)
            .Select(product =>
                (
                    SystemScene.Instance.ProductSettingListProp.GetData(job, product).Name,
                    GoodsArt.Texture(job)[$"block{product:00}{suffix}"]
                )
            );

    private static IEnumerable<(string, Sprite)> Qualifications() =>
        SystemScene.Instance.ShikakuSettingListProp.Data.Select(
            (shikaku, no) => (shikaku.Name, Art.Sheet("shikaku/icons")[$"resource_003_3_{no}"])
        );
}
