namespace TubbetShop.Engine.Sound;

/// <summary>A small wooden room: damped delay lines that feed each other through a reflection matrix.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.45f;
    private const float Wet = 0.22f;

    /// <summary>Keeps a dying tail out of the denormal range, where arithmetic is slow.</summary>
    private const float Floor = 1e-18f;

    // Prime lengths, so that the echoes never line up.
    private static readonly int[] Lengths = [887, 1153, 1361, 1597, 1867, 2131, 2423, 2741];

    private readonly float[][] lines = Array.ConvertAll(Lengths, length => new float[length]);
    private readonly int[] positions = new int[Lengths.Length];
    private readonly float[] damped = new float[Lengths.Length];

    /// <summary>Adds the room's answer to <paramref name="send"/> to the stereo block.</summary>
    public void Render(ReadOnlySpan<float> send, Span<float> stereo)
    {
        for (int frame = 0; frame < send.Length; frame++)
        {
            float sum = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                damped[n] += (lines[n][positions[n]] - damped[n]) * Brightness;
                sum += damped[n];
                stereo[2 * frame + (n & 1)] += damped[n] * Wet;
            }
            float reflection = sum * 2 / lines.Length;
            for (int n = 0; n < lines.Length; n++)
            {
                float input = (n & 2) == 0 ? send[frame] : -send[frame];
                lines[n][positions[n]] = input + (damped[n] - reflection) * Feedback + Floor;
                if (++positions[n] == lines[n].Length)
                    positions[n] = 0;
            }
        }
    }
}
