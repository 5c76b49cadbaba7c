namespace TubbetShop.Game.Look;

/// <summary>The packaged pictures and creatures that belong to no one screen.</summary>
public static class LookResources
{
    public static void Register(ResourceCatalog catalog)
    {
        StageCreatures.Register(catalog);
        catalog.Add("Images/resource_003_3", () => Art.Sheet("shikaku/icons"));
        foreach (var job in Enumerable.Range(0, DefineValues.Status.JobNum))
            catalog.Add(AppHelper.GetPzlResourcePath(job), () => GoodsArt.Texture(job));

        // The tip pictures are wordless, so one serves every language.
        foreach (var tip in Assets.List("art/tips", "tips_*.svg"))
            catalog.AddLocalized(
                $"Images/WindowImages/{Path.GetFileNameWithoutExtension(tip)}",
                () => Assets.Sheet(tip)
            );
    }
}
