/*
 * Starts, stops, fades and ducks single sounds, and remembers which music or ambience to bring
 * back after an interruption. Lookups go through Channel, which gives null outside the list, so a
 * bad index or −1 makes a call do nothing or answer false. An index here counts from 0, while
 * currentBgm, the stack and pausingBgm hold music numbers from 1, as PlayBGM takes them. Fades and
 * ducking run as routines next to OnFrame, which writes the volume fields to the channels every
 * frame.
 */
using TubbetShop.Engine.Sound;

namespace TubbetShop.Game.Shell;

// Finer control of single channels, the music stack and the ambience.
public sealed partial class AppAudioMasterComponent
{
    private const float MusicFadePerFrame = 0.05f;
    private const float JingleFadePerFrame = 0.01f;
    private const float DuckedMusicRate = 0.5f;
    private const float DuckedSecondsAfterJingle = 1;
    /// <summary>
    /// Index 1 is the channel AudioSE2, the one that Se.EraseOrdered plays on too.
    /// </summary>
    private const int JumpChannelIndex = 1;

    private readonly Stack<int> bgmStc = [];
    private int pausingBgm = None;
    private int pausingAmb = None;
    /// <summary>
    /// An index from 0, unlike currentBgm, so it goes to PlayAMB and StopAmb unchanged.
    /// </summary>
    private int currentAmb = None;

    /// <summary>The voices of the jump effect. No screen has a jump at present.</summary>
    public AudioClipInfo? aciJump { get; set; }

    private bool CanDuckMusic => currentBgm >= 0 && currentBgm < as_bgms.Count;

    public bool IsPlayingBGM(int index) => Channel(as_bgms, index) is { IsPlaying: true };

    public bool IsJngPlaying(int index) => Channel(as_jngs, index) is { IsPlaying: true };

    public bool IsSePlaying(int index) => Channel(as_ses, index) is { IsPlaying: true };

    public bool IsPlayingAMB(int index) => Channel(as_ambs, index) is { IsPlaying: true };

    public void StopBGM(int index)
    {
        if (Channel(as_bgms, index) is not { } music)
            return;
        music.Stop();
        currentBgm = None;
    }

    /// <summary>
    /// Lasts until this music is started again, because PlayBGM sets the pitch back to 1.
    /// </summary>
    public void SetBGMPitch(int index, float pitch) => Channel(as_bgms, index)?.Pitch = pitch;

    public void FadeOutBGM(int index) => StartRoutine(FadeOut(Channel(as_bgms, index), MusicFadePerFrame));

    public void FadeOutJNG(int index) => StartRoutine(FadeOut(Channel(as_jngs, index), JingleFadePerFrame));

    /// <summary>Plays a jingle over the music, which is turned down meanwhile.</summary>
    public void PlayJNGStopBgm(int index)
    {
        // TryPlay is used directly, so unlike PlayJNG this leaves no entry in the SoundLog.
        if (TryPlay(as_jngs, index) && CanDuckMusic)
            StartRoutine(DuckMusicUnderJingle(index));
    }

    /// <summary>Plays an effect over ("uwagaki") its own running play.</summary>
    public void PlaySEUwagaki(int index) => PlaySE(index + 1);

    public void ChangeBGM(int number)
    {
        // Must come before PlayBGM, which resets currentBgm on its way through StopBgmAll.
        bgmStc.Push(currentBgm);
        PlayBGM(number);
    }

    public void RestoreBGM()
    {
        if (bgmStc.TryPop(out var number))
            PlayBGM(number);
    }

    public void PauseBGM()
    {
        // Both values are taken first, since the two stop calls below set currentBgm and
        // currentAmb to None.
        pausingBgm = currentBgm;
        pausingAmb = currentAmb;
        StopBgmAll();
        StopAmbAll();
    }

    public void CancelPauseBGM()
    {
        PlayBGM(pausingBgm);
        PlayAMB(pausingAmb);
    }

    public void PlayAMB(int index)
    {
        if (Channel(as_ambs, index) is not { } ambience)
            return;
        if (currentAmb != index)
            StopAmb(currentAmb);
        // Asking for the ambience that is already current skips the stop above but still calls
        // Play again.
        ambience.Play();
        // Set last, because StopAmb has just put None here.
        currentAmb = index;
    }

    public void StopAmb(int index)
    {
        if (Channel(as_ambs, index) is not { } ambience)
            return;
        ambience.Stop();
        currentAmb = None;
    }

    public void StopAmbAll()
    {
        for (var index = 0; index < as_ambs.Count; index++)
            StopAmb(index);
    }

    public int GetCurrentAMB() => currentAmb;

    /// <summary>
    /// Takes effect at the next OnFrame, which applies it to the ambience as well as the music.
    /// </summary>
    public void SetBGMVolume(float volume) => bgmVolume = volume;

    public void SetSEVolume(float volume) => seVolume = volume;

    public float GetBGMVolume() => bgmVolume;

    public float GetSEVolume() => seVolume;

    public void SetVolBgm(UserData userData, int index, float vol) => Channel(as_bgms, index)?.Volume = vol;

    public void SetVolBgm(UserData userData, float vol) => SetVolBgm(userData, currentBgm, vol);

    public void PlayJumpSE()
    {
        // A taken voice never returns to the stock, so after maxSENum jumps this returns without a
        // sound.
        if (aciJump?.TakeVoice() is not { } voice)
            return;
        Log.Write($"150629_seInfo.volume = {voice.volume}");
        voice.volume = Math.Min(voice.volume, aciJump.initVolume);
        Channel(as_ses, JumpChannelIndex)?.PlayOnce(aciJump.clip, voice.volume);
    }

    // Every frame sets the volume anew, so a fade may never reach zero: it also ends with the sound.
    private static IEnumerator<Wait> FadeOut(AudioSource? channel, float perFrame)
    {
        // A null channel fails the pattern, so fading an unknown index ends at once.
        while (channel is { IsPlaying: true, Volume: > 0 })
        {
            channel.Volume -= perFrame;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> DuckMusicUnderJingle(int index)
    {
        while (IsJngPlaying(index))
        {
            // OnFrame multiplies this with bgmVolume: 0.75 becomes 0.375. It is set anew each
            // frame, so another duck that ends earlier can't raise the music for long.
            bgmVolRate = DuckedMusicRate;
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(DuckedSecondsAfterJingle);
        if (CanDuckMusic)
            bgmVolRate = 1;
    }
}
