namespace TubbetShop.Game.Look;

/// <summary>A colour and the darker one that shades it.</summary>
public readonly record struct Hue(Color Light, Color Dark)
{
    public Hue(int light, int dark)
        : this(Color.Hex(light), Color.Hex(dark)) { }
}
