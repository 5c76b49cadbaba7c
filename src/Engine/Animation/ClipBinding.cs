namespace TubbetShop.Engine.Animation;

/// <summary>Lays one clip at a time over the parts of a node, and takes it off again before the next.</summary>
internal sealed class ClipBinding
{
    private readonly Dictionary<Clip, Node[]> partsByClip = [];
    private Clip? clip;
    private Node[] parts = [];

    public void Bind(Clip next, Node root)
    {
        for (var i = 0; i < parts.Length; i++)
            clip!.Tracks[i].Release(parts[i]);
        clip = next;
        parts = partsByClip.GetValueOrDefault(next) ?? (partsByClip[next] = FindParts(next, root));
    }

    public void Apply(float frame)
    {
        for (var i = 0; i < parts.Length; i++)
            clip!.Tracks[i].Apply(parts[i], clip.Start + frame);
    }

    /// <summary>Raises the events after one frame and up to another.</summary>
    public void RaiseEvents(float after, float upTo, Action<string>? listener)
    {
        foreach (var (frame, name) in clip?.Events ?? [])
            if (frame > after && frame <= upTo)
                listener?.Invoke(name);
    }

    private static Node[] FindParts(Clip clip, Node root) =>
        [
            .. clip.Tracks.Select(track =>
                track.Part.Length == 0
                    ? root
                    : root.FindBelow(track.Part)
                        ?? throw new InvalidOperationException($"{root} has no part \"{track.Part}\".")
            ),
        ];
}
