/*
 * Encodes an image as PNG and writes it to a path, replacing a file already there.
 */
using SkiaSharp;

namespace TubbetShop.Workbench;

/// <summary>Writes pictures.</summary>
public static class Png
{
    public static void Save(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = image.Encode();
        File.WriteAllBytes(path, data.ToArray());
    }
}
