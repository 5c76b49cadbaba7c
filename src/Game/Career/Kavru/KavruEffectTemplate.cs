/*
 * Builds the clip player for the transformation and fits it to one job. The shared clip finds the
 * parts by name, so the names and counts in Build, the track methods and Dress have to agree. The
 * motes gather first; at frame 48 the clip raises its event, the flash peaks and the puffs burst,
 * and from frame 64 the goods fan out. Dress has to run before the effect plays, because Build
 * leaves the job's name and the goods' pictures empty and sets no handler for the event.
 */
namespace TubbetShop.Game.Career;

/// <summary>The transformation's effect: light gathers on a silhouette and bursts, and the new job's goods fan out.</summary>
public static class KavruEffectTemplate
{
    /// <summary>
    /// The flash is at its strongest on this frame, which covers the creature's change from
    /// silhouette to full colour.
    /// </summary>
    private const int Reveal = 48;
    private const int FadeFrom = 176;
    private const int Length = 188;
    private const int Motes = 12;
    private const int Puffs = 9;

    /// <summary>The middle of the creature, whose feet are at the origin.</summary>
    private const float HeartY = 150;
    /// <summary>
    /// The goods stay at depth 0, while the motes, puffs, confetti and flash take this one to show
    /// in front of the creature.
    /// </summary>
    private const float BeforeCreature = -10;

    private static readonly Clip Show = new(
        Length,
        [
            new Track().Alpha((FadeFrom, 1), (Length, 0)),
            new Track("glow").Scale((0, 0.5), (Reveal - 6, 1.1), (Reveal, 0.8), (Reveal + 12, 1.5, Ease.Out)),
            new Track("rays").Scale((Reveal, 0), (Reveal + 16, 1, Ease.Out)).Rotate((0, 0), (Length, -70, Ease.Linear)),
            new Track("flash").Alpha((Reveal - 6, 0), (Reveal, 0.9), (Reveal + 14, 0)),
            Motions.PopIn("name", 16, Reveal + 14),
            Motions.PopIn("cheer", 16, Reveal + 4),
            .. Enumerable.Range(0, Motes).Select(Gather),
            .. Enumerable.Range(0, Puffs).Select(Burst),
            .. Enumerable.Range(0, Palette.Goods.Count).Select(FanOut),
        ]
    )
    {
        Events = [(Reveal, "reveal")],
    };

    public static ClipPlayer Build() =>
        new("KavruEffect")
        {
            Clips = [Show],
            Children =
            [
                new Node
                {
                    Y = HeartY,
                    Children =
                    [
                        new Picture(Icons.Rays, "rays") { Zoom = 5, Tint = Palette.Yellow.Light },
                        new Picture(Icons.Glow, "glow") { Zoom = 3.2f },
                        .. Many("goods", Palette.Goods.Count, null, 1.5f, 0),
                        .. Many("mote", Motes, Icons.Sparkle, 1.3f, BeforeCreature),
                        .. Many("puff", Puffs, TubbetLook.Effects["puff"], 2.6f, BeforeCreature),
                    ],
                },
                new Node("cheer")
                {
                    Y = -104,
                    Children =
                    [
                        new Label(Texts.Get("kavru.changed"), TextStyles.Banner.Colored(Palette.Yellow.Light))
                        {
                            Size = new Vector2(580, 90),
                        },
                    ],
                },
                new Node("name")
                {
                    Y = -216,
                    Zoom = 1.4f,
                    Children = [Panels.Ribbon("", Palette.Red, 360)],
                },
                new ClipPlayer("confetti")
                {
                    Y = HeartY,
                    Z = BeforeCreature,
                    Active = false,
                    Children = [.. Confetti.Pieces("piece")],
                    Clips = [new Clip(Length, Confetti.Tracks("piece"))],
                    AutoPlay = 0,
                },
                new Box(new BoxStyle(Color.White), "flash")
                {
                    Size = Screen.Size,
                    Z = BeforeCreature,
                    ShownByClips = true,
                },
            ],
        };

    /// <summary>Fills in a job's name and goods, and says what else happens when its shopkeeper is revealed.</summary>
    public static void Dress(ClipPlayer effect, UserData.JobId job, Action onReveal)
    {
        effect.FindBelow("name")!.GetBelow<Label>().Text = SystemScene
            .Instance.JobSettingListProp.GetData((int)job)
            .Name;
        for (var i = 0; i < Palette.Goods.Count; i++)
            effect.SetPartSprite($"goods{i}", GoodsArt.Block((int)job, i));
        // Assigned, not added, so dressing the effect again replaces the earlier handler. The
        // argument can be ignored because the clip has a single event.
        effect.EventRaised = _ =>
        {
            // The confetti has a clip of its own and starts out inactive, so activating it here
            // ties its start to the reveal.
            effect.Children.First(part => part.Name == "confetti").Active = true;
            onReveal();
        };
    }

    private static IEnumerable<Node> Many(string name, int count, Sprite? sprite, float zoom, float z) =>
        Enumerable
            .Range(0, count)
            .Select(i => new Picture(sprite, $"{name}{i}")
            {
                Zoom = zoom,
                Z = z,
                ShownByClips = true,
            });

    /// <summary>Moves a part along a ray from the creature's middle; the angle is in turns, clockwise from the top.</summary>
    private static Track Along(
        string part,
        float turns,
        (int Frame, float Distance) from,
        (int Frame, float Distance) to,
        Ease ease
    )
    {
        // SinCos gives the sine first, so 0 turns is (0, 1), straight up, and 0.25 turns is (1,
        // 0), to the right.
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return new Track(part)
            .X((from.Frame, x * from.Distance), (to.Frame, x * to.Distance, ease))
            .Y((from.Frame, y * from.Distance), (to.Frame, y * to.Distance, ease));
    }

    private static Track Gather(int i)
    {
        // The last mote, number 11, runs from frame 22 to 44 and so is gone before the reveal at
        // 48. Steps of 5/12 turn use the 12 directions once each, with successive motes 150
        // degrees apart.
        var (start, end) = (2 * i, 2 * i + 22);
        return Along($"mote{i}", 5f * i / Motes, (start, 340), (end, 30), Ease.In)
            .Alpha((start, 0), (start + 6, 1), (end - 2, 1), (end, 0));
    }

    /// <summary>
    /// Nine puffs leave 40 degrees apart. The cast prevents an integer division, which would give 0
    /// for each of them.
    /// </summary>
    private static Track Burst(int i) =>
        Along($"puff{i}", (float)i / Puffs, (Reveal, 60), (Reveal + 30, 300), Ease.Out)
            .Alpha((Reveal - 1, 0), (Reveal, 1), (Reveal + 14, 1), (Reveal + 30, 0));

    private static Track FanOut(int i)
    {
        // Centres the fan on the top: with five goods, side would run from -2 to 2 and the angle
        // from -0.16 to 0.16 turns. The goods start 4 frames apart and have no closing fade of
        // their own, so they stay until the whole effect fades.
        var (start, side) = (Reveal + 16 + 4 * i, i - Palette.Goods.Count / 2);
        return Along($"goods{i}", side * 0.08f, (start, 60), (start + 18, 300), Ease.Back)
            .Rotate((start, 0), (start + 18, -8 * side))
            .Alpha((start, 0), (start + 4, 1));
    }
}
