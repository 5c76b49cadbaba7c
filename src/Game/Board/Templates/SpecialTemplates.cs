/*
 * Builds the rockets, the bomb, the angel, the heaven panel and the flash of birth, each as a
 * player with its parts and a shared array of clips. Blocks start in their Wait clip through
 * AutoPlay, with Aura glowing behind them; the clip that sets one off hides the body and shows
 * effect parts instead. Tracks find parts by name, so a part renamed in a factory must be renamed
 * in its clips too.
 */
using static TubbetShop.Game.Board.BoardArt;

namespace TubbetShop.Game.Board;

/// <summary>The rockets, the bomb and the angel, and the flash in which a special block is born.</summary>
internal static class SpecialTemplates
{
    // A rocket's halves keep pace with its hits: a cell every four frames.
    private const int RocketFrames = 36;
    /// <summary>
    /// Longer than the floor's 580, so even a half that starts at one edge is past the other by the
    /// end of its flight.
    /// </summary>
    private const int RocketReach = 640;

    /// <summary>
    /// Sets effects apart from the body, which stays at 0. The aura stays at 0 as well and is
    /// listed before the body instead.
    /// </summary>
    private const float EffectZ = -4;

    // Each set of clips is in the order of its enumeration in PzlBlock.
    private static readonly Clip[] RocketClips =
    [
        new(48, new Track(Body).X((0, -2), (24, 2), (48, -2)).Rotate((0, 0), (12, 3), (36, -3), (48, 0)), Aura(48)),
        new(
            RocketFrames,
            new Track(Body).Alpha((0, 0)),
            Flight("ahead", 1),
            Flight("behind", -1),
            Spread("ring", 0, 14)
        ),
        Vanish,
    ];

    /// <summary>
    /// When the bomb goes off, the body swells to 1.8 and is gone by frame 4, while the blast is
    /// already growing over it. Smoke comes last and fills the clip to frame 30.
    /// </summary>
    private static readonly Clip[] BombClips =
    [
        new(
            48,
            new Track(Body).Scale((0, 1), (6, 1.1), (14, 0.98), (20, 1.05), (30, 1)),
            Aura(48),
            new Track("spark")
                .Rotate((0, 0), (48, 180, Ease.Linear))
                .Scale((0, 0.6), (12, 1.2), (24, 0.6), (36, 1.2), (48, 0.6))
        ),
        new(
            30,
            new Track(Body).Scale((0, 1.2), (3, 1.8)).Alpha((1, 1), (4, 0)),
            new Track("blast").Scale((0, 0.35), (8, 1, Ease.Out), (18, 1.05)).Alpha((0, 1), (7, 1), (17, 0)),
            Spread("ring", 2, 22),
            Spread("smoke", 5, 30),
            Spread("glints", 3, 28)
        ),
        Vanish,
    ];

    /// <summary>
    /// The first and last ids of the enumeration share one motion, so Vanish stands here twice.
    /// </summary>
    private static readonly Clip[] AngelClips =
    [
        Vanish,
        new(80, new Track(Body).Y((0, -2), (40, 3), (80, -2)), Aura(80)),
        Appear,
        Vanish,
    ];

    /// <summary>
    /// Ring, glints and rays have all faded to 0 by frame 30, so nothing is cut off when the clip
    /// ends.
    /// </summary>
    private static readonly Clip[] BirthClips =
    [
        new(
            30,
            Spread("ring", 0, 18),
            Spread("glints", 3, 30),
            new Track("rays")
                .Rotate((0, 0), (30, 70, Ease.Linear))
                .Scale((0, 0.3), (10, 1, Ease.Out))
                .Alpha((0, 0.9), (12, 0.7), (30, 0))
        ),
    ];

    /// <summary>A rocket that points so many degrees anticlockwise from the right.</summary>
    public static ClipPlayer Rocket(float heading) =>
        new()
        {
            Clips = RocketClips,
            AutoPlay = (int)PzlBlock.RocketAnimeId.Wait,
            Rotation = heading,
            Children =
            [
                Flash("aura"),
                new Picture(Piece("rocket"), Body),
                Flash("ring", 1, EffectZ),
                Half("ahead", 0),
                Half("behind", 180),
            ],
        };

    /// <summary>
    /// The spark is a child of the body and so follows its bounce, while its own track turns and
    /// pulses it.
    /// </summary>
    public static ClipPlayer Bomb() =>
        new()
        {
            Clips = BombClips,
            AutoPlay = (int)PzlBlock.BombAnimeId.Wait,
            Children =
            [
                Flash("aura"),
                new Picture(Piece("bomb"), Body) { Children = [new Picture(Effect("spark"), "spark").At(22, 23)] },
                Flash("smoke", 2.6f, EffectZ),
                Flash("blast", 1, EffectZ),
                Flash("ring", 3, EffectZ),
                Flash("glints", 2.6f, EffectZ),
            ],
        };

    /// <summary>
    /// Serves both as the block's template and as the figure in the heaven panel, so a change here
    /// shows in both.
    /// </summary>
    public static ClipPlayer Angel() =>
        new()
        {
            Clips = AngelClips,
            AutoPlay = (int)PzlBlock.AngelAnimeId.Wait,
            Children = [Flash("aura"), new Picture(Piece("angel"), Body)],
        };

    /// <summary>The angel that slides over the board in the heaven time.</summary>
    public static ClipPlayer HeavenPanel() =>
        new("heaven_panel")
        {
            Active = false,
            Z = -30,
            Zoom = 3,
            Children =
            [
                new ClipPlayer("heaven_panel_effect") { Children = [new Picture(Icons.Rays) { Zoom = 0.5f }] },
                Angel(),
            ],
        };

    public static ClipPlayer Birth() =>
        new()
        {
            Z = -10,
            Clips = BirthClips,
            Children = [Flash(Icons.Rays, "rays", 0.9f), Flash("ring", 1.1f), Flash("glints", 1.2f)],
        };

    /// <summary>The light behind a special block that says it can be tapped.</summary>
    public static Track Aura(int frames) =>
        new Track("aura")
            .Alpha((0, 1))
            .Scale((0, 0.92), (frames / 2, 1.04), (frames, 0.92))
            .Rotate((0, 0), (frames, 30, Ease.Linear));

    /// <summary>
    /// One half of a rocket in flight: a whole small rocket with its trail behind it. The half for
    /// "behind" is turned by 180 degrees, so its nose points the way it flies.
    /// </summary>
    private static Node Half(string name, float heading) =>
        new(name)
        {
            ShownByClips = true,
            Rotation = heading,
            Z = EffectZ,
            Zoom = 1.2f,
            Children = [new Picture(Effect("trail")).At(-20, 0), new Picture(Piece("rocket"))],
        };

    /// <summary>
    /// X is measured in the rocket's own frame, so the player's heading decides the direction on
    /// the board. After a quick start the speed is even: from 120 at frame 4 to 640 at frame 36 is
    /// 520 / 32 = 16.25 a frame, or 65 in four frames. Whoever changes RocketFrames or RocketReach
    /// changes that pace, and the halves would no longer match the hits.
    /// </summary>
    private static Track Flight(string half, int direction) =>
        new Track(half)
            .X(
                (0, 12 * direction),
                (4, 120 * direction, Ease.Linear),
                (RocketFrames, RocketReach * direction, Ease.Linear)
            )
            .ScaleX((0, 0.4), (5, 1))
            .Alpha((RocketFrames - 4, 1), (RocketFrames, 0));
}
