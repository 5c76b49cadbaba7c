/*
 * Builds the two stage backgrounds as layered pictures with three clips: sunset, nightfall and
 * sunrise. BuildTown and BuildYard supply the land, the lamps and the lights of their day, and
 * Scenery stacks the layers and asks Change for each clip. Change works out its tracks from two
 * Light values, so a time of day is altered by editing a Light. The tracks find their layers by
 * node name, so those names must match in Scenery and Change. Clouds, stars and moving parts of
 * the land loop by themselves, apart from the clips.
 */
namespace TubbetShop.Game.Stage;

/// <summary>The stage's two backgrounds. Their clips are those of <see cref="PuzzleScene.BGAnimeId"/>.</summary>
public static class SceneryTemplate
{
    public const string Town = "Prefabs/BG";
    public const string Yard = "Prefabs/BG_op";

    /// <summary>The frame of the sunrise on which it is fully morning.</summary>
    public const int MorningFrame = 59;

    private const int SunsetFrames = 70;
    private const int NightfallFrames = 60;

    private static readonly SpriteSheet Sky = Art.Sheet("stage/sky");

    /// <summary>
    /// Dusk and Dark are the opacities of the evening and night skies, from 0 to 1; the colours
    /// tint land and clouds.
    /// </summary>
    private static readonly Light Morning = new(0, 0, Color.White, Color.White);
    private static readonly Light Evening = new(1, 0, Color.Hex(0xFFD9B8), Color.Hex(0xFFD0B8));
    /// <summary>
    /// Dusk stays at 1 under the night, so at sunrise the evening sky glows through while the night
    /// fades.
    /// </summary>
    private static readonly Light Night = new(1, 1, Color.Hex(0x7C7CB8), Color.Hex(0x55578F));
    private static readonly Light Overcast = Morning with { Clouds = Color.Hex(0x77758A) };

