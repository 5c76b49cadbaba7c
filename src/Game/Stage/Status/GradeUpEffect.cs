/*
 * Wraps a node in a clip player that makes it hop while seven stars fly out from behind it. Around
 * builds the nodes, and the one static Leap clip, shared by all players, moves them through the
 * names "Goods" and "Star0" to "Star6".
 */
namespace TubbetShop.Game.Stage;

/// <summary>The goods' leap in a burst of stars. It is short, and starts over at every tap.</summary>
public static class GradeUpEffect
{
    private const int Length = 28;
    private const int Stars = 7;
    private const float Reach = 68;

    private static readonly Clip Leap = new(
        Length,
        Enumerable
            .Range(0, Stars)
            .Select(Flight)
            .Append(
                new Track("Goods")
                    .Y((0, 0), (8, 16, Ease.Out), (16, 0, Ease.In))
                    .Squash((0, 0.8), (6, 1.15), (15, 1), (18, 0.86), (Length, 1, Ease.Back))
            )
    );

    public static ClipPlayer Around(Node goods) =>
        new()
        {
            Clips = [Leap],
            Children =
            [
                new Node("Goods") { Children = [goods] },
                .. Enumerable
                    .Range(0, Stars)
                    .Select(star => new Picture(Icons.Star, $"Star{star}") { ShownByClips = true, Z = -1 }),
            ],
        };

    private static Track Flight(int star)
    {
        // Spreads the stars evenly round a circle, about 51 degrees apart. Star 0 has sine 0 and
        // cosine 1, so it flies straight up to (0, 68). Each fades over the last 8 frames.
        var (sin, cos) = MathF.SinCos(MathF.Tau * star / Stars);
        return new Track($"Star{star}")
            .X((0, 0), (Length, Reach * sin, Ease.Out))
            .Y((0, 0), (Length, Reach * cos, Ease.Out))
            .Rotate((0, 0), (Length, 140))
            .Scale((0, 0.2), (10, 0.6), (Length, 0.3))
            .Alpha((Length - 8, 1), (Length, 0));
    }
}
