/*
 * Builds the menu button for the customer voice and the canvas with its window. Button joins an
 * OkyakusamanoKoe to an image button, and touches go to its OnTouched. Build makes the two button
 * faces, the upper part with its empty text lines, the nine frame parts and the recess, and hands
 * them to a FlexibleWindow. That window fills in the words in Initialize and places the frame,
 * recess and upper part in Open, so they have no final layout here.
 */
namespace TubbetShop.Game.Stage;

/// <summary>The look of the customer-voice window and of its button in the menu.</summary>
public static class VoiceTemplate
{
    public const string Path = "Prefabs/RectangleAd/RectangleAdCanvas";

    /// <summary>
    /// Becomes the frame's width through CanvasSize. The window spans -302 to 302, which puts the
    /// centres of its side parts at -290 and 290.
    /// </summary>
    private const float WindowWidth = 604;

    private static readonly Vector2 OkSize = new(400, 80);

    public static Node Button(out ImgButton button, out OkyakusamanoKoe voices)
    {
        // Made before the button, which needs its OnTouched, and attached to it at the end so that
        // its Node is the button that it later hides.
        voices = new OkyakusamanoKoe();
        var content = new Node
        {
            Children =
            [
                Motions.Bobbing(new Picture(MenuTemplate.Drawings["letter"]) { Zoom = 0.85f }, 2).At(0, 17),
                new Label(Texts.Get("menu.voiceButton"), TextStyles.OnColour.Sized(20)) { Y = -17 },
            ],
        };
        return Buttons
            .Image(out button, "VoiceButton", Palette.Purple, new Vector2(104, 86), content, voices.OnTouched)
            .With(voices);
    }

    public static Node Build()
    {
        // The order matters: the plain face comes first and the present's second. Flattened with
        // their masks they become sprites 0 to 3, which FlexibleWindow.Initialize picks by index.
        Sprite[] faces =
        [
            Face("menu.thanks", Palette.Green),
            Face("menu.present", Palette.Red, MenuTemplate.Drawings["rocket"].At(-152, 4, 0.9f, 30)),
        ];
        var kind = World.Current.Random.Next(TubbetLook.KindCount);
        var upper = new Node
        {
            Children =
            [
                Panels.Ribbon(Texts.Get("menu.voice"), Palette.Purple, 360).At(0, 22),
                TubbetRig.Living(TubbetLook.Kind(kind), act => act.Wave().Idle()).At(-210, -226),
                new Box(Panels.Field)
                {
                    Size = new Vector2(392, 150),
                    Position = new Vector2(70, -140),
                    Children =
                    [
                        new Picture(StoryCast.Props["tail"]) { Rotation = -90, X = -196 },
                        new Label("", TextStyles.Plain) { Size = new Vector2(364, 40), Y = 22 }.As(out var first),
                        new Label("", TextStyles.Plain) { Size = new Vector2(364, 40), Y = -22 }.As(out var second),
                    ],
                },
                TitleOptionBlinkButton.Build(out var ok, "VoiceOkButton", faces[0]).At(0, -296),
            ],
        };
        var recess = new Box(new BoxStyle(Palette.Cream, 2) { Outline = Palette.Ink, OutlineWidth = 8 }, "AdvertFrame");

        var frame = new Node("Window") { Size = new Vector2(WindowWidth, Screen.Height) };
        var canvas = new Canvas { Touchable = true, Children = [Panels.Shade(), frame] };
        var window = new FlexibleWindow
        {
            OKButton = ok,
            ButtonSprites = [.. faces.SelectMany(face => new[] { face, TitleOptionBlinkButton.MaskOf(face) })],
            CanvasSize = frame,
            ThisAnime = new Animator(
                Motions.Passing(
                    Motions.WindowIn,
                    Motions.WindowOut,
                    FlexibleWindow.OpeningState,
                    FlexibleWindow.ClosingState
                )
            ),

            // From back to front, since they overlap.
            PartCC = frame.Add(new Box(new BoxStyle(Palette.Paper))),
            PartCU = frame.Add(Part("edge", 0)),
            PartLC = frame.Add(Part("edge", 90)),
            PartRC = frame.Add(Part("edge", -90)),
            PartCB = frame.Add(Part("edge", 180)),
            PartLU = frame.Add(Part("corner", 0)),
            PartRU = frame.Add(Part("corner", -90)),
            PartLB = frame.Add(Part("corner", 90)),
            PartRB = frame.Add(Part("corner", 180)),
            AdvertFrame = frame.Add(recess),
            UpperPartRoot = frame.Add(upper),
            Line1 = first,
            Line2 = second,
        };
        // RectangleAdsCanvas carries the reference by which OkyakusamanoKoe finds the window on
        // the loaded canvas.
        return canvas.With(window.ThisAnime, window, new RectangleAdsCanvas { TargetUIRoot = window });
    }

    /// <summary>
    /// One edge and one corner drawing serve eight parts by quarter turns. The bounds are a square
    /// around the origin, so a turned drawing still sits on the part's centre.
    /// </summary>
    private static Picture Part(string drawing, float turn) =>
        new(
            Sprite.Compose(
                Rect.Around(Vector2.Zero, new Vector2(2 * FlexibleWindow.PartHalfSize)),
                MenuTemplate.Drawings[drawing].At(0, 0, rotation: turn)
            )
        )
        {
            // The window gives the edges a new width or height when it lays them out, and the
            // drawing has to fill it.
            Stretches = true,
        };

    /// <summary>
    /// Each extra layer moves the text 30 to the right: the face with the rocket has its text at
    /// 30, the plain one at 0.
    /// </summary>
    private static Sprite Face(string text, Hue hue, params SpriteLayer[] extras) =>
        Sprite.Compose([
            ButtonFace.Of(hue, OkSize),
            new TextSprite(Texts.Get(text), TextStyles.OnColour, new Vector2(290, 50)).At(extras.Length * 30, 3),
            .. extras,
        ]);
}
