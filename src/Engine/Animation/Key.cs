namespace TubbetShop.Engine.Animation;

/// <summary>A value on a frame, and the way there from the key before. Written as a tuple: (12, 1.1, Ease.Out).</summary>
public readonly record struct Key(int Frame, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Key((int Frame, double Value) key) => new(key.Frame, (float)key.Value);

    public static implicit operator Key((int Frame, double Value, Ease Ease) key) =>
        new(key.Frame, (float)key.Value, key.Ease);

    /// <summary>The value of a curve, which stays level before its first key and after its last.</summary>
    internal static float Sample(Key[] keys, float frame)
    {
        if (frame <= keys[0].Frame)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (frame >= keys[i].Frame)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            return float.Lerp(from.Value, to.Value, to.Ease.Apply((frame - from.Frame) / (to.Frame - from.Frame)));
        }
        return keys[^1].Value;
    }
}
