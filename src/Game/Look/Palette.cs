/*
 * Names the colours that panels, text styles and hints draw on, so a change here reaches them
 * together. Single colours come first, then hues, each pairing a lighter shade with a darker one.
 * Static fields are initialised from top to bottom, so Shadow must stay below Ink, and Goods below
 * the five hues it lists.
 */
namespace TubbetShop.Game.Look;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x4A3228);
    public static readonly Color SoftInk = Color.Hex(0x8A6A55);
    public static readonly Color Paper = Color.Hex(0xFFF6E3);
    public static readonly Color Cream = Color.Hex(0xF6E4C1);
    public static readonly Color Faded = Color.Hex(0xE9DCC6);
    public static readonly Color Wood = Color.Hex(0xD39A5C);
    public static readonly Color Night = Color.Hex(0x22244A);
    public static readonly Color Shadow = Ink.WithAlpha(0.22f);

    public static readonly Hue Red = new(0xF2685A, 0xC9463D);
    public static readonly Hue Blue = new(0x4FA3E3, 0x2F78B8);
    public static readonly Hue Yellow = new(0xF9CB45, 0xD69E1E);
    public static readonly Hue Green = new(0x6CC067, 0x449347);
    public static readonly Hue Purple = new(0xA97FD8, 0x7F56B0);
    public static readonly Hue Timber = new(0xD39A5C, 0xA9703A);
    public static readonly Hue Grey = new(0xC9C0B6, 0xA0958A);

    /// <summary>The five goods colours, in the order of <see cref="PzlBlock.BlockColor"/>.</summary>
    public static readonly IReadOnlyList<Hue> Goods = [Red, Blue, Yellow, Green, Purple];
}
