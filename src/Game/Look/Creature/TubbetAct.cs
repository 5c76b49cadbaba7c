namespace TubbetShop.Game.Look;

/// <summary>
/// A script for one rig, written move after move: <c>new TubbetAct(look).From(-200).Walk(0, 40).Cheer().ToClip()</c>.
/// Places are measured from where the template put the rig.
/// </summary>
public sealed partial class TubbetAct(TubbetLook look, string rig = TubbetRig.DefaultName)
{
    private readonly Dictionary<(TubbetPart? Part, Channel Channel), List<Key>> curves = [];
    private readonly SortedList<int, Sprite> faces = new() { [0] = TubbetLook.FaceSprite(look.RestingFace) };
    private readonly SortedList<int, Sprite> emotes = [];
    private TubbetFace mood = look.RestingFace;

    private enum Channel
    {
        X,
        Y,
        Turn,
        Squash,
        Size,
        Alpha,
    }

    /// <summary>The frame on which the next move starts.</summary>
    public int Frame { get; private set; }

    /// <summary>For a clip that moves other things too.</summary>
    public IEnumerable<Track> Tracks
    {
        get
        {
            foreach (var ((part, channel), keys) in curves)
                yield return Keyed(TrackOf(part), channel, [.. keys]);
            yield return TrackOf(TubbetPart.Face).Show([.. faces.Select(key => (key.Key, key.Value))]);
            if (emotes.Count > 0)
                yield return TrackOf(TubbetPart.Emote).Show([.. emotes.Select(key => (key.Key, key.Value))]);
        }
    }

    public Clip ToClip() => new(Frame, Tracks);

    /// <summary>Sets the expression that the creature keeps between moves. Takes no time.</summary>
    public TubbetAct Feel(TubbetFace face)
    {
        mood = face;
        return Show(0, face);
    }

    /// <summary>Puts the creature somewhere at once.</summary>
    public TubbetAct From(float x) => Curve(null, Channel.X, (0, x));

    /// <summary>Floats one of <see cref="TubbetLook.Effects"/> beside the head during the next move.</summary>
    public TubbetAct Emote(string effect, int frames = 40, float rise = 26)
    {
        emotes[Frame] = TubbetLook.Effects[effect];
        return Curve(TubbetPart.Emote, Channel.Alpha, (0, 0), (4, 1), (frames - 10, 1), (frames, 0))
            .Curve(TubbetPart.Emote, Channel.Y, (0, 0), (frames, rise, Ease.Out))
            .Curve(TubbetPart.Emote, Channel.Size, (0, 0.4), (10, 1, Ease.Back));
    }

    /// <summary>Stays alive, doing nothing, until that frame.</summary>
    public TubbetAct IdleUntil(int frame) => frame > Frame ? Idle(frame - Frame) : this;

    private static Track Keyed(Track track, Channel channel, Key[] keys) =>
        channel switch
        {
            Channel.X => track.X(keys),
            Channel.Y => track.Y(keys),
            Channel.Turn => track.Rotate(keys),
            Channel.Squash => track.Squash(keys),
            Channel.Size => track.Scale(keys),
            _ => track.Alpha(keys),
        };

    private static float RestOf(Channel channel) => channel is Channel.Squash or Channel.Size ? 1 : 0;

    private Track TrackOf(TubbetPart? part) => new(part is { } joint ? TubbetRig.PartName(rig, joint) : rig);

    private float ValueOf(TubbetPart? part, Channel channel) =>
        curves.TryGetValue((part, channel), out var keys) ? keys[^1].Value : RestOf(channel);

    /// <summary>Continues a curve from its present value, with frames counted from the start of this move.</summary>
    private TubbetAct Curve(TubbetPart? part, Channel channel, params Key[] keys)
    {
        var present = new Key(Frame, ValueOf(part, channel));
        if (!curves.TryGetValue((part, channel), out var curve))
            curves[(part, channel)] = curve = [];
        curve.RemoveAll(key => key.Frame > Frame);
        if (keys[0].Frame > 0 || Frame > 0)
            curve.Add(present);
        curve.AddRange(keys.Select(key => key with { Frame = Frame + key.Frame }));
        return this;
    }

    /// <summary>Goes to one value and then the other, about a beat for each, and ends at rest.</summary>
    private TubbetAct Swing(TubbetPart part, Channel channel, int frames, int beat, double first, double second)
    {
        var beats = Math.Max(2, frames / beat);
        var keys = Enumerable.Range(1, beats - 1).Select(i => (Key)(frames * i / beats, i % 2 == 1 ? first : second));
        return Curve(part, channel, [.. keys, (frames, RestOf(channel))]);
    }

    /// <summary>Takes a value quickly, keeps it, and ends at rest.</summary>
    private TubbetAct Hold(TubbetPart part, Channel channel, int frames, double value) =>
        Curve(part, channel, (frames / 5, value, Ease.Back), (frames * 3 / 4, value), (frames, RestOf(channel)));

    private TubbetAct Show(int frame, TubbetFace face)
    {
        faces[Frame + frame] = TubbetLook.FaceSprite(look.IsWithered ? TubbetFace.Withered : face);
        return this;
    }

    private TubbetAct End(int frames)
    {
        Frame += frames;
        return Show(0, mood);
    }
}
