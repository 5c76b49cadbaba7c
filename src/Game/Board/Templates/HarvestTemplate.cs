/*
 * Builds one inactive player that holds all three banners, with one clip for each tier. A clip has
 * tracks only for the parts of its own tier, and the banners are shown by clips alone, so playing
 * a clip by its tier's index brings up just that banner. Tiers feeds the banners, the clips and
 * Width, so its order has to match the enumeration.
 */
using static TubbetShop.Game.Board.BoardArt;

namespace TubbetShop.Game.Board;

/// <summary>The three banners that cheer a big erase of the ordered goods.</summary>
internal static class HarvestTemplate
{
    private const float RibbonWidth = 340;

    // In the order of PzlBlocksManager.ShukakuAnimeId.
    private static readonly Tier[] Tiers =
    [
        new("moke", DefineValues.Stage.MokeRate, Zoom: 0.9f, Frames: 56),
        new("ooMoke", DefineValues.Stage.OoMokeRate, Zoom: 1.15f, Frames: 68),
        new("mouretsuMoke", DefineValues.Stage.MouretsuMokeRate, Zoom: 1.4f, Frames: 84),
    ];

    /// <summary>
    /// Has to stay below Tiers: static fields are set in the order they are written, and Tiers
    /// would still be null above it.
    /// </summary>
    private static readonly Clip[] Clips = [.. Tiers.Select(Cheer)];

    /// <summary>
    /// The ribbon's width after the tier's zoom, for example 340 * 0.9 = 306 for the first tier and
    /// 340 * 1.4 = 476 for the last.
    /// </summary>
    public static float Width(PzlBlocksManager.ShukakuAnimeId tier) => RibbonWidth * Tiers[(int)tier].Zoom;

    public static Node Build() =>
        new("Shukaku")
        {
            Children =
            [
                new ClipPlayer
                {
                    Active = false,
                    Clips = Clips,
                    Children = [.. Tiers.Select(Banner)],
                },
            ],
        };

    private static Node Banner(Tier tier) =>
        new(tier.Name)
        {
            ShownByClips = true,
            Zoom = tier.Zoom,
            Children =
            [
                new Picture(Icons.Rays, tier.Rays) { Zoom = 1.9f, Tint = Color.Hex(0xFFF3B0) },
                Flash(Effect("confetti"), tier.Confetti),
                new Picture(Art.Sheet("board/banners")[tier.Name]),
                new Label(Texts.Format($"board.{tier.Name}", (int)tier.Factor), TextStyles.OnColour.Sized(44))
                {
                    Size = new Vector2(228, 58),
                    Y = 2,
                },
            ],
        };

    /// <summary>
    /// Grows until frame 12, holds, and fades over the last 10 frames: with 56 frames the fade
    /// starts at 46 and the confetti is gone by 44.
    /// </summary>
    private static Clip Cheer(Tier tier) =>
        new(
            tier.Frames,
            new Track(tier.Name)
                .Scale((0, 0.2), (12, 1, Ease.Back), (tier.Frames - 10, 1), (tier.Frames, 1.15))
                .Rotate((0, -14), (10, 4), (18, 0))
                .Alpha((0, 1), (tier.Frames - 10, 1), (tier.Frames, 0)),
            new Track(tier.Rays).Rotate((0, 0), (tier.Frames, -tier.Frames, Ease.Linear)),
            Spread(tier.Confetti, 4, tier.Frames - 12)
        );

    private sealed record Tier(string Name, decimal Factor, float Zoom, int Frames)
    {
        /// <summary>
        /// Prefixed with the tier's name, because the three banners share one player and its tracks
        /// find parts by name.
        /// </summary>
        public string Rays => $"{Name}Rays";
        public string Confetti => $"{Name}Confetti";
    }
}
