namespace TubbetShop.Services;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream file;

    /// <exception cref="StartupException">Another copy holds the folder, or it cannot be written to.</exception>
    public DataFolderLock(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, "running.lock");
        try
        {
            Directory.CreateDirectory(dataDirectory);
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException(
                $"Tubbet Shop is already running on {dataDirectory}; close it, or choose another folder with --data-dir."
            );
        }
        catch (Exception error) when (SaveFiles.IsFileError(error))
        {
            throw new StartupException(
                $"The folder {dataDirectory} cannot be written to; choose another with --data-dir."
            );
        }
    }

    public void Dispose() => file.Dispose();
}
