namespace TubbetShop.Game.Look;

/// <summary>A shower of confetti that bursts from a node's origin: the pieces, and the tracks that move them.</summary>
public static class Confetti
{
    private const int Count = 28;

    public static IEnumerable<Node> Pieces(string name) =>
        Enumerable
            .Range(0, Count)
            .Select(i => new Box(new BoxStyle(Palette.Goods[i % Palette.Goods.Count].Light, 3), $"{name}{i}")
            {
                Size = new Vector2(20, 11),
            });

    /// <summary>All the pieces have faded after 220 frames.</summary>
    public static IEnumerable<Track> Tracks(string name) =>
        Enumerable.Range(0, Count).Select(i => Flutter($"{name}{i}", i));

    // Each piece shoots out on an angle of its own and then drifts down.
    private static Track Flutter(string part, int i)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * (i + 0.5f) / Count);
        var (reach, landing) = (170 + i * 53 % 150, 150 + i * 37 % 70);
        return new Track(part)
            .X((0, 0), (26, cos * reach, Ease.Out), (landing, cos * reach * 1.25))
            .Y((0, 60), (26, 60 + sin * reach * 0.7, Ease.Out), (landing, -420, Ease.In))
            .Rotate((0, 0), (landing, (i % 2 == 0 ? 1 : -1) * (500 + reach), Ease.Linear))
            .Alpha((landing - 40, 1), (landing, 0));
    }
}
