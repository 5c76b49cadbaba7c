namespace TubbetShop.Engine.Sound;

/// <summary>The mixer's side of a playback: it walks the score and keeps a voice for each sounding note.</summary>
/// <remarks>A loop only rewinds the walk, so notes ring across the seam and it cannot click.</remarks>
internal sealed class Performance(Playback playback, Stack<Voice> idleVoices)
{
    /// <summary>Stops and volume changes are spread over some 30 ms, since a jump would click.</summary>
    private const float VolumeChangePerBlock = Mixer.BlockSeconds / 0.03f;

    private readonly List<Voice> voices = [];
    private float volume = playback.Stopped ? 0 : playback.Volume;
    private double time;
    private int nextNote;

    /// <summary>Adds one block. False once there is nothing more to hear.</summary>
    public bool Render(Span<float> stereo, Span<float> reverbSend)
    {
        bool stopped = playback.Stopped;
        float volumeBefore = volume;
        float target = stopped ? 0 : playback.Volume;
        volume = Math.Clamp(target, volume - VolumeChangePerBlock, volume + VolumeChangePerBlock);
        if (!stopped)
            StartDueNotes();

        bool muted = volumeBefore == 0 && volume == 0;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (muted || !voices[i].Render(stereo, reverbSend, volumeBefore, volume))
            {
                idleVoices.Push(voices[i]);
                voices.RemoveAt(i);
            }
        }
        return voices.Count > 0 || (!stopped && (playback.Loop || nextNote < playback.Score.Notes.Count));
    }

    private void StartDueNotes()
    {
        var (notes, seconds) = playback.Score;
        float pitch = playback.Pitch;
        time += Mixer.BlockSeconds * pitch;
        for (; nextNote < notes.Count && notes[nextNote].Start < time; nextNote++)
        {
            var voice = idleVoices.TryPop(out var idle) ? idle : new Voice();
            voice.Start(notes[nextNote], pitch);
            voices.Add(voice);
        }
        if (playback.Loop && time >= seconds)
        {
            time -= seconds;
            nextNote = 0;
        }
    }
}
