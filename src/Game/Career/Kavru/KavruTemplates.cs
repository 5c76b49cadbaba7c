/*
 * Ties the resource path of each job-change screen to the method that builds it, so that other
 * code can load a screen by its constant.
 */
namespace TubbetShop.Game.Career;

/// <summary>The screens of a job change, in the order in which the player meets them.</summary>
public static class KavruTemplates
{
    public const string Preparation = "GameScene/KavruJunbiScene";
    public const string List = "GameScene/KavruListScene";
    public const string Details = "GameScene/KavruListShousai";
    public const string StartRank = "GameScene/KavruRankSentakuScene";
    public const string After = "GameScene/AfterKavru";

    public static void Register(ResourceCatalog catalog)
    {
        // The builders are passed as methods and not called here, so texts and player state are
        // read when a screen is built, not at registration.
        catalog.AddLocalizedTemplate(Preparation, KavruJunbiTemplate.Build);
        catalog.AddLocalizedTemplate(List, KavruListTemplate.Build);
        catalog.AddLocalizedTemplate(Details, KavruShousaiTemplate.Build);
        catalog.AddLocalizedTemplate(StartRank, KavruRankSentakuTemplate.Build);
        catalog.AddLocalizedTemplate(After, AfterKavruTemplate.Build);
    }
}
