/*
 * Builds the three obstacles from one pattern: a body, and debris that only clips show. Each has
 * the same two part names, so Break, Appear and Vanish fit them all and only the idle motions
 * differ. The clips are played by their index in the matching PzlBlock enumeration, so they can't
 * be reordered on their own.
 */
using static TubbetShop.Game.Board.BoardArt;

namespace TubbetShop.Game.Board;

/// <summary>Cardboard, mould and the slime coat.</summary>
internal static class ObstacleTemplates
{
    private const string Debris = "debris";

    /// <summary>
    /// Lasts EraseFrames like Vanish, so either ending takes equally long. It has to stay above the
    /// arrays that hold it, or they would take in a null.
    /// </summary>
    private static readonly Clip Break = new(
        EraseFrames,
        Popped(Body).Rotate((0, 0), (2, 9), (5, -9), (8, 5)),
        Spread(Debris, 2, EraseFrames)
    );

    // Each set of clips is in the order of its enumeration in PzlBlock.
    private static readonly Clip[] CardboardClips = [new(1), Break, Appear, Vanish];

    /// <summary>
    /// The clips of 70, 50 and 36 frames begin and end in the rest pose, so they can repeat or
    /// follow one another without a jump.
    /// </summary>
    private static readonly Clip[] MouldClips =
    [
        Break,
        Appear,
        new(24, new Track(Body).Scale((0, 0.1), (10, 1.3, Ease.Out), (17, 0.9), (24, 1)), Spread(Debris, 0, 24)),
        new(70, new Track(Body).Squash((0, 1), (35, 0.92), (70, 1)).Y((0, 0), (35, -2), (70, 0))),
        new(50, new Track(Body).Rotate((0, 0), (12, 20), (32, -20), (50, 0)).X((0, 0), (12, -4), (32, 4), (50, 0))),
        new(
            36,
            new Track(Body)
                .Squash((0, 1), (8, 0.8), (14, 1.12), (24, 1), (28, 0.85), (36, 1))
                .Y((0, 0), (8, -5), (17, 11, Ease.Out), (26, -3, Ease.In), (36, 0))
        ),
        Vanish,
    ];

    private static readonly Clip[] SlimeClips =
    [
        new(90, new Track(Body).ScaleY((0, 1), (45, 1.06), (90, 1)).Y((0, 0), (45, -1.6), (90, 0))),
        Break,
        Appear,
        Vanish,
    ];

    /// <summary>
    /// Cardboard has no idle motion: its first clip is a single frame without tracks, and nothing
    /// plays by itself.
    /// </summary>
    public static ClipPlayer Cardboard() => Obstacle("cardboard", "scraps", CardboardClips, autoPlay: null);

    public static ClipPlayer Mould() => Obstacle("mould", "spores", MouldClips, (int)PzlBlock.KabiAnimeId.Wait);

    public static ClipPlayer Slime() => Obstacle("slime", "splash", SlimeClips, (int)PzlBlock.MucinAnimeId.Wait);

    private static ClipPlayer Obstacle(string body, string debris, Clip[] clips, int? autoPlay) =>
        new()
        {
            Clips = clips,
            AutoPlay = autoPlay,
            Children = [new Picture(Piece(body), Body), Flash(Effect(debris), Debris, z: -2)],
        };
}
