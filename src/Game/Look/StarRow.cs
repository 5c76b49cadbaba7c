/*
 * Builds a row of faint sockets with one star inside each, and shows a level by switching stars on
 * from the left. Build hands the stars out so that the caller can pass them to Light later.
 */
namespace TubbetShop.Game.Look;

/// <summary>A level shown as stars in a row of sockets.</summary>
public static class StarRow
{
    private static readonly Sprite Socket = Icons.Star.Silhouette(Palette.SoftInk.WithAlpha(0.25f));

    public static Node Build(out Node[] stars, int count, float size)
    {
        stars = [.. Enumerable.Range(0, count).Select(_ => new Picture(Icons.Star) { Size = new Vector2(size) })];
        return new Flow(Flow.Row)
        {
            Children = [.. stars.Select(star => new Picture(Socket) { Size = star.Size, Children = [star] })],
        };
    }

    /// <summary>
    /// With five stars and a count of 2, indexes 0 and 1 show. Zero hides them all, and a count
    /// beyond the row shows them all.
    /// </summary>
    public static void Light(this IReadOnlyList<Node> stars, int count)
    {
        for (var i = 0; i < stars.Count; i++)
            stars[i].Active = i < count;
    }
}
