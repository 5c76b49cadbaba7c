namespace TubbetShop.Engine.Animation;

/// <summary>Keyframed parts, from frame 0 to <see cref="LastFrame"/> at 60 a second. Any number of nodes can share one.</summary>
public sealed class Clip(int lastFrame, params IEnumerable<Track> tracks)
{
    public int LastFrame => lastFrame;

    public IReadOnlyList<Track> Tracks { get; } = [.. tracks];

    /// <summary>Names raised as the clip passes their frames going forwards.</summary>
    public (int Frame, string Name)[] Events { get; init; } = [];

    /// <summary>Where in the tracks this clip's frame 0 lies.</summary>
    internal int Start { get; private init; }

    /// <summary>One frame of this clip, as a clip that takes no time.</summary>
    public Clip StillAt(int frame) => new(0, Tracks) { Start = Start + frame };
}
