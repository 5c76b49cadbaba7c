namespace TubbetShop.Workbench;

/// <summary>Finds the texts on screen that a player could not read.</summary>
public static class TextAudit
{
    // Every text on screen is set at 18 units or more; the shrink to fit must not go below.
    private const float SmallestReadable = 18;

    public static IEnumerable<string> Faults(GameDriver game)
    {
        foreach (var (node, layout, text) in game.TextsOnScreen())
        {
            if (layout.MissingGlyphs.Length > 0)
                yield return $"{node}: the font lacks \"{layout.MissingGlyphs}\"";
            if (layout.FontSize < SmallestReadable)
                yield return $"{node}: \"{text}\" is set at {layout.FontSize}";
        }
    }
}
