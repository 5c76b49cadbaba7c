using TubbetShop.Engine.Sound;

namespace TubbetShop.Game.Shell;

/// <summary>The sound manager: plays <see cref="Se"/>, <see cref="Jingle"/> and <see cref="Bgm"/> numbers.</summary>
/// <remarks>A <c>number</c> counts from 1 and an <c>index</c> from 0. One that has no channel is ignored.</remarks>
public sealed partial class AppAudioMasterComponent : Behaviour
{
    public const int seNumMax = 100;
    public const int jngNumMax = 100;
    public const int bgmNumMax = 100;
    public const int ambNumMax = 100;

    private const int None = -1;
    private const int VolumeSteps = 4;

    private readonly List<AudioSource> additionalSes = [];
    private List<AudioSource> as_jngs = [];
    private List<AudioSource> as_ses = [];
    private List<AudioSource> as_bgms = [];
    private List<AudioSource> as_ambs = [];
    private float bgmVolRate = 1;
    private float bgmVolume = 1;
    private float seVolume = 1;

    // The one music start that waits for its jingle; the music asked for later, or none, takes its place.
    private Routine? pendingBgm;

    /// <summary>The number of the music last started, or −1.</summary>
    public int currentBgm { get; private set; } = None;

    /// <summary>The number of the music that <see cref="ResumeBGM"/> plays, or −1.</summary>
    public int suspendBGMNo { get; set; } = None;

    public void PlaySE(int number)
    {
        if (TryPlay(as_ses, number - 1))
            World.Optional<SoundLog>()?.Effects.Add(number);
    }

    public void StopSE(int number) => Channel(as_ses, number - 1)?.Stop();

    public void PlayJNG(int number)
    {
        if (TryPlay(as_jngs, number - 1))
            World.Optional<SoundLog>()?.Jingles.Add(number);
    }

    public void PlayBGM(int number)
    {
        if (Channel(as_bgms, number - 1) is not { } music)
            return;
        StopBgmAll();
        music.Pitch = 1;
        music.Play();
        currentBgm = number;
        World.Optional<SoundLog>()?.Music.Add(number);
    }

    public void StopBgmAll()
    {
        CancelPendingBgm();
        for (var index = 0; index < as_bgms.Count; index++)
            StopBGM(index);
    }

    /// <summary>Plays a jingle, and the music as soon as the jingle has ended, unless it is cancelled before.</summary>
    public void PlayJngAndBgm(int jngNo, int bgmNo)
    {
        PlayJNG(jngNo);
        CancelPendingBgm();
        pendingBgm = StartRoutine(PlayAfterJingle(jngNo, bgmNo));
    }

    /// <summary>Forgets the music that waits for a jingle. A scene change does so: that music was its old scene's.</summary>
    public void CancelPendingBgm()
    {
        pendingBgm?.Stop();
        pendingBgm = null;
    }

    public void SuspendBGM()
    {
        suspendBGMNo = currentBgm;
        StopBgmAll();
    }

    public void ResumeBGM() => PlayBGM(suspendBGMNo);

    public void SetVolumeFromUserData(UserData userData)
    {
        bgmVolume = userData.BgmOnFlg ? getVolumeFromMemori(userData.BgmVolumePos) : 0;
        seVolume = userData.SeOnFlg ? getVolumeFromMemori(userData.SeVolumePos) : 0;
    }

    /// <summary>The volume of a step ("memori") of the settings window; silence for a step that it doesn't have.</summary>
    public float getVolumeFromMemori(int step) => step is >= 0 and < VolumeSteps ? (step + 1f) / VolumeSteps : 0;

    internal static string AmbienceName(int index) => $"AudioAMB{index:D2}";

    internal static string JingleName(int number) => $"AudioJNG{number}";

    internal static string EffectName(int number) => $"AudioSE{number}";

    internal static string MusicName(int number) => $"AudioBGM{number}";

    protected override void OnCreate()
    {
        as_ambs = FindChannels(AmbienceName, first: 0, ambNumMax);
        as_jngs = FindChannels(JingleName, first: 1, jngNumMax);
        as_ses = FindChannels(EffectName, first: 1, seNumMax);
        as_bgms = FindChannels(MusicName, first: 1, bgmNumMax);
        foreach (var music in as_bgms)
            music.Loop = true;
    }

    protected override void OnFrame()
    {
        SetVolume(as_jngs, seVolume);
        SetVolume(as_ses, seVolume);
        SetVolume(additionalSes, seVolume);
        SetVolume(as_bgms, bgmVolume * bgmVolRate);
        SetVolume(as_ambs, bgmVolume);
    }

    private static void SetVolume(List<AudioSource> group, float volume)
    {
        foreach (var channel in group)
            channel.Volume = volume;
    }

    private static AudioSource? Channel(List<AudioSource> group, int index) => group.ElementAtOrDefault(index);

    private static bool TryPlay(List<AudioSource> group, int index)
    {
        var channel = Channel(group, index);
        channel?.Play();
        return channel is not null;
    }

    private List<AudioSource> FindChannels(Func<int, string> name, int first, int most)
    {
        List<AudioSource> group = [];
        while (
            group.Count < most && this.GetComponentFromChildren<AudioSource>(name(first + group.Count)) is { } channel
        )
        {
            channel.PlayOnCreate = false;
            group.Add(channel);
        }
        return group;
    }

    private IEnumerator<Wait> PlayAfterJingle(int jngNo, int bgmNo)
    {
        while (IsJngPlaying(jngNo - 1))
            yield return Wait.NextFrame;
        PlayBGM(bgmNo);
    }
}
