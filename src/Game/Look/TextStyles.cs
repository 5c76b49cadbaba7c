namespace TubbetShop.Game.Look;

/// <summary>The game's text styles. Vary one with <c>Sized</c>, <c>Colored</c> and <c>Aligned</c>.</summary>
public static class TextStyles
{
    /// <summary>One line of ink on paper.</summary>
    public static readonly TextStyle Plain = new(26, Palette.Ink) { Accent = Palette.Red.Dark };

    public static readonly TextStyle Heading = Plain.Sized(34);

    /// <summary>Sentences, which wrap.</summary>
    public static readonly TextStyle Body = Plain with { Wraps = true };

    /// <summary>The small name beside or above a value.</summary>
    public static readonly TextStyle Caption = Plain.Sized(20).Colored(Palette.SoftInk);

    public static readonly TextStyle Number = Plain.Sized(36);

    /// <summary>White with an ink edge, for text on colour.</summary>
    public static readonly TextStyle OnColour = new(30, Color.White)
    {
        Accent = Palette.Yellow.Light,
        Edge = Palette.Ink,
        EdgeWidth = 0.11f,
    };

    public static readonly TextStyle Banner = OnColour.Sized(64);
}
