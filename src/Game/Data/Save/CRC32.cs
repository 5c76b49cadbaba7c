/*
 * Starts from all ones, runs the bytes through ReflectedCrc and inverts the result, so an empty
 * range gives 0.
 */
namespace TubbetShop.Game.Data;

/// <summary>The standard CRC-32 of IEEE 802.3.</summary>
public static class CRC32
{
    private static readonly uint[] Table = ReflectedCrc.BuildTable(0xEDB88320);

    public static uint Compute(byte[] buffer) => Compute(buffer, 0, buffer.Length);

    public static uint Compute(byte[] buffer, int start, int len) =>
        ~ReflectedCrc.Run(Table, uint.MaxValue, buffer.AsSpan(start, len));
}
