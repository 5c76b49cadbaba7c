namespace TubbetShop.Engine.Drawing;

/// <summary>How text looks. <paramref name="Size"/> is the largest it is set at; it shrinks to fit its box.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>The colour of words between &lt;em&gt; and &lt;/em&gt;.</summary>
    public Color Accent { get; init; } = Color;

    public Color Edge { get; init; }

    /// <summary>How far the edge reaches beyond the letters, as a fraction of the size.</summary>
    public float EdgeWidth { get; init; }

    /// <summary>From line to line, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.4f;

    /// <summary>Where the text lies in its box (see <see cref="Anchors"/>).</summary>
    public Vector2 Align { get; init; } = Anchors.Centre;

    public bool Wraps { get; init; }

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color) => this with { Color = color };

    public TextStyle Aligned(Vector2 align) => this with { Align = align };
}
