/*
 * Provides an animated hand, and a framed hole for a dimmer. Build and Highlight both return
 * inactive nodes, which the caller activates when needed. The hand's motion is picked by clip
 * index, while the frame pulses by itself and follows the hole's size only through Resize.
 */
namespace TubbetShop.Game.Look;

/// <summary>The hand that shows where to look or tap, with its fingertip on the origin, and the frame around that place.</summary>
public static class TouchHint
{
    public const string Path = "Prefabs/tips_01_Control";

    /// <summary>
    /// Pointing and Tapping are indexes into Clips. The empty clip at index 1 keeps Tapping at 2,
    /// so reordering the array means changing these as well.
    /// </summary>
    public const int Pointing = 0;
    public const int Tapping = 2;

    private const float FrameWidth = 5;

    /// <summary>
    /// In the tap, the hand reaches its smallest scale at frame 16 and holds it until 24. The
    /// ripple appears at 16 too, so that it seems to spring from the touch.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new(90, new Track("Hand").X((0, -60), (45, -140), (90, -60)).Y((0, 8))),
        new(0),
        new(
            50,
            new Track("Hand")
                .Y((0, -8), (16, 8, Ease.In), (24, 8), (50, -8))
                .Scale((0, 1.05), (16, 0.92, Ease.In), (24, 0.92), (50, 1.05)),
            new Track("Ripple").Scale((16, 0.3), (44, 1.3, Ease.Out)).Alpha((15, 0), (16, 1), (44, 0))
        ),
    ];

    public static ClipPlayer Build() =>
        new("TouchHint")
        {
            Active = false,
            Clips = Clips,
            Children =
            [
                new Box(new BoxStyle(Color.Clear, BoxStyle.Round) { Outline = Color.White, OutlineWidth = 6 }, "Ripple")
                {
                    Size = new Vector2(64),
                    ShownByClips = true,
                },
                new Picture(Icons.Hand, "Hand"),
            ],
        };

    /// <summary>A hidden hole for a dimmer, with a pulsing frame.</summary>
    public static MaskHole Highlight(Rect area)
    {
        var hole = new MaskHole { Active = false, Position = area.Centre };
        var frame = new Box(
            new BoxStyle(Color.Clear, hole.Radius) { Outline = Palette.Yellow.Light, OutlineWidth = FrameWidth }
        );
        hole.Add(Motions.Looping(60, new Track().Alpha((0, 1), (30, 0.45), (60, 1)), frame));
        Resize(hole, area.Size);
        return hole;
    }

    /// <summary>
    /// The path runs from the hole to its looping player and on to the frame, so the player must
    /// stay the hole's first child and the frame the player's first.
    /// </summary>
    public static void Resize(MaskHole highlight, Vector2 size) =>
        highlight.Size = highlight.Children[0].Children[0].Size = size;
}
