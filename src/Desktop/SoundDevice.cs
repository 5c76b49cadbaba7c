using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using TubbetShop.Engine.Sound;
using static SDL.SDL3;

namespace TubbetShop.Desktop;

/// <summary>The speakers, which draw on the mixer from SDL's sound thread.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024 * Mixer.Channels;

    /// <summary>All that the terminal hears of sound, and only where there is none.</summary>
    private const string NoSound = "No sound device could be opened; the game plays without sound.";

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private SoundDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        Resume();
    }

    /// <summary>Starts playing, or says on the terminal that the game plays silent and gives null.</summary>
    public static SoundDevice? TryOpen(Mixer mixer)
    {
        var device = Open(mixer);
        if (device is null)
            Console.Error.WriteLine(NoSound);
        return device;
    }

    private static SoundDevice? Open(Mixer mixer)
    {
        if (OperatingSystem.IsLinux())
        {
            // Without a sound card ALSA fills the terminal with complaints, so only the sound servers are tried.
            if (!Directory.Exists("/dev/snd"))
                SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
            // PipeWire's library writes its own warnings and errors there too, for instance where it has no client
            // configuration, and the game goes on all the same. A player who asks for them still gets them.
            SDL_setenv_unsafe("PIPEWIRE_DEBUG", "0", overwrite: 0);
        }
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        var handle = new GCHandle<Mixer>(mixer);
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Mixer>.ToIntPtr(handle)
        );
        if (stream is not null)
            return new SoundDevice(stream, handle);
        handle.Dispose();
        return null;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var chunk = stackalloc float[ChunkSamples];
        var wanted = wantedBytes / (sizeof(float) * Mixer.Channels) * Mixer.Channels;
        for (; wanted > 0; wanted -= ChunkSamples)
        {
            var count = Math.Min(wanted, ChunkSamples);
            mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
