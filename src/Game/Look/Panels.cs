namespace TubbetShop.Game.Look;

/// <summary>The boxes that screens are made of.</summary>
public static class Panels
{
    /// <summary>A floating sheet of paper: a window or a screen's main panel.</summary>
    public static readonly BoxStyle Paper = new(Palette.Paper, 28)
    {
        Outline = Palette.Ink,
        OutlineWidth = 4,
        Shadow = Palette.Shadow,
        ShadowDrop = 7,
    };

    /// <summary>A sign with a title on it.</summary>
    public static readonly BoxStyle Plate = Paper.Rounded(22);

    /// <summary>An outlined field on paper, for a value that matters.</summary>
    public static readonly BoxStyle Field = new(Color.White, 18) { Outline = Palette.Ink, OutlineWidth = 3 };

    public static readonly BoxStyle Row = new(Color.White, 20);
    public static readonly BoxStyle LockedRow = Row.Filled(Palette.Faded);

    /// <summary>A quiet patch for a caption and its value.</summary>
    public static readonly BoxStyle Chip = new(Palette.Cream, 16);

    public static readonly BoxStyle Disc = Field.Rounded(BoxStyle.Round);

    /// <summary>Dims the screen behind a window and keeps the pointer from it.</summary>
    public static Dimmer Shade(string name = "Shade") => new(Palette.Night.WithAlpha(0.55f), name) { Touchable = true };

    /// <summary>A sheet of paper with a sprig of leaves growing from its top edge.</summary>
    public static Box Window(Vector2 size, params Node[] content) =>
        new(Paper, "Window")
        {
            Size = size,
            Touchable = true,
            Children = [new Picture(Icons.Sprig) { Anchor = Anchors.Top }, .. content],
        };

    /// <summary>A coloured sign with a title, to lay over the top edge of a panel.</summary>
    public static Box Ribbon(string title, Hue hue, float width = 320) =>
        new(Plate with { Fill = hue.Light, Lip = hue.Dark, LipHeight = 8 })
        {
            Size = new Vector2(width, 64),
            Children = [new Label(title, TextStyles.OnColour) { Size = new Vector2(width - 32, 48), Y = 3 }],
        };

    /// <summary>A list that scrolls within a given size, with a slim thumb at its right edge.</summary>
    public static Node Scroller(out ScrollView view, Vector2 size, Node content, string name = "Scroll")
    {
        var thumb = new Box(new BoxStyle(Palette.Wood, BoxStyle.Round)) { Size = new Vector2(8, 0) };
        view = new ScrollView(content) { Thumb = thumb };
        return new Node(name) { Size = size, Children = [content, thumb] }.With(view);
    }
}
