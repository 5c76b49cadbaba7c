/*
 * Fills the catalog by passing it to each area's Register in turn, while the cloud save's path and
 * builder are added here directly. GameBoot.Start calls this before it loads the first scene, so a
 * new area must be registered here to be found.
 */
namespace TubbetShop.Game;

/// <summary>Everything that the game can ask for by path. Each area registers its own.</summary>
public static class GameResources
{
    public static void Register(ResourceCatalog catalog)
    {
        DataResources.Register(catalog);
        LookResources.Register(catalog);
        DialogTemplates.Register(catalog);
        TitleTemplate.Register(catalog);
        catalog.AddTemplate(CloudSaveProcess.TemplatePath, CloudSaveProcess.Build);
        SettingWindowTemplate.Register(catalog);
        RirekishoTemplate.Register(catalog);
        ShikakuTemplate.Register(catalog);
        KavruTemplates.Register(catalog);
        ZukanTemplate.Register(catalog);
        ShopTemplate.Register(catalog);
        BoardResources.Register(catalog);
        ShopFrontTemplate.Register(catalog);
        PuzzleSceneTemplate.Register(catalog);
    }
}
