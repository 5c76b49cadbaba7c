namespace TubbetShop.Game.Career;

/// <summary>What one card of the draw shows: a qualification at the level that taking the card would give.</summary>
public sealed record JobEntry(
    string Text,
    string Descrption,
    int Stars,
    JobEntry.ButtonType EntryButtonType,
    JobEntry.CellType EntryCellType,
    Sprite? JobIconSprite
)
{
    public enum ButtonType
    {
        Get,

        /// <summary>The promotion of a qualification already owned.</summary>
        Shoukyuu,
    }

    public enum CellType
    {
        Normal,
        Special,
    }
}
