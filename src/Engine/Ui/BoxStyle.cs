namespace TubbetShop.Engine.Ui;

/// <summary>How a box looks. A radius of half its shorter side or more makes a pill or a circle.</summary>
public sealed record BoxStyle(Color Fill, float Radius = 0)
{
    public const float Round = 10_000;

    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>A darker band along the bottom, which gives the box thickness.</summary>
    public Color Lip { get; init; }
    public float LipHeight { get; init; }

    public Color Shadow { get; init; }
    public float ShadowDrop { get; init; }

    public BoxStyle Filled(Color fill) => this with { Fill = fill };

    public BoxStyle Rounded(float radius) => this with { Radius = radius };
}