    /// <summary>
    /// The builders are passed as functions, to be run when a background is wanted.
    /// </summary>
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(Town, BuildTown);
        catalog.AddTemplate(Yard, BuildYard);
    }

    private static Node BuildTown()
    {
        var town = Art.Sheet("stage/town");
        Node[] land = [new Picture(town["land"]), Motions.Turning(new Picture(town["sails"])).At(6, -284)];
        return Scenery("morning", Morning, Evening, land, new Picture(town["lights"]));
    }

    // The sun never shows over Kuroya: its day goes from grey to dark.
    private static Node BuildYard()
    {
        var yard = Art.Sheet("stage/yard");
        // Two quick pecks, at frames 158 and 174 of a 240-frame loop; the crow is still for the
        // rest.
        var peck = new Track().Rotate((150, 0), (158, -28), (166, 0), (174, -28), (184, 0));
        // Two dips in a 170-frame loop: a brief one to 0.2, then a longer one to 0.1 from frame
        // 102 to 112.
        var flicker = new Track().Alpha((90, 1), (92, 0.2), (96, 1), (102, 0.1), (112, 0.1), (114, 1));
        var name = new Label(Texts.Get("stage.kuroya"), TextStyles.Heading.Colored(Palette.Grey.Light))
        {
            Size = new Vector2(140, 46),
            Rotation = -3,
        };
        Node[] land =
        [
            new Picture(yard["land"]),
            name.At(172, -207),
            Motions.Looping(240, peck, new Picture(yard["crow"])).At(-286, -327),
            Motions.Looping(170, flicker, new Picture(yard["lamplight"])).At(64, -270),
        ];
        // Morning and evening are the same light here, so the sunset clip changes nothing visible.
        // With Dusk at 0 by day, the sun's opacity works out to 0 at both ends of each clip.
        return Scenery("smog", Overcast, Overcast, land, new Node());
    }

    /// <summary>
    /// The order of the children is the order of drawing, from the day sky at the back to the lamps
    /// in front. The order of the clips must follow BGAnimeId. Nightfall keeps the evening's own
    /// Dusk, so the yard, which has none, does not gain an evening sky on its way to the dark.
    /// </summary>
    private static ClipPlayer Scenery(string daySky, Light morning, Light evening, Node[] land, Node lamps) =>
        new()
        {
            Children =
            [
                new Picture(Sky[daySky], "DaySky"),
                new Picture(Sky["evening"], "EveningSky"),
                new Picture(Sky["night"], "NightSky") { Children = [Stars(0, 1, 0.35), Stars(1, 0.35, 1)] },
                new Picture(Sky["sun"], "Sun").At(-235, -235),
                new Picture(Sky["moon"], "Moon").At(205, 330),
                new Node("Clouds")
                {
                    Children =
                    [
                        Cloud(y: 535, zoom: 0.8f, seconds: 110, head: 0.75f),
                        Cloud(y: 470, zoom: 0.6f, seconds: 150, head: 0.2f),
                        Cloud(y: 250, zoom: 1.1f, seconds: 90, head: 0.3f),
                        Cloud(y: 30, zoom: 0.8f, seconds: 120, head: 0.65f),
                        Cloud(y: -190, zoom: 0.7f, seconds: 130, head: 0.42f),
                    ],
                },
                new Node("Land") { Children = land },
                new Node("Lamps") { Children = [lamps] },
            ],
            Clips =
            [
                Change(morning, evening, SunsetFrames),
                Change(evening, Night with { Dusk = evening.Dusk }, NightfallFrames),
                Change(Night, morning, MorningFrame),
            ],
        };

    private static Clip Change(Light from, Light to, int frames)
    {
        // When night closes in, the evening sky holds its opacity until the last frame and then
        // drops to 0, since fading both would let the day sky's place show through. The sun's
        // height value goes from 90 in the morning to 0 in the evening and -90 at night.
        return new Clip(
            frames,
            // A sky that is wholly covered is not drawn.
            new Track("DaySky").Alpha(Uncovered(light => Math.Max(light.Dusk, light.Dark))),
            new Track("EveningSky").Alpha(
                to.Dark < 1 ? Fade(light => light.Dusk) : [(0, from.Dusk), (frames, 0, Ease.Step)]
            ),
            new Track("NightSky").Alpha(Fade(light => light.Dark)),
            new Track("Sun")
                .Alpha(Fade(light => light.Dusk * (1 - light.Dark)))
                .Y(Fade(light => 90 * (1 - light.Dusk - light.Dark))),
            new Track("Moon").Alpha(Fade(light => light.Dark)).Y(Fade(light => 70 * light.Dark)),
            new Track("Lamps").Alpha(Fade(light => light.Dark)),
            new Track("Clouds").Tint((0, from.Clouds), (frames, to.Clouds)),
            new Track("Land").Tint((0, from.Land), (frames, to.Land))
        );

        // Two keys, from the first light's value to the second's over the whole clip.
        Key[] Fade(Func<Light, float> value) => [(0, value(from)), (frames, value(to))];

        // The day sky stays fully opaque while a sky above it is still partly clear. At the town's
        // sunset the cover goes from 0 to 1, giving 1, 1 and then 0 on the last frame; at sunrise
        // it goes from 1 to 0, giving 0, then 1 from frame 1 on. At nightfall the cover is 1 at
        // both ends, so it stays at 0.
        Key[] Uncovered(Func<Light, float> cover) =>
            [(0, 1 - cover(from)), (1, cover(from) * cover(to) < 1 ? 1 : 0), (frames, 1 - cover(to), Ease.Step)];
    }

    /// <summary>
    /// Ends on the value it began with, so the loop has no seam. The two star fields run in
    /// opposite directions, one brightening as the other dims.
    /// </summary>
    private static ClipPlayer Stars(int field, double from, double to) =>
        Motions.Looping(160, new Track().Alpha((0, from), (80, to), (160, from)), new Picture(Sky[$"stars{field}"]));

    /// <summary>A cloud that crosses the sky in that many seconds, and is a share of the way across at first.</summary>
    private static ClipPlayer Cloud(float y, float zoom, int seconds, float head)
    {
        // Lies 100 beyond the screen's edge, so that the jump back to the other side happens out
        // of sight.
        const float Edge = Screen.Right + 100;
        var frames = seconds * Clock.FramesPerSecond;
        // For a head of 0.75 the cloud starts at half of Edge, leaves on the right after a quarter
        // of the loop, and uses the other three quarters to come back from the left to its start.
        // The speed is the same in both parts. Head has to lie between 0 and 1, ends excluded, to
        // keep the keys in order.
        var (start, wrap) = (float.Lerp(-Edge, Edge, head), (int)(frames * (1 - head)));
        var drift = new Track().X(
            (0, start),
            (wrap, Edge, Ease.Linear),
            (wrap + 1, -Edge, Ease.Step),
            (frames, start, Ease.Linear)
        );
        return Motions.Looping(
            frames,
            drift,
            new Picture(Sky["cloud"])
            {
                Y = y,
                Zoom = zoom,
                Alpha = 0.85f,
            }
        );
    }

    /// <summary>A time of day: how much of the evening and night skies shows, and the light on land and clouds.</summary>
    private readonly record struct Light(float Dusk, float Dark, Color Land, Color Clouds);
}
