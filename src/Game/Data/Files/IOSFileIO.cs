namespace TubbetShop.Game.Data;

/// <summary>File access on iOS.</summary>
public sealed class IOSFileIO() : FileIO(PlatformId.IOS);
