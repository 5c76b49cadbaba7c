/*
 * Makes bad save files for DamageSavesCommand, which picks a kind from All and calls ApplyTo with
 * a seeded Random, so a case number reproduces its damage. ApplyTo hands a copy to Spoil and
 * repeats until the result differs from the file. Plain kinds change the raw bytes; resealed ones
 * go through ByteStorage, so that the damage gets past the checksum to the code that reads the
 * payload.
 */
using System.Buffers.Binary;

namespace TubbetShop.Workbench;

/// <summary>A way in which a save file goes bad.</summary>
public sealed record Damage(string Name, Func<byte[], Random, byte[]> Spoil)
{
    /// <summary>
    /// Cutting within the header keeps 0 to 8 bytes, so a file that ends right after its header is
    /// tried too.
    /// </summary>
    private const int HeaderBytes = 8;
    private const int SectorBytes = 512;

    /// <summary>In the payload, after the version.</summary>
    private const int FirstTextLengthAt = 4;

    /// <summary>
    /// The order decides which damage a case number means: with four targets, cases 0 to 3 take the
    /// first kind and 4 to 7 the second.
    /// </summary>
    public static IReadOnlyList<Damage> All { get; } =
    [
        new("cut short", CutShort),
        new("cut within the header", (file, random) => file[..random.Next(HeaderBytes + 1)]),
        new("bits flipped", (file, random) => FlipBits(file, random, within: file.Length)),
        new("header bits flipped", (file, random) => FlipBits(file, random, within: HeaderBytes)),
        new("a sector zeroed", ZeroSector),
        new("all zeroes", (file, _) => new byte[file.Length]),
        new("a lying file length", (file, random) => Lie(file, random, at: 0)),
        Resealed("a lying text length", (payload, random) => Lie(payload, random, FirstTextLengthAt)),
        Resealed("a payload cut short", CutShort),
    ];

    /// <summary>Gives a damaged copy, which always differs from the file.</summary>
    public byte[] ApplyTo(byte[] file, Random random)
    {
        // Some spoilers write into the array they get. Without the copy, file would change too,
        // the comparison would find them equal and the recursion would not end.
        var damaged = Spoil([.. file], random);
        // Damage can come to nothing, as when one bit is flipped twice or a zero sector is zeroed;
        // the retry goes on with the next random numbers.
        return damaged.SequenceEqual(file) ? ApplyTo(file, random) : damaged;
    }

    /// <summary>Damage to the payload under a header that vouches for it, so that the checksum is of no help.</summary>
    private static Damage Resealed(string name, Func<byte[], Random, byte[]> spoil) =>
        new(
            $"{name} under a good checksum",
            (file, random) =>
            {
                ByteStorage opened = new(),
                    resealed = new();
                opened.Read(new MemoryStream(file));
                // Spoiling between Read and Write lets Write make the header for the spoilt
                // payload.
                resealed.Store(spoil(opened.ReadWholeBuffer(), random));
                using var image = new MemoryStream();
                resealed.Write(image);
                return image.ToArray();
            }
        );

    /// <summary>
    /// Next excludes its bound, so at least one byte goes, and possibly all of them.
    /// </summary>
    private static byte[] CutShort(byte[] bytes, Random random) => bytes[..random.Next(bytes.Length)];

    private static byte[] FlipBits(byte[] bytes, Random random, int within)
    {
        for (var flips = random.Next(1, 9); flips > 0; flips--)
            bytes[random.Next(within)] ^= (byte)(1 << random.Next(8));
        return bytes;
    }

    private static byte[] ZeroSector(byte[] bytes, Random random)
    {
        // Only whole sectors are hit: of 1300 bytes, the first or second 512, not the last 276.
        // Fewer than 512 bytes would throw.
        bytes.AsSpan(random.Next(bytes.Length / SectorBytes) * SectorBytes, SectorBytes).Clear();
        return bytes;
    }

    private static byte[] Lie(byte[] bytes, Random random, int at)
    {
        var truth = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at));
        // Extremes try the range checks; a value within 64 of the truth, or one below twice the
        // array's length, looks plausible.
        int[] lies = [0, -1, int.MinValue, int.MaxValue, truth + random.Next(-64, 65), random.Next(2 * bytes.Length)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(at), lies[random.Next(lies.Length)]);
        return bytes;
    }
}
