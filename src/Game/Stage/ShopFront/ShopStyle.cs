namespace TubbetShop.Game.Stage;

/// <summary>What a job's shop front needs beyond its own sheet of parts.</summary>
/// <param name="Ornaments">The family of lamps, pots and garlands, as named in the ornaments sheet.</param>
/// <param name="Ridge">How far above the eaves the crowning piece stands.</param>
internal sealed record ShopStyle(string Ornaments, float Ridge)
{
    private const string Town = "town";
    private const string Japanese = "japanese";
    private const string Industrial = "industrial";
    private const string Castle = "castle";
    private const string Modern = "modern";
    private const string Wild = "wild";

    public static IReadOnlyList<ShopStyle> ByJob { get; } =
    [
        new(Town, 58), // bakery
        new(Town, 56), // bookshop
        new(Town, 60), // pet shop
        new(Town, 62), // fruit shop
        new(Modern, 57), // staffing agency
        new(Wild, 66), // mushroom shop
        new(Town, 58), // detective agency
        new(Industrial, 46), // fisherman
        new(Japanese, 60), // festival stall
        new(Japanese, 59), // noodle maker
        new(Japanese, 59), // sushi bar
        new(Industrial, 32), // secret factory
        new(Castle, 50), // phantom thief
        new(Wild, 54), // fossil digger
        new(Castle, 44), // weapons and armour
        new(Town, 64), // restaurant
        new(Modern, 48), // sports shop
        new(Wild, 62), // flower grower
        new(Japanese, 54), // ninja house
        new(Modern, 58), // art studio
        new(Industrial, 60), // rocket works
        new(Industrial, 52), // Kuroya
        new(Modern, 44), // hero base
        new(Castle, 58), // monster hunter
        new(Modern, 56), // estate agent
    ];
}
