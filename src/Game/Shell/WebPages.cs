/*
 * Gives the address of each web page as a site and a path, and opens it through the platform
 * service. The address properties are worked out anew at each read, so they follow a change of
 * language.
 */
namespace TubbetShop.Game.Shell;

/// <summary>The pages that the game opens in the browser, each in the player's language.</summary>
public static class WebPages
{
    public static Page HowToPlay =>
        Pick(OnGame("/gorumi/app/"), OnGame("/gorumi/zhtw/app/"), OnGame("/gorumi/zhcn/app/"));
    public static Page Information =>
        Pick(OnGame("/gorumi/info/"), OnGame("/gorumi/zhtw/info/"), OnGame("/gorumi/zhcn/info/"));
    public static Page RecommendedApps => Pick(OnGame("/osusume/"), OnGame("/zh/app/"), OnPublisher("/zh-CN/games/"));
    public static Page Terms => Pick(OnPublisher("/term/"), OnPublisher("/zh-TW/term/"), OnPublisher("/zh-CN/term/"));
    public static Page Privacy =>
        Pick(OnPublisher("/privacy/"), OnPublisher("/zh-TW/privacy/"), OnPublisher("/zh-CN/privacy/"));

    public static Page LegalNotice => OnGame("/gorumi/tokusho/");

    public static void Open(Page page) => World.Current.Require<IPlatform>().OpenPage(page.Site, page.Path);

    public static void OpenFromButton(Page page)
    {
        SystemScene.Aamc.PlaySE(Se.Decide);
        Open(page);
    }

    private static Page OnGame(string path) => new(WebSite.Game, path);

    private static Page OnPublisher(string path) => new(WebSite.Publisher, path);

    /// <summary>
    /// The order of the arguments is the rule here: the plain path, then zhtw, then zhcn. GetIndex
    /// has to answer 0, 1 or 2 in that same order, since any other index throws.
    /// </summary>
    private static Page Pick(params ReadOnlySpan<Page> byLanguage) => byLanguage[LocalizeUtil.GetIndex(Texts.Language)];

    public readonly record struct Page(WebSite Site, string Path);
}
