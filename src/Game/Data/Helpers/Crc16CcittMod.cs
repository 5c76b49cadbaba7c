/*
 * Computes a checksum with the table method of ReflectedCrc, starting from zero, as a number or as
 * two bytes.
 */
namespace TubbetShop.Game.Data;

/// <summary>The CRC-16/KERMIT checksum.</summary>
public static class Crc16CcittMod
{
    private static readonly uint[] table = ReflectedCrc.BuildTable(0x8408);

    public static ushort ComputeChecksum(byte[] buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        return (ushort)ReflectedCrc.Run(table, 0, buffer);
    }

    public static byte[] ComputeChecksumBytes(byte[] buffer)
    {
        var crc = ComputeChecksum(buffer);
        // Low byte first: 0x1234 gives 0x34, 0x12.
        return [(byte)crc, (byte)(crc >> 8)];
    }
}
