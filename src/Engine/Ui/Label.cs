namespace TubbetShop.Engine.Ui;

/// <summary>
/// Text. Given a size, it wraps (if its style does) and shrinks to fit; a side left at zero follows the text.
/// </summary>
public class Label(string text, TextStyle style, string name = "") : Graphic(name)
{
    private TextSprite? sprite;
    private Vector2 box;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style;

    /// <summary>The writing system, where it is not the player's.</summary>
    public Script? Script { get; init; }

    public override Vector2 Size
    {
        get => new(box.X > 0 ? box.X : Layout.Size.X, box.Y > 0 ? box.Y : Layout.Size.Y);
        set => Change(ref box, value);
    }

    public TextLayout Layout => Sprite.Layout;

    private TextSprite Sprite => sprite ??= new TextSprite(Text, Style, box, Script);

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length > 0)
            painter.DrawSprite(Sprite, Bounds.Centre, Vector2.One);
    }

    private void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
            (stored, sprite) = (value, null);
    }
}
