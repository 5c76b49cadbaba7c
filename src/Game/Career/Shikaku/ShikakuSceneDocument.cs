namespace TubbetShop.Game.Career;

/// <summary>What the qualification screen shows: dorayaki held, the price of a draw, the summary and what is owned.</summary>
public sealed record ShikakuSceneDocument(
    int CurrentDora,
    int ShikakuGetButtonDora,
    List<ShikakuSceneDocument.ShikakuEntry> ShikakuEntries,
    List<ShikakuSceneDocument.Ability> Abilities
)
{
    /// <summary>A summary line.</summary>
    public sealed record ShikakuEntry(string LeftText, string RightText);

    /// <summary>An owned qualification.</summary>
    public sealed record Ability(int Stars, string Text, bool OnOffState, UserData.ShikakuId ShikakuId);
}
