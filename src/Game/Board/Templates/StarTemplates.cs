/*
 * Builds the star block and the show that follows it: the big star that climbs away, the little
 * stars that fly in, hover and burst, and the night sky on the board's ground. The public frame
 * constants are the meeting points between these clips and the code that times the shower, so the
 * tracks are written in terms of them. Every player here but the block leaves AutoPlay unset.
 */
using static TubbetShop.Game.Board.BoardArt;

namespace TubbetShop.Game.Board;

/// <summary>The star block, its launch, its little stars and the night sky behind them.</summary>
internal static class StarTemplates
{
    /// <summary>When the launched star has gone up and its little stars set out.</summary>
    public const int LaunchFrame = 10;

    /// <summary>
    /// The comet reaches its target, the origin of the little star's node, at this frame.
    /// </summary>
    public const int LandingFrame = 30;

    /// <summary>A little star hovers until this frame, and is sent on to it when the last of its shower lands.</summary>
    public const int BurstFrame = 60;

    private const float EffectZ = -4;

    /// <summary>
    /// The sway and the two pulses end where they began, so the wait can repeat without a jump.
    /// </summary>
    private static readonly Clip[] BlockClips =
    [
        new(
            64,
            new Track(Body).Rotate((0, -8), (32, 8), (64, -8)).Scale((0, 1), (16, 1.1), (32, 1), (48, 1.1), (64, 1)),
            SpecialTemplates.Aura(64)
        ),
        Vanish,
    ];

    /// <summary>
    /// The star swells until LaunchFrame and starts to climb two frames earlier, so the two motions
    /// overlap. It is 640 up by frame 28, and the glints are gone by 30, within the clip's 32.
    /// </summary>
    private static readonly Clip[] LaunchClips =
    [
        new(
            32,
            Spread("ring", 0, 20),
            Spread("glints", 4, 30),
            new Track(Body)
                .Scale((0, 0.5), (LaunchFrame, 1, Ease.Back), (28, 0.5))
                .Rotate((0, 0), (28, 400, Ease.In))
                .Y((LaunchFrame - 2, 0), (28, 640, Ease.In))
        ),
    ];

    /// <summary>
    /// Three phases: flight until LandingFrame, hovering with two pulses until BurstFrame, then the
    /// burst. The ring lies outside the comet, so it waits at the target and closes in as the star
    /// arrives. The frames 34, 42, 51, 80 and 86 are plain numbers, so they have to be moved by
    /// hand when either constant changes.
    /// </summary>
    private static readonly Clip[] LittleClips =
    [
        new(
            86,
            new Track("comet")
                .X((0, 230), (LandingFrame, 0, Ease.In))
                .Y((0, 400), (LandingFrame, 0, Ease.In))
                .Alpha((0, 0), (8, 1), (BurstFrame + 2, 1), (BurstFrame + 8, 0)),
            new Track("tail").Alpha((LandingFrame - 1, 1), (LandingFrame + 4, 0)),
            new Track(Body)
                .Rotate((0, 360), (LandingFrame, 0, Ease.Linear))
                .Scale((LandingFrame, 1), (34, 1.35), (42, 1), (51, 1.15), (BurstFrame, 1), (BurstFrame + 8, 2)),
            new Track("ring")
                .Scale((0, 1), (LandingFrame, 0.6, Ease.In))
                .Alpha((0, 0), (10, 1), (LandingFrame, 1), (36, 0)),
            Spread("cross", BurstFrame, 80),
            Spread("glints", BurstFrame, 86)
        ),
    ];

    // In the order of PzlBlocksManager.StarBgEffectAnimeId.
    private static readonly Clip[] SkyClips =
    [
        new(20, new Track().Alpha((0, 1), (20, 0))),
        new(12, new Track().Alpha((0, 0), (12, 1))),
    ];

    public static ClipPlayer Block() =>
        new()
        {
            Clips = BlockClips,
            AutoPlay = (int)PzlBlock.StarAnimeId.Wait,
            Children = [Flash("aura"), new Picture(Piece("star"), Body)],
        };

    public static ClipPlayer Launch() =>
        new()
        {
            Clips = LaunchClips,
            Children =
            [
                Flash("ring", 2, EffectZ),
                Flash("glints", 2, EffectZ),
                new Picture(Piece("star"), Body) { Zoom = 2, Z = EffectZ },
            ],
        };

    /// <summary>
    /// The node stands at the target and only the comet travels. It comes from (230, 400) to (0,
    /// 0), a heading of about 240 degrees, and the tail is turned to match; a new starting point
    /// needs a new angle.
    /// </summary>
    public static ClipPlayer Little() =>
        new()
        {
            Clips = LittleClips,
            Children =
            [
                Flash("ring", 0.9f, EffectZ),
                Flash("cross", 1, EffectZ),
                Flash("glints", 1.7f, EffectZ),
                new Node("comet")
                {
                    Z = EffectZ,
                    Children =
                    [
                        new Picture(Effect("trail"), "tail") { Rotation = 240 },
                        new Picture(Piece("star"), Body),
                    ],
                },
            ],
        };

    /// <summary>
    /// Clip 0 fades the sky out in 20 frames and clip 1 fades it in within 12. The tracks name no
    /// part, so they act on the player itself.
    /// </summary>
    public static ClipPlayer Sky() =>
        new("star_bgeffect")
        {
            Active = false,
            Clips = SkyClips,
            Children = [new Picture(Frame("sky"))],
        };
}
