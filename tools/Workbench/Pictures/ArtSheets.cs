/*
 * Builds the list of contact sheets, each with a name, two layout numbers and a delegate that
 * yields captioned sprites. Listing the sheets runs none of those delegates, so pictures and
 * settings are looked up only when a sheet's content is read. The goods and qualification captions
 * come from SystemScene.Instance, which must be set by then.
 */
namespace TubbetShop.Workbench;

/// <summary>Contact sheets of the goods, the shop fronts, the qualifications, the tips and the shared icons.</summary>
public static class ArtSheets
{
    /// <summary>
    /// Goods and shop fronts share this size, so pages with the same number cover the same jobs:
    /// goods-2 and shops-2 both start at job 9.
    /// </summary>
    private const int JobsPerSheet = 9;

    public static IEnumerable<ContactSheet> All =>
        [
            .. Jobs.Chunk(JobsPerSheet)
                .Select(
                    (jobs, page) =>
                        new ContactSheet($"goods-{page + 1}", 10, 120, () => jobs.SelectMany(job => Goods(job, "")))
                ),
            new("goods-secret", 30, 56, () => Jobs.SelectMany(job => Goods(job, "_secret"))),
            .. Jobs.Chunk(JobsPerSheet)
                .Select(
                    (jobs, page) =>
                        new ContactSheet($"shops-{page + 1}", ShopFronts.GradeCount, 200, () => jobs.SelectMany(Fronts))
                ),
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

    /// <summary>
    /// The suffix picks the sprite but not the caption: product 3 with "_secret" takes
    /// block03_secret under its ordinary name.
    /// </summary>
    private static IEnumerable<(string, Sprite)> Goods(int job, string suffix) =>
        Enumerable
            .Range(0, DefineValues.Status.ProductKindNum)
            .Select(product =>
                (
                    SystemScene.Instance.ProductSettingListProp.GetData(job, product).Name,
                    GoodsArt.Texture(job)[$"block{product:00}{suffix}"]
                )
            );

    // One frame for every grade, so that the sheet shows them growing.
    private static IEnumerable<(string, Sprite)> Fronts(int job) =>
        Enumerable
            .Range(0, ShopFronts.GradeCount)
            .Select(grade =>
                ($"{(UserData.JobId)job} {grade}", Sprite.Compose(ShopFronts.Extent, ShopFronts.Picture(job, grade)))
            );

    /// <summary>
    /// Icons are matched by position in the settings list, so reordering it would put names under
    /// the wrong pictures.
    /// </summary>
    private static IEnumerable<(string, Sprite)> Qualifications() =>
        SystemScene.Instance.ShikakuSettingListProp.Data.Select(
            (shikaku, no) => (shikaku.Name, Art.Sheet("shikaku/icons")[$"resource_003_3_{no}"])
        );
}
