namespace TubbetShop.Workbench;

/// <summary>Finds the texts on screen that a player could not read.</summary>
public static class TextAudit
{
    private const float SmallestReadable = 15;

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
