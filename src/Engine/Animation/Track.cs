namespace TubbetShop.Engine.Animation;

/// <summary>
/// The keyframes of one part: the first descendant of that name, or the animated node itself when there is no name.
/// Values are relative to where the template put the part (see <see cref="Pose"/>).
/// </summary>
public sealed class Track(string part = "")
{
    private Key[]? x;
    private Key[]? y;
    private Key[]? scaleX;
    private Key[]? scaleY;
    private Key[]? rotation;
    private Key[]? alpha;
    private (Key[] Index, Color[] Values)? tints;
    private (Key[] Index, Sprite[] Values)? sprites;

    public string Part => part;

    public Track X(params Key[] keys) => Set(ref x, keys);

    public Track Y(params Key[] keys) => Set(ref y, keys);

    public Track Scale(params Key[] keys) => ScaleX(keys).ScaleY(keys);

    public Track ScaleX(params Key[] keys) => Set(ref scaleX, keys);

    public Track ScaleY(params Key[] keys) => Set(ref scaleY, keys);

    /// <summary>Scales the height, and the width the other way, so the part keeps its volume.</summary>
    public Track Squash(params Key[] keys) =>
        ScaleY(keys).ScaleX([.. keys.Select(key => key with { Value = 2 - key.Value })]);

    /// <summary>Degrees, anticlockwise.</summary>
    public Track Rotate(params Key[] keys) => Set(ref rotation, keys);

    public Track Alpha(params Key[] keys) => Set(ref alpha, keys);

    public Track Tint(params (int Frame, Color Color)[] keys)
    {
        tints = Indexed(keys, Ease.Smooth);
        return this;
    }

    /// <summary>Swaps a picture's sprite. The last one shown stays after the clip.</summary>
    public Track Show(params (int Frame, Sprite Sprite)[] keys)
    {
        sprites = Indexed(keys, Ease.Step);
        return this;
    }

    internal void Apply(Node node, float frame)
    {
        ref var pose = ref node.Pose;
        Sample(x, frame, ref pose.Offset.X);
        Sample(y, frame, ref pose.Offset.Y);
        Sample(scaleX, frame, ref pose.Scale.X);
        Sample(scaleY, frame, ref pose.Scale.Y);
        Sample(rotation, frame, ref pose.Rotation);
        Sample(alpha, frame, ref pose.Alpha);
        if (tints is var (tintIndex, colors))
        {
            var at = Key.Sample(tintIndex, frame);
            pose.Tint = Color.Lerp(colors[(int)at], colors[(int)MathF.Ceiling(at)], at % 1);
        }
        if (sprites is var (spriteIndex, pictures))
            ((Picture)node).Sprite = pictures[(int)Key.Sample(spriteIndex, frame)];
    }

    /// <summary>Takes back what this track has done to a node's pose, and nothing else.</summary>
    internal void Release(Node node)
    {
        ref var pose = ref node.Pose;
        Rest(x, 0, ref pose.Offset.X);
        Rest(y, 0, ref pose.Offset.Y);
        Rest(scaleX, 1, ref pose.Scale.X);
        Rest(scaleY, 1, ref pose.Scale.Y);
        Rest(rotation, 0, ref pose.Rotation);
        Rest(alpha, node.ShownByClips ? 0 : 1, ref pose.Alpha);
        if (tints is not null)
            pose.Tint = Color.White;
    }

    private static (Key[], T[]) Indexed<T>((int Frame, T Value)[] keys, Ease ease) =>
        ([.. keys.Select((key, i) => new Key(key.Frame, i, ease))], [.. keys.Select(key => key.Value)]);

    private static void Sample(Key[]? keys, float frame, ref float value)
    {
        if (keys is not null)
            value = Key.Sample(keys, frame);
    }

    private static void Rest(Key[]? keys, float rest, ref float value)
    {
        if (keys is not null)
            value = rest;
    }

    private Track Set(ref Key[]? channel, Key[] keys)
    {
        channel = keys;
        return this;
    }
}
