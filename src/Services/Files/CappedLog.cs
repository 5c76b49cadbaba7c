namespace TubbetShop.Services;

/// <summary>A text file of dated lines that drops its older half whenever it outgrows its cap.</summary>
public sealed class CappedLog(string path, int maxBytes = 256 * 1024)
{
    public string Path => path;

    public void Append(DateTime utc, string text)
    {
        try
        {
            File.AppendAllText(path, $"{utc:yyyy-MM-dd'T'HH:mm:ss'Z'}\t{text}\n");
            if (new FileInfo(path).Length > maxBytes)
                DropOlderHalf();
        }
        catch (Exception error) when (DiskFile.IsFailure(error))
        {
            // A log that cannot be written has nowhere to say so.
        }
    }

    private void DropOlderHalf()
    {
        var newer = File.ReadAllBytes(path).AsSpan(^(maxBytes / 2));
        DiskFile.Replace(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
