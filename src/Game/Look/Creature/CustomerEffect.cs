/*
 * Builds a clip player with the effect's pictures under one node above the customer's place, and
 * three clips that move them. Tracks find their pictures by name, so the names in Build and in the
 * clips must match; both sides take their counts from the same constants. Scatter flings puffs and
 * joys outwards, and Rain lets the drops fall one after another.
 */
namespace TubbetShop.Game.Look;

/// <summary>The effect around the customer. Clips: the puff of withering, the gloom after it, a burst of joy.</summary>
public static class CustomerEffect
{
    private const int Puffs = 7;
    private const int Drops = 3;
    private const int Joys = 10;
    private const int PuffLength = 36;
    private const int GloomLength = 90;
    private const int JoyLength = 44;
    private const float BodyHeight = 70;

    public static ClipPlayer Build() =>
        new("tubbet_effect")
        {
            Children =
            [
                new Node
                {
                    Position = StageCreatures.CustomerPlace + new Vector2(0, BodyHeight),
                    Children =
                    [
                        Part("ring", "ring"),
                        .. Many(Drops, i => Part($"drop{i}", "drop").At(-62 + 15 * i, 48)),
                        Part("cloud", "cloud").At(-47, 60),
                        .. Many(Puffs, i => Part($"puff{i}", "puff")),
                        .. Many(Joys, i => Part($"joy{i}", i % 2 == 0 ? "heart" : "twinkle")),
                    ],
                },
            ],
            Clips = [Withering(), Gloom(), Joy()],
        };

    /// <summary>
    /// The cloud appears from frame 16, while the puffs fly apart, and ends opaque, as Gloom then
    /// holds it.
    /// </summary>
    private static Clip Withering() =>
        new(
            PuffLength,
            [
                new Track("cloud").Alpha((16, 0), (24, 1)).Scale((16, 0.4), (PuffLength, 1, Ease.Back)),
                .. Many(
                    Puffs,
                    i => Scatter($"puff{i}", (float)i / Puffs, 62, PuffLength).Scale((0, 1.5), (PuffLength, 0.6))
                ),
            ]
        );

    /// <summary>
    /// The cloud rises by 4 and is back at 0 on the last frame, so a repeat does not jump.
    /// </summary>
    private static Clip Gloom() =>
        new(
            GloomLength,
            [new Track("cloud").Alpha((0, 1)).Y((0, 0), (GloomLength / 2, 4), (GloomLength, 0)), .. Many(Drops, Rain)]
        );

    private static Track Rain(int drop)
    {
        // Drops start at frames 0, 24 and 48 and take 40 each, so the last ends at 88, within the
        // 90 of GloomLength. A fourth would run to 112.
        var start = drop * 24;
        return new Track($"drop{drop}")
            .Y((start, 0), (start + 40, -56, Ease.In))
            .Alpha((start, 0), (start + 6, 1), (start + 32, 1), (start + 40, 0));
    }

    /// <summary>
    /// Even joys fly 96 and odd ones 122, the same parity by which Build picks heart or twinkle.
    /// </summary>
    private static Clip Joy() =>
        new(
            JoyLength,
            [
                new Track("ring").Scale((0, 0.6), (22, 1.7, Ease.Out)).Alpha((8, 1), (22, 0)),
                .. Many(
                    Joys,
                    i =>
                        Scatter($"joy{i}", (float)i / Joys, i % 2 == 0 ? 96 : 122, JoyLength)
                            .Scale((0, 0.5), (14, 1.2, Ease.Back), (JoyLength, 0.8))
                ),
            ]
        );

    private static Track Scatter(string part, float turns, float distance, int frames)
    {
        // The sine goes to x, so 0 turns points straight up and 0.25 to the right.
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        // Starts a third of the way out: a distance of 96 runs from 32 to 96 sideways, but only to
        // 76.8 upwards. The fade takes the last third, from frame 24 of 36.
        return new Track(part)
            .X((0, x * distance / 3), (frames, x * distance, Ease.Out))
            .Y((0, y * distance / 3), (frames, y * distance * 0.8, Ease.Out))
            .Alpha((frames * 2 / 3, 1), (frames, 0));
    }

    private static Picture Part(string name, string effect) =>
        new(TubbetLook.Effects[effect], name) { ShownByClips = true };

    private static IEnumerable<T> Many<T>(int count, Func<int, T> make) => Enumerable.Range(0, count).Select(make);
}
