namespace TubbetShop.Game.Data;

/// <summary>The save and its previous generation on disk. No failure here may cost the player a usable save.</summary>
public static class SaveFiles
{
    public const string Current = "savedata";
    public const string Temporary = "tmp_savedata";
    public const string Previous = "savedata_prev";

    /// <summary>Bytes that could not be loaded are kept under this name, followed by their checksum.</summary>
    public const string KeptPrefix = "savedata_unusable_";

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The state in the stream, else the previous generation, else a new game.</summary>
    public static UserData Load(Stream source)
    {
        var image = ReadToEnd(source);
        var loaded = TryDecode(image, out var damage);
        if (loaded is not null)
        {
            Log.Write("Load savedata.");
            return loaded;
        }

        var previous = ReadPrevious();
        // A whole file of an unknown version is not damaged, and an older generation must not pass for it.
        if (damage is not null)
        {
            Log.Write($"exp ={damage}");
            loaded = TryDecode(previous, out var previousDamage);
            Log.Write(loaded is null ? $"exp_prev ={previousDamage}" : "Load prev savedata.");
        }
        if (loaded is null)
        {
            Keep(image);
            Keep(previous);
            loaded = new UserData();
            loaded.InitData();
            Log.Write("Init savedata.");
        }
        Log.Write($"!!exp: {damage}");
        return loaded;
    }

    /// <summary>Makes the image the save; what it replaces becomes the previous generation, if that is usable.</summary>
    public static void Write(byte[] image)
    {
        FileIO.Replace(FileIO.PathOf(Current), image, beforeSwap: () => FileIO.CopyInstance(Current, Temporary));
        try
        {
            if (FileIO.MakesCopies && TryDecode(File.ReadAllBytes(FileIO.PathOf(Temporary)), out _) is not null)
                FileIO.CopyInstance(Temporary, Previous);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // The save itself is in place; the previous generation is merely older than it could be.
            Log.Write($"{Previous} was not renewed: {error.Message}");
        }
    }

    /// <summary>The state in a file; none if it is missing, damaged or of an unknown version.</summary>
    public static UserData? TryRead(string path)
    {
        try
        {
            return TryDecode(File.ReadAllBytes(path), out _);
        }
        catch (Exception error) when (IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>Deletes all three files. Where copies are made, saving then fails until the next load.</summary>
    public static void DeleteAll()
    {
        foreach (var name in (string[])[Current, Previous, Temporary])
            File.Delete(FileIO.PathOf(name));
    }

    /// <summary>Decodes into a fresh state. None for a damaged file, and none without damage for an unknown version.</summary>
    private static UserData? TryDecode(byte[] image, out Exception? damage)
    {
        damage = null;
        try
        {
            var storage = new ByteStorage();
            storage.Read(new MemoryStream(image));
            var version = storage.LoadInt();
            if (!UserData.IsKnownVersion(version))
                return null;
            var state = new UserData();
            state.load(version, storage, isParamSet: true);
            // A wrong text length shifts every later field, and what is then read only looks like a game.
            return storage.IsAtEnd ? state : throw new InvalidDataException("The fields do not fill the payload.");
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException)
        {
            damage = error;
            return null;
        }
    }

    private static byte[] ReadPrevious()
    {
        using var stream = FileIO.CreateInstance(Previous);
        return ReadToEnd(stream);
    }

    private static byte[] ReadToEnd(Stream stream)
    {
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    // Named by content, so that a later mishap never overwrites what an earlier one left.
    private static void Keep(byte[] image)
    {
        if (image.Length > 0)
            FileIO.Replace(FileIO.PathOf($"{KeptPrefix}{CRC32.Compute(image):x8}"), image);
    }
}
