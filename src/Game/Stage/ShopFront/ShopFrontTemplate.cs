/*
 * Builds one ClipPlayer per job, whose picture nodes are moved by tracks that find them by name.
 * Register hands the catalog a factory for each job, so Build runs only when a factory is called.
 * Build lays out the building, the padlock, the dust and the sparkles once, then makes the
 * unlocking clips from Built, Puff and Sparkle and the locked ones from Locked. The names given to
 * nodes and tracks must agree, and all the timings must end by StillFrame.
 */
namespace TubbetShop.Game.Stage;

/// <summary>A job's shop front as a clip player: clip g builds grade g, and clip 11 + g shows it locked.</summary>
public static class ShopFrontTemplate
{
    /// <summary>The last frame of every clip, on which nothing moves any more.</summary>
    public const int StillFrame = 98;

    private const string Building = "Building";
    private const string Padlock = "Padlock";

    /// <summary>The frame on which the old front, hidden in dust, gives way to the new.</summary>
    private const int Reveal = 20;
    private const int Puffs = 7;
    private const int Sparkles = 8;

    private static readonly Color LockedShade = Color.Hex(0x453B57);

    public static void Register(ResourceCatalog resources)
    {
        foreach (var job in Enumerable.Range(0, ShopStyle.ByJob.Count))
            resources.AddTemplate(AppHelper.GetShopResourcePath(job), () => Build(job));
    }

    public static ClipPlayer Build(int jobIndex)
    {
        var ornaments = ShopBuilder.Ornaments;
        var grades = Enumerable.Range(0, ShopFronts.GradeCount);
        return new ClipPlayer
        {
            X = ShopFronts.StageX,
            Clips = [.. grades.Select(g => Built(jobIndex, g)), .. grades.Select(g => Locked(jobIndex, g))],
            Children =
            [
                new Node("Ground")
                {
                    Y = ShopFronts.GroundY,
                    Children =
                    [
                        new Picture(null, Building),
                        new Picture(ornaments["padlock"], Padlock) { Y = 56, ShownByClips = true },
                        .. Particles("dust", Puffs),
                        .. Particles("sparkle", Sparkles),
                    ],
                },
            ],
        };

        // The padlock and the particles are marked ShownByClips because each has tracks in only
        // some clips: Built has none for the padlock, and Locked none for dust or sparkles.
        IEnumerable<Node> Particles(string name, int count) =>
            Enumerable.Range(0, count).Select(i => new Picture(ornaments[name], name + i) { ShownByClips = true });
    }

    private static Clip Built(int jobIndex, int grade)
    {
        // Shows the grade below until Reveal, then the new one: clip 3 holds picture 2 up to frame
        // 20. Grade 0 has nothing below it, so it borrows its own picture at alpha 0 and appears
        // out of the dust.
        var building = new Track(Building)
            .Show(
                (0, ShopFronts.Picture(jobIndex, Math.Max(grade - 1, 0))),
                (Reveal, ShopFronts.Picture(jobIndex, grade))
            )
            .Alpha((0, grade == 0 ? 0 : 1), (Reveal, 1, Ease.Step))
            .Squash(
                (0, 1),
                (6, 0.94),
                (11, 1),
                (Reveal - 1, 0.86),
                (Reveal, 1.16, Ease.Step),
                (38, 0.9),
                (48, 1.05),
                (58, 0.98),
                (66, 1)
            )
            .Y((Reveal, 0), (Reveal + 7, 22, Ease.Out), (Reveal + 15, 0, Ease.In));
        // Sparkles reach higher over taller fronts: 130 at grade 0, 330 at grade 10.
        var height = 130 + 20 * grade;
        return new Clip(
            StillFrame,
            [
                building,
                .. Enumerable.Range(0, Puffs).Select(Puff),
                .. Enumerable.Range(0, Sparkles).Select(i => Sparkle(i, height)),
            ]
        );
    }

    private static Clip Locked(int jobIndex, int grade) =>
        new(
            StillFrame,
            new Track(Building)
                .Show((0, ShopFronts.Picture(jobIndex, grade).Silhouette(LockedShade)))
                .Squash((0, 0.92), (16, 1, Ease.Back)),
            new Track(Padlock).Alpha((0, 1)).Y((0, 5 * grade)).Rotate((4, 0), (10, 14), (18, -11), (26, 6), (34, 0))
        );

    private static Track Puff(int index)
    {
        // Seven puffs stand 36 apart from -108 to 108, on two heights, 18 and 52. They start at
        // frame 0, 3 or 6 and are opaque by frame 11 at the latest, well before the pictures
        // change at Reveal.
        var (x, y, start) = ((index - Puffs / 2) * 36, 18 + index % 2 * 34, index % 3 * 3);
        return new Track($"dust{index}")
            .X((Reveal, x), (54, x * 1.3, Ease.Out))
            .Y((start, y), (54, y + 22))
            .Scale((start, 0.5), (Reveal, 1.5, Ease.Back), (54, 0.8))
            .Alpha((start, 0), (start + 5, 1), (34, 1), (54, 0));
    }

    private static Track Sparkle(int index, float height)
    {
        // Stepping by three scatters the sparkles, so that they don't sweep across in a line.
        var angle = MathF.PI * (index * 3 % Sparkles + 0.5f) / Sparkles;
        // Starts run from frame 28 to 63, so the last sparkle ends at 93, inside StillFrame.
        // Raising Sparkles above 9 would overrun it, and a multiple of 3 would put several on one
        // angle.
        var (y, start) = (height * (0.3f + 0.7f * MathF.Sin(angle)), Reveal + 8 + index * 5);
        return new Track($"sparkle{index}")
            .X((0, 128 * MathF.Cos(angle)))
            .Y((start, y), (start + 30, y + 18, Ease.Out))
            .Scale((start, 0.4), (start + 10, 1.4, Ease.Out), (start + 30, 0.4))
            .Rotate((start, 0), (start + 30, 90, Ease.Linear))
            .Alpha((start, 0), (start + 4, 1), (start + 22, 1), (start + 30, 0));
    }
}
