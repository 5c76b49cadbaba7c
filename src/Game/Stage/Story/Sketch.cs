namespace TubbetShop.Game.Stage;

/// <summary>One clip of a story: actors, props and speech, which are there only while that clip is the present one.</summary>
internal sealed class Sketch(string name, int frames)
{
    /// <summary>The ground of the street, from the holder of the stage's creatures.</summary>
    public const float Street = -504.5f;

    /// <summary>The ground in a picture panel.</summary>
    public const float Floor = -140;

    private const int FadeFrames = 12;

    private readonly Node content = new();
    private readonly List<Track> tracks = [];
    private Node? panel;
    private float ground = Street;

    /// <summary>A player with one clip for each sketch.</summary>
    public static ClipPlayer Play(params Sketch[] sketches) =>
        new()
        {
            Clips = [.. sketches.Select(sketch => sketch.ToClip())],
            Children = [.. sketches.Select(sketch => sketch.ToNode())],
        };

    /// <summary>A picture with a caption, which pops up over the night sky and goes again.</summary>
    public static Sketch Panel(string caption, string backdrop, int frames = 240)
    {
        var sketch = new Sketch(caption, frames) { ground = Floor };
        (sketch.content.Size, sketch.content.ClipsChildren) = (new Vector2(536, 336), true);
        var picture = new Picture(StoryCast.Props[backdrop]) { Y = 58, Children = [sketch.content] };
        var words = new Label(Texts.Get($"story.{caption}"), TextStyles.Body) { Size = new Vector2(540, 96), Y = -178 };
        sketch.panel = new Box(Panels.Paper) { Size = new Vector2(588, 504), Children = [picture, words] }.At(0, 170);
        return sketch;
    }

    /// <summary>Big words in a burst of light and confetti.</summary>
    public static Sketch Fanfare(string words)
    {
        var sketch = new Sketch(words, 220) { ground = 0 };
        sketch.Prop(Motions.Turning(new Picture(Icons.Rays) { Zoom = 4.5f, Tint = Palette.Yellow.Light }), 0, 0);
        sketch.Prop(new Node { Children = [.. Confetti.Pieces(words)] }, 0, 0);
        sketch.tracks.AddRange(Confetti.Tracks(words));
        sketch.Prop(
            new Label(Texts.Get($"story.{words}"), TextStyles.Banner.Sized(100).Colored(Palette.Yellow.Light)),
            0,
            20,
            PopAt(0)
        );
        sketch.Prop(new Label(Texts.Get($"story.{words}Note"), TextStyles.OnColour.Sized(40)), 0, -80, PopAt(30));
        sketch.panel = sketch.content.At(0, 150);
        return sketch;
    }

    /// <summary>A prop springs up on that frame.</summary>
    public static Func<Track, Track> PopAt(int frame) => track => track.Scale((frame, 0), (frame + 14, 1, Ease.Back));

    /// <summary>A creature on the ground. After its act it idles, and it goes on breathing when the clip has ended.</summary>
    public Sketch Actor(TubbetLook look, float x, Func<TubbetAct, TubbetAct> act, float zoom = 1)
    {
        var rig = TubbetRig.Build(look, NextName());
        var breathing = Motions.Looping(110, new Track().ScaleY((0, 1), (55, 1.02), (110, 1)), rig).At(x, ground);
        breathing.Zoom = zoom;
        content.Add(breathing);
        tracks.AddRange(act(new TubbetAct(look, rig.Name)).IdleUntil(frames).Tracks);
        return this;
    }

    public Sketch Prop(Sprite sprite, float x, float height, Func<Track, Track>? motion = null, float zoom = 1) =>
        Prop(new Picture(sprite) { Zoom = zoom }, x, height, motion);

    public Sketch Prop(string drawing, float x, float height, Func<Track, Track>? motion = null, float zoom = 1) =>
        Prop(StoryCast.Props[drawing], x, height, motion, zoom);

    /// <summary>Something at a height above the ground.</summary>
    public Sketch Prop(Node prop, float x, float height, Func<Track, Track>? motion = null)
    {
        prop.Name = NextName();
        content.Add(prop.At(x, ground + height));
        if (motion is not null)
            tracks.Add(motion(new Track(prop.Name)));
        return this;
    }

    /// <summary>A speech bubble over whoever stands at <paramref name="x"/>, from a frame until nearly the end.</summary>
    public Sketch Say(string line, float x, int from)
    {
        var words = new Label(Texts.Get($"story.{line}"), TextStyles.Plain);
        var size = words.Size + new Vector2(48, 36);
        var room = Screen.Right - 16 - size.X / 2;
        var bubble = new Box(Panels.Plate.Filled(Color.White))
        {
            Size = size,
            Pivot = Anchors.Bottom,
            Position = new Vector2(Math.Clamp(x, -room, room) - x, 24),
        };
        words.Anchor = Anchors.Centre;
        bubble.Add(words);
        return Prop(
            new Node { Children = [bubble, new Picture(StoryCast.Props["tail"]) { Y = 24 }] },
            x,
            176,
            track => PopAt(from)(track).Alpha((frames - FadeFrames, 1), (frames, 0))
        );
    }

    private string NextName() => $"{name}-{content.Children.Count}";

    private Node ToNode() => new(name) { ShownByClips = true, Children = [panel ?? content] };

    // A panel comes and goes; those on the street stay until the next clip.
    private Clip ToClip() =>
        new(
            frames,
            [
                .. tracks,
                panel is null
                    ? new Track(name).Alpha((0, 1))
                    : new Track(name)
                        .Y((0, -40), (FadeFrames, 0, Ease.Back))
                        .Alpha((0, 0), (FadeFrames / 2, 1), (frames - FadeFrames, 1), (frames, 0)),
            ]
        );
}
