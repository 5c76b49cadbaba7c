namespace TubbetShop.Game.Data;

/// <summary>File access on macOS.</summary>
public sealed class OSXFileIO() : FileIO(PlatformId.MacOS);
