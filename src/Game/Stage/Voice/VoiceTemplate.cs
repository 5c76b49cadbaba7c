namespace TubbetShop.Game.Stage;

/// <summary>The look of the customer-voice window and of its button in the menu.</summary>
public static class VoiceTemplate
{
    public const string Path = "Prefabs/RectangleAd/RectangleAdCanvas";

    private static readonly Vector2 OkSize = new(400, 80);

    public static Node Button(out ImgButton button, out OkyakusamanoKoe voices)
    {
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
        Node[,] parts =
        {
            { Part("corner", 0), Part("edge", 0), Part("corner", -90) },
            { Part("edge", 90), new Box(new BoxStyle(Palette.Paper)), Part("edge", -90) },
            { Part("corner", 90), Part("edge", 180), Part("corner", 180) },
        };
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
                TubbetRig.Living(TubbetLook.Kind(kind), act => act.Wave().Idle()).At(-236, -226),
                new Box(Panels.Field)
                {
                    Size = new Vector2(440, 150),
                    Position = new Vector2(66, -140),
                    Children =
                    [
                        new Picture(StoryCast.Props["tail"]) { Rotation = -90, X = -220 },
                        new Label("", TextStyles.Plain) { Size = new Vector2(408, 40), Y = 22 }.As(out var first),
                        new Label("", TextStyles.Plain) { Size = new Vector2(408, 40), Y = -22 }.As(out var second),
                    ],
                },
                TitleOptionBlinkButton.Build(out var ok, "VoiceOkButton", faces[0]).At(0, -296),
            ],
        };
        var recess = new Box(new BoxStyle(Palette.Cream, 2) { Outline = Palette.Ink, OutlineWidth = 8 }, "AdvertFrame");

        // The middle first and the corners last, since they overlap.
        var backToFront = parts
            .Cast<Node>()
            .Index()
            .OrderBy(part => part.Index == 4 ? 0 : 2 - part.Index % 2)
            .Select(part => part.Item);
        var canvas = new Canvas
        {
            Touchable = true,
            Children = [Panels.Shade(), new Node("Window") { Children = [.. backToFront, recess, upper] }],
        };
        var window = new FlexibleWindow
        {
            OKButton = ok,
            ButtonSprites = [.. faces.SelectMany(face => new[] { face, TitleOptionBlinkButton.MaskOf(face) })],
            CanvasSize = canvas,
            ThisAnime = new Animator(
                Motions.Passing(
                    Motions.WindowIn,
                    Motions.WindowOut,
                    FlexibleWindow.OpeningState,
                    FlexibleWindow.ClosingState
                )
            ),
            UpperPartRoot = upper,
            Parts = parts,
            AdvertFrame = recess,
            Line1 = first,
            Line2 = second,
        };
        return canvas.With(window.ThisAnime, window, new RectangleAdsCanvas { TargetUIRoot = window });
    }

    private static Picture Part(string drawing, float turn) =>
        new(
            Sprite.Compose(
                Rect.Around(Vector2.Zero, new Vector2(2 * FlexibleWindow.PartHalfSize)),
                MenuTemplate.Drawings[drawing].At(0, 0, rotation: turn)
            )
        )
        {
            Stretches = true,
        };

    private static Sprite Face(string text, Hue hue, params SpriteLayer[] extras) =>
        Sprite.Compose([
            ButtonFace.Of(hue, OkSize),
            new TextSprite(Texts.Get(text), TextStyles.OnColour, new Vector2(290, 50)).At(extras.Length * 30, 3),
            .. extras,
        ]);
}
