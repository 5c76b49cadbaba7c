namespace TubbetShop.Game.Look;

/// <summary>Registers one resource under the paths of all three languages. A builder words it in the saved one.</summary>
public static class LocalizedResources
{
    private static readonly string[] Suffixes = ["_jp", "_cn", "_zh"];

    public static void AddLocalized(this ResourceCatalog catalog, string path, Func<object> make)
    {
        foreach (var suffix in Suffixes)
            catalog.Add(path + suffix, make);
    }

    public static void AddLocalizedTemplate(this ResourceCatalog catalog, string path, Func<Node> build)
    {
        foreach (var suffix in Suffixes)
            catalog.AddTemplate(path + suffix, build);
    }
}
