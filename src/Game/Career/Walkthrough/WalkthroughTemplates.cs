/*
 * Registers one template per walkthrough, each with the same dimmer and single hole under a
 * different Walkthrough behaviour.
 */
namespace TubbetShop.Game.Career;

/// <summary>The three walkthroughs: each is a dimming with one hole, which also keeps the pointer from the rest.</summary>
public static class WalkthroughTemplates
{
    public const string Shikaku = "Prefabs/ShikakuTutorial";
    public const string Kavru = "Prefabs/KavruTutorial";
    public const string JissekiShop = "Prefabs/JissekiShopTutorial";

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(Shikaku, () => Build(new ShikakuTutorialManager()));
        catalog.AddTemplate(Kavru, () => Build(new KavruTutorialManager()));
        catalog.AddTemplate(JissekiShop, () => Build(new JissekiShopTutorialManager()));
    }

    private static Node Build(Walkthrough walkthrough)
    {
        // Needs no area here, because Walkthrough.Follow gives the hole the place and size of its
        // target.
        var mask = TouchHint.Highlight(default);
        var dimmer = new Dimmer(Palette.Night, "Poly")
        {
            Active = false,
            Touchable = true,
            Holes = [mask],
        };
        // Fader and walkthrough sit on the root: Walkthrough gets the fader from its own node and
        // the hole from below it.
        return new Node { Children = [dimmer, mask] }.With(new FadeManagerSprite { Poly = dimmer }, walkthrough);
    }
}
