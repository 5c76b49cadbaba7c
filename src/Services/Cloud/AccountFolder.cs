using System.Security.Cryptography;
using System.Text;

namespace TubbetShop.Services;

/// <summary>The folder that stands in for the player's online account: its id, the backup and the store receipts.</summary>
/// <remarks>Another computer may share it, so nothing is cached. Every operation may fail as files do.</remarks>
public sealed class AccountFolder(string directory)
{
    public string Directory => directory;

    public string BackupPath => Path.Combine(directory, "backup");

    public string ReceiptsPath => Path.Combine(directory, "receipts.json");

    private string IdPath => Path.Combine(directory, "account-id");

    /// <summary>Gives the account's id, which the first sign-in makes from its place and time.</summary>
    public string SignIn(DateTime utcNow)
    {
        if (File.Exists(IdPath))
            return File.ReadAllText(IdPath).Trim() is { Length: > 0 } known
                ? known
                : throw new IOException($"{IdPath} is empty.");

        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{directory} {utcNow.Ticks}"));
        var id = Convert.ToHexStringLower(hash.AsSpan(0, 16));
        DiskFile.Replace(IdPath, Encoding.UTF8.GetBytes(id));
        return id;
    }

    public void Upload(string source) => DiskFile.Replace(BackupPath, File.ReadAllBytes(source));

    public void Download(string destination) => DiskFile.Replace(destination, File.ReadAllBytes(BackupPath));

    public void EraseBackup() => File.Delete(BackupPath);

    /// <summary>The ids of the products that the account owns.</summary>
    public List<string> ReadReceipts() => DiskFile.ReadJson(ReceiptsPath, FileFormats.Default.Receipts) ?? [];

    public void SetReceipt(string productId, bool owned)
    {
        var receipts = ReadReceipts();
        receipts.Remove(productId);
        if (owned)
            receipts.Add(productId);
        DiskFile.WriteJson(ReceiptsPath, receipts, FileFormats.Default.Receipts);
    }
}
