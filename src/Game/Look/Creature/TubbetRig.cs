namespace TubbetShop.Game.Look;

/// <summary>Puts a creature together, about 100 × 156 units with the origin between its feet.</summary>
public static class TubbetRig
{
    public const string DefaultName = "tubbet";

    private const float NeckHeight = 36;
    private const float CrownHeight = 114;

    /// <summary>The name of a part's node. Rigs under one clip player need different names.</summary>
    public static string PartName(string rig, TubbetPart part) => $"{rig}.{part}";

    /// <summary>A jointed creature, to be moved by the tracks of a <see cref="TubbetAct"/> of the same name.</summary>
    public static Node Build(TubbetLook look, string name = DefaultName, TubbetFace? face = null)
    {
        var leftHand = look.Layer("prop").Any() ? new Vector2(-54, 44) : new Vector2(-33, 41);
        var expression = TubbetLook.FaceSprite(face ?? look.RestingFace);

        // The head's drawings are measured from the feet, but it must turn at the neck.
        var head = new Node
        {
            Y = -NeckHeight,
            Children =
            [
                .. Pictures("body", "mask"),
                Joint(TubbetPart.Leaves, 0, CrownHeight, Pictures("leaves")),
                new Picture(expression, PartName(name, TubbetPart.Face)),
                .. Pictures("hat"),
            ],
        };
        Node[] figure =
        [
            .. Pictures("back"),
            Joint(TubbetPart.LeftFoot, -18, 4, Pictures("foot")),
            Joint(TubbetPart.RightFoot, 18, 4, Pictures("foot")),
            Joint(TubbetPart.Head, 0, NeckHeight, [head]),
            .. Pictures("tub", "apron"),
            Joint(TubbetPart.LeftHand, leftHand.X, leftHand.Y, Pictures("prop", "hand")),
            Joint(TubbetPart.RightHand, 33, 41, Pictures("hand")),
        ];
        return new Node(name)
        {
            Children =
            [
                new Picture(TubbetLook.Shadow, PartName(name, TubbetPart.Shadow)),
                Joint(TubbetPart.Figure, 0, 0, figure),
                new Picture(null, PartName(name, TubbetPart.Emote)) { ShownByClips = true }.At(56, 104),
            ],
        };

        IEnumerable<Node> Pictures(params string[] layers) =>
            layers.SelectMany(look.Layer).Select(sprite => new Picture(sprite));

        Node Joint(TubbetPart part, float x, float y, IEnumerable<Node> children) =>
            new Node(PartName(name, part)) { Children = [.. children] }.At(x, y);
    }

    /// <summary>A creature that repeats an act by itself; without one it breathes and blinks.</summary>
    public static ClipPlayer Living(TubbetLook look, Func<TubbetAct, TubbetAct>? act = null) =>
        new()
        {
            Children = [Build(look)],
            Clips = [(act ?? (start => start.Idle()))(new TubbetAct(look)).ToClip()],
            AutoPlay = 0,
        };

    /// <summary>A still picture, centred in 140 × 160 units.</summary>
    public static Sprite Portrait(TubbetLook look, TubbetFace? face = null)
    {
        var figure = Standing(look, face);
        var layer = look.Layer("prop").Any() ? figure.At(9.5f, -58, 0.74f) : figure.At(0, -67, 0.82f);
        return Sprite.Compose(Rect.Around(Vector2.Zero, new Vector2(140, 160)), layer);
    }

    /// <summary>A still picture, centred in 64 × 64 units and fit for a round frame.</summary>
    public static Sprite Icon(TubbetLook look) =>
        Sprite.Compose(Rect.Around(Vector2.Zero, new Vector2(64)), Standing(look).At(0, -28.5f, 0.355f));

    /// <summary>A still picture at the rig's own size and origin.</summary>
    public static Sprite Standing(TubbetLook look, TubbetFace? face = null) =>
        Sprite.Compose(Flatten(Build(look, face: face), Vector2.Zero));

    private static IEnumerable<SpriteLayer> Flatten(Node node, Vector2 origin)
    {
        var place = origin + node.Position;
        return node is Picture { Sprite: { } sprite }
            ? [sprite.At(place.X, place.Y)]
            : node.Children.SelectMany(child => Flatten(child, place));
    }
}
