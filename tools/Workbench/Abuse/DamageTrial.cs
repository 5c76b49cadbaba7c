using System.Runtime.CompilerServices;

namespace TubbetShop.Workbench;

/// <summary>A game with a good backup, previous generation and save, and what must hold when one of them is damaged.</summary>
internal sealed class DamageTrial : IDisposable
{
    private readonly GameDriver game = new(Saves.Established);
    private readonly Generation backup;
    private readonly Generation previous;
    private readonly Generation current;

    public DamageTrial()
    {
        game.RunCloudFlow(CloudDriving.BackUpButton);
        (backup, previous, current) = (SaveAnother(), SaveAnother(), SaveAnother());
    }

    private static string CurrentPath => FileIO.PathOf(SaveFiles.Current);
    private static string PreviousPath => FileIO.PathOf(SaveFiles.Previous);

    public void DamageSave(Func<byte[], byte[]> damage)
    {
        StartOn(damage(current.File), previous.File);
        Require(game.Player.Rz == previous.Money);
        Require(Holds(PreviousPath, previous.File));
        Require(SaveFiles.TryRead(CurrentPath)?.Rz == previous.Money);
    }

    public void DamagePrevious(Func<byte[], byte[]> damage)
    {
        StartOn(current.File, damage(previous.File));
        Require(game.Player.Rz == current.Money);
        Require(Holds(PreviousPath, current.File));
    }

    /// <summary>A new game begins, and the bytes are put aside for whoever may be able to mend them.</summary>
    public void DamageBoth(Func<byte[], byte[]> damage)
    {
        byte[][] damaged = [damage(current.File), damage(previous.File)];
        StartOn(damaged[0], damaged[1]);
        Require(game.Player.Rz == 0);
        var kept = Directory.GetFiles(Path.GetDirectoryName(CurrentPath)!, SaveFiles.KeptPrefix + "*");
        Require(damaged.All(bytes => bytes.Length == 0 || kept.Any(path => Holds(path, bytes))));
        Array.ForEach(kept, File.Delete);
    }

    public void DamageBackup(Func<byte[], byte[]> damage)
    {
        StartOn(current.File, previous.File);
        var (save, previousSave) = (File.ReadAllBytes(CurrentPath), File.ReadAllBytes(PreviousPath));
        File.WriteAllBytes(game.Platform.Account.BackupPath, damage(backup.File));
        game.RunCloudFlow(CloudDriving.RestoreButton);
        Require(game.Player.Rz == current.Money);
        Require(Holds(CurrentPath, save) && Holds(PreviousPath, previousSave));
    }

    public void Dispose() => game.Dispose();

    private static bool Holds(string path, byte[] bytes) => File.ReadAllBytes(path).SequenceEqual(bytes);

    private static void Require(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new InvalidDataException($"expected {what}");
    }

    private Generation SaveAnother()
    {
        game.Player.AddRz(1);
        GameDataInstance.TryLoad().SaveInstanceData();
        return new Generation(File.ReadAllBytes(CurrentPath), game.Player.Rz);
    }

    /// <summary>The game saves on its way to the title, so this tries both the loading and the save after it.</summary>
    private void StartOn(byte[] save, byte[] previousSave)
    {
        File.WriteAllBytes(CurrentPath, save);
        File.WriteAllBytes(PreviousPath, previousSave);
        game.Kill();
    }

    /// <summary>A good save file, told from the others by the money in it.</summary>
    private sealed record Generation(byte[] File, BigInteger Money);
}
