namespace TubbetShop.Game.Data;

/// <summary>File access on Windows.</summary>
public sealed class WindowsFileIO() : FileIO(PlatformId.Windows);
