/*
 * Ties the paths of the board's blocks, effects and numbers to the factories that build them.
 * PathOf picks the path for a pattern, and Register goes through the same method and constants, so
 * a path is spelled in one place only. Register hands over factories, not finished nodes, and has
 * to run before a path from here can be looked up in the catalog.
 */
using static TubbetShop.Game.Board.PzlBlock;

namespace TubbetShop.Game.Board;

/// <summary>The templates that the board makes while it is played, and their paths.</summary>
public static class BoardResources
{
    /// <summary>
    /// These six belong to no BlockPattern, so PathOf never returns them.
    /// </summary>
    public const string Slime = "SpecialBlocks/mucin_anim";
    public const string Badge = "SpecialBlocks/block_bonus";
    public const string Birth = "SpecialBlocks/sp_block_effect";
    public const string StarLaunch = "SpecialBlocks/star_on_anim";
    public const string LittleStar = "SpecialBlocks/star_effect";
    public const string GoodsNumber = "Prefabs/Damage";

    /// <summary>The template of a special block or an obstacle.</summary>
    public static string PathOf(BlockPattern pattern) =>
        pattern switch
        {
            BlockPattern.Bomb => "SpecialBlocks/bomb_anim",
            BlockPattern.CardBoard => "SpecialBlocks/cardboard_anim",
            BlockPattern.RocketYoko => "SpecialBlocks/rocket01_anim",
            BlockPattern.RocketTate => "SpecialBlocks/rocket02_anim",
            BlockPattern.Kabi => "SpecialBlocks/kabi_anim",
            BlockPattern.Star => "SpecialBlocks/star_anim",
            BlockPattern.Angel => "SpecialBlocks/angel_panel",
            _ => throw new ArgumentOutOfRangeException(nameof(pattern), pattern, "This pattern has no template."),
        };

    /// <summary>
    /// Nothing ties this list to PathOf: a pattern added there also needs a line here, or its path
    /// leads to no template.
    /// </summary>
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(PathOf(BlockPattern.Bomb), SpecialTemplates.Bomb);
        // One factory serves both rockets. Heading 90 turns the whole player, so the sideways
        // flight of its two halves runs up and down.
        catalog.AddTemplate(PathOf(BlockPattern.RocketYoko), () => SpecialTemplates.Rocket(heading: 0));
        catalog.AddTemplate(PathOf(BlockPattern.RocketTate), () => SpecialTemplates.Rocket(heading: 90));
        catalog.AddTemplate(PathOf(BlockPattern.Angel), SpecialTemplates.Angel);
        catalog.AddTemplate(Birth, SpecialTemplates.Birth);
        catalog.AddTemplate(PathOf(BlockPattern.Star), StarTemplates.Block);
        catalog.AddTemplate(StarLaunch, StarTemplates.Launch);
        catalog.AddTemplate(LittleStar, StarTemplates.Little);
        catalog.AddTemplate(PathOf(BlockPattern.CardBoard), ObstacleTemplates.Cardboard);
        catalog.AddTemplate(PathOf(BlockPattern.Kabi), ObstacleTemplates.Mould);
        catalog.AddTemplate(Slime, ObstacleTemplates.Slime);
        catalog.AddTemplate(Badge, NumberTemplates.Badge);
        catalog.AddTemplate(GoodsNumber, NumberTemplates.GoodsNumber);
    }
}
