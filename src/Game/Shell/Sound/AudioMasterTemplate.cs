using TubbetShop.Engine.Sound;

namespace TubbetShop.Game.Shell;

/// <summary>Builds the boot object that holds the sound manager and a channel for every numbered sound.</summary>
public static class AudioMasterTemplate
{
    public const string Name = "AudioMaster";

    // These have no sound, but need a channel: the manager stops looking at the first gap.
    private static readonly int[] UnusedEffects = [16, 42, 44, 45];

    public static Node Build() =>
        new Node(Name)
        {
            Children =
            [
                .. Channels(AppAudioMasterComponent.JingleName, "jingles", last: Jingle.SecondEnding),
                .. Channels(AppAudioMasterComponent.EffectName, "effects", last: Se.RankUp, UnusedEffects),
                .. Channels(AppAudioMasterComponent.MusicName, "music", last: Bgm.Ending),
            ],
        }.With(new AppAudioMasterComponent());

    private static IEnumerable<Node> Channels(Func<int, string> name, string folder, int last, params int[] unused) =>
        from number in Enumerable.Range(1, last)
        let clip = unused.Contains(number) ? null : AudioClip.Load($"sound/{folder}/{number}.score")
        select new Node(name(number)).With(new AudioSource(clip));
}
