/*
 * Writes a complete header and then the samples, in one pass; the sizes come first, so they are
 * computed from the sample count.
 */
namespace TubbetShop.Engine.Sound;

/// <summary>Writes the mixer's samples as a 16-bit WAV file.</summary>
public static class WavFile
{
    private const short PcmFormat = 1;
    private const short FrameBytes = Mixer.Channels * sizeof(short);
    private const int FormatBytes = 16;
    /// <summary>
    /// "WAVE" 4, format chunk 8 + 16, data chunk header 8.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;

    public static void Write(string path, ReadOnlySpan<float> samples)
    {
        int dataBytes = samples.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        // Written as raw bytes, since BinaryWriter would put a length before a string.
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(PcmFormat);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Full scale is 1, which becomes 32767.
        foreach (float sample in samples)
            file.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
