namespace TubbetShop.Game.Data;

/// <summary>Opens, copies and replaces files in the private data directory, in the way of the running platform.</summary>
public abstract class FileIO(PlatformId platform)
{
    private const string DraftSuffix = ".new";

    /// <summary>The Android files directory, asked of the activity anew each time.</summary>
    public static string GamePersistentDataPath
    {
        get
        {
            SpecialPath.CheckPathData();
            return SpecialPath.GetFilesDir();
        }
    }

    /// <summary>Whether this platform keeps copies of the save.</summary>
    public static bool MakesCopies => Platform.Id is PlatformId.Android or PlatformId.MacOS;

    protected virtual string Folder => Platform.PersistentDataPath;

    private static IPlatform Platform => World.Current.Require<IPlatform>();

    private static FileIO Accessor =>
        Platform.Id switch
        {
            PlatformId.MacOS => new OSXFileIO(),
            PlatformId.Windows => new WindowsFileIO(),
            PlatformId.IOS => new IOSFileIO(),
            _ => new AndroidFileIO(),
        };

    private bool IsRunningPlatform => Platform.Id == platform;

    /// <summary>Opens a file for this game alone, creating it empty when it is missing.</summary>
    public static FileStream CreateInstance(string filename)
    {
        Log.Write(filename);
        var stream = Accessor.Open(filename, FileAccess.ReadWrite, FileShare.None)!;
        Log.Write("セーブデータの場所：" + stream.Name);
        SystemScene.SaveDataPath = stream.Name;
        return stream;
    }

    public static void CopyInstance(string src, string dst)
    {
        if (MakesCopies)
            Accessor.Copy(src, dst);
    }

    public static string PathOf(string filename) => Accessor.Locate(filename);

    /// <summary>Replaces a file in one step: after a crash or an error it is either whole and new, or as it was.</summary>
    /// <param name="beforeSwap">Runs once the new content is safely on disk and the old is still in place.</param>
    public static void Replace(string path, byte[] content, Action? beforeSwap = null)
    {
        var draft = path + DraftSuffix;
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            beforeSwap?.Invoke();
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    /// <summary>No stream when this accessor is not the running platform's.</summary>
    public virtual FileStream? Open(string filename, FileAccess fa, FileShare fs) =>
        IsRunningPlatform ? new FileStream(Locate(filename), FileMode.OpenOrCreate, fa, fs) : null;

    public virtual void Copy(string sourceFilename, string dstFilename)
    {
        if (IsRunningPlatform)
            Replace(Locate(dstFilename), File.ReadAllBytes(Locate(sourceFilename)));
    }

    private string Locate(string filename) => Path.Combine(Folder, filename);
}
