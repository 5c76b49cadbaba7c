namespace TubbetShop.Game.Look;

/// <summary>The small drawings that many screens share.</summary>
public static class Icons
{
    private static readonly SpriteSheet Sheet = Art.Sheet("ui/common");

    public static Sprite Awning => Sheet["awning"];
    public static Sprite Counter => Sheet["counter"];
    public static Sprite Coin => Sheet["coin"];
    public static Sprite Dorayaki => Sheet["dorayaki"];
    public static Sprite Star => Sheet["star"];
    public static Sprite Lock => Sheet["lock"];
    public static Sprite Check => Sheet["check"];
    public static Sprite Alert => Sheet["alert"];

    /// <summary>The small wooden triangle between a value and its next.</summary>
    public static Sprite Pointer => Sheet["pointer"];

    /// <summary>A white arrowhead pointing right, for a button.</summary>
    public static Sprite Arrow => Sheet["arrow"];
    public static Sprite Sparkle => Sheet["sparkle"];
    public static Sprite Sprig => Sheet["sprig"];

    /// <summary>White sunbeams, to tint and turn behind a prize.</summary>
    public static Sprite Rays => Sheet["rays"];
    public static Sprite Glow => Sheet["glow"];

    /// <summary>A pointing hand, pivoted on its fingertip.</summary>
    public static Sprite Hand => Sheet["hand"];

    /// <summary>The bare tile of a goods colour.</summary>
    public static Sprite Tile(int colour) => Sheet[$"tile{colour}"];
}
