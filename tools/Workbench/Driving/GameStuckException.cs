namespace TubbetShop.Workbench;

/// <summary>The game did not come to where the driver was waiting for it.</summary>
public sealed class GameStuckException(string message) : Exception(message);
