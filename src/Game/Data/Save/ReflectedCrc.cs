/*
 * Precomputes the effect of each byte value for a bit-reversed polynomial, so that Run needs one
 * lookup per byte; the caller supplies the start value and any final inversion.
 */
namespace TubbetShop.Game.Data;

/// <summary>The table-driven core of checksums that take the lowest bit first.</summary>
internal static class ReflectedCrc
{
    public static uint[] BuildTable(uint polynomial)
    {
        var table = new uint[256];
        for (var i = 0u; i < table.Length; i++)
        {
            var crc = i;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) == 0 ? crc >> 1 : (crc >> 1) ^ polynomial;
            table[i] = crc;
        }
        return table;
    }

    /// <summary>
    /// Passing a result back in as crc continues the checksum over further bytes.
    /// </summary>
    public static uint Run(uint[] table, uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes)
            crc = table[(byte)(crc ^ b)] ^ (crc >> 8);
        return crc;
    }
}
