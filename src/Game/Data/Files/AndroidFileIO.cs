namespace TubbetShop.Game.Data;

/// <summary>File access on Android, in the directory that the activity names.</summary>
public sealed class AndroidFileIO() : FileIO(PlatformId.Android)
{
    protected override string Folder => GamePersistentDataPath;
}
