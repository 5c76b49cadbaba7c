/*
 * Packs values into one byte buffer and reads them back by position alone. No tags or types are
 * stored, so loads must repeat the order and kinds of the stores. Storing goes through append,
 * which grows the buffer, and loading through take, which only moves pos forward. Write puts out
 * what was stored so far; Read replaces the buffer with a checked payload and sets pos to 0 for
 * the Load methods.
 */
using System.Buffers.Binary;
using System.Text;

namespace TubbetShop.Game.Data;

/// <summary>A growable little-endian record buffer, and the file around it: length, checksum, scrambled payload.</summary>
public sealed class ByteStorage
{
    private const int InitialCapacity = 65_536;
    private const byte ScrambleStart = 0x5B;
    private const byte ScrambleStep = 0x9D;

    private byte[] buffer = new byte[InitialCapacity];
    /// <summary>
    /// Equals the buffer's length: spare capacity included while storing, exactly the payload after
    /// Read.
    /// </summary>
    private int size = InitialCapacity;
    private int pos;

    /// <summary>Whether all of a file's payload has been loaded.</summary>
    public bool IsAtEnd => pos == size;

    public void Store(bool i) => append(1)[0] = i ? (byte)1 : (byte)0;

    public void Store(int i) => BinaryPrimitives.WriteInt32LittleEndian(append(sizeof(int)), i);

    public void Store(long i) => BinaryPrimitives.WriteInt64LittleEndian(append(sizeof(long)), i);

    public void Store(float f) => BinaryPrimitives.WriteSingleLittleEndian(append(sizeof(float)), f);

    public void Store(Vector2 v)
    {
        Store(v.X);
        Store(v.Y);
    }

    /// <summary>
    /// The prefix counts bytes, not characters: "ab" is stored as 4, then four bytes of UTF-16.
    /// </summary>
    public void Store(string str)
    {
        var bytes = Encoding.Unicode.GetBytes(str);
        Store(bytes.Length);
        Store(bytes);
    }

    /// <summary>
    /// No length is written, here or for the flat arrays below, so the reader must know the count.
    /// </summary>
    public void Store(byte[] bytes) => bytes.CopyTo(append(bytes.Length));

    public void Store(bool[] bs) => Array.ForEach(bs, Store);

    public void Store(int[] ints) => Array.ForEach(ints, Store);

    public void Store(int[] ints, int size) => Store(ints[..size]);

    public void Store(long[] ls) => Array.ForEach(ls, Store);

    public void Store(long[] ls, int size) => Store(ls[..size]);

    /// <summary>
    /// Each row is preceded by its own length, but the number of rows is not stored.
    /// </summary>
    public void Store(int[][] intss, int size)
    {
        foreach (var ints in intss[..size])
        {
            Store(ints.Length);
            Store(ints);
        }
    }

    public bool LoadBool() => take(1)[0] != 0;

    public int LoadInt() => BinaryPrimitives.ReadInt32LittleEndian(take(sizeof(int)));

    public long LoadLong() => BinaryPrimitives.ReadInt64LittleEndian(take(sizeof(long)));

    public float LoadFloat() => BinaryPrimitives.ReadSingleLittleEndian(take(sizeof(float)));

    public Vector2 LoadVector2() => new(LoadFloat(), LoadFloat());

    /// <summary>
    /// A negative length, or one past the end, makes take throw an ArgumentException, which
    /// SaveFiles treats as damage.
    /// </summary>
    public string LoadString() => Encoding.Unicode.GetString(take(LoadInt()));

    public bool[] LoadBoolArray(int size) => Repeat(size, LoadBool);

    public int[] LoadIntArray(int size) => Repeat(size, LoadInt);

    public long[] LoadLongArray(int size) => Repeat(size, LoadLong);

    public int[][] LoadIntArrayOfArray(int size) => Repeat(size, () => LoadIntArray(LoadInt()));

    /// <summary>Writes the file. This scrambles the buffer, so a storage is written only once.</summary>
    public void Write(Stream output)
    {
        using var writer = new BinaryWriter(output, Encoding.Unicode, leaveOpen: true);
        writer.Write(pos);
        // The checksum covers the plain bytes, so it must be computed before Encrypt; Read
        // accordingly decrypts before it compares.
        writer.Write(CRC32.Compute(buffer, 0, pos));
        Encrypt();
        writer.Write(buffer, 0, pos);
    }

    /// <summary>Reads a file, ignoring anything after its payload.</summary>
    /// <exception cref="InvalidDataException">The file is cut short or its checksum is wrong.</exception>
    public void Read(Stream input)
    {
        var length = (int)ReadHeaderWord(input, "invalid file format: read size:");
        var stored = ReadHeaderWord(input, "invalid CRC position: read size:");
        using var rest = new MemoryStream();
        input.CopyTo(rest);
        // A stored length above int.MaxValue has turned negative in the cast and is refused here
        // too.
        if (length < 0 || length > rest.Length)
            throw new InvalidDataException($"invalid payload length {length} with {rest.Length} bytes left");

        (buffer, size, pos) = (rest.GetBuffer()[..length], length, 0);
        Decrypt();
        var computed = CRC32.Compute(buffer);
        if (computed != stored)
            throw new InvalidDataException($"invalid CRC {stored} vs {computed}");
    }

    /// <summary>
    /// Each byte is XORed with a value that depends only on its index, so a second run restores the
    /// data. The cast keeps the low eight bits: index 0 uses 0x5B, index 1 0xF8, index 2 0x95.
    /// </summary>
    public void Encrypt()
    {
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] ^= (byte)(ScrambleStart + i * ScrambleStep);
    }

    public void Decrypt() => Encrypt();

    public byte[] ReadWholeBuffer() => buffer[..size];

    private static uint ReadHeaderWord(Stream input, string complaint)
    {
        Span<byte> word = stackalloc byte[sizeof(uint)];
        // ReadAtLeast carries on after short reads, so fewer than four bytes means that the stream
        // has ended.
        var read = input.ReadAtLeast(word, word.Length, throwOnEndOfStream: false);
        return read == word.Length
            ? BinaryPrimitives.ReadUInt32LittleEndian(word)
            : throw new InvalidDataException(complaint + read);
    }

    private static T[] Repeat<T>(int count, Func<T> load) => [.. Enumerable.Range(0, count).Select(_ => load())];

    private Span<byte> append(int length)
    {
        while (size < pos + length)
            doubler();
        return take(length);
    }

    /// <summary>
    /// Slicing throws before pos moves if too few bytes are left. The span points into the current
    /// buffer, so fill it before another append can replace that array.
    /// </summary>
    private Span<byte> take(int length)
    {
        var bytes = buffer.AsSpan(pos, length);
        pos += length;
        return bytes;
    }

    private void doubler()
    {
        // The minimum of 1 lets an empty buffer grow; doubling 0 would keep append looping
        // forever.
        size = Math.Max(1, size * 2);
        Array.Resize(ref buffer, size);
    }
}
