using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace TubbetShop.Services;

/// <summary>File handling shared by the stand-ins.</summary>
public static class DiskFile
{
    /// <summary>Whether an exception means that a file could not be reached or made no sense, and not a bug.</summary>
    public static bool IsFailure(Exception error) =>
        error is IOException or UnauthorizedAccessException or JsonException;

    /// <summary>Replaces a file in one step, so that an interruption leaves its earlier content whole.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Reads a JSON file, or gives null when there is no such file.</summary>
    public static T? ReadJson<T>(string path, JsonTypeInfo<T> type)
        where T : class =>
        File.Exists(path)
            ? JsonSerializer.Deserialize(File.ReadAllText(path), type) ?? throw new JsonException("It holds only null.")
            : null;

    public static void WriteJson<T>(string path, T value, JsonTypeInfo<T> type) =>
        Replace(path, JsonSerializer.SerializeToUtf8Bytes(value, type));
}
