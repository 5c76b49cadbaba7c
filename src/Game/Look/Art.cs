namespace TubbetShop.Game.Look;

/// <summary>The drawings in assets/art.</summary>
public static class Art
{
    /// <summary>The sheet "ui/common" is the file assets/art/ui/common.svg.</summary>
    public static SpriteSheet Sheet(string name) => Assets.Sheet($"art/{name}.svg");
}
