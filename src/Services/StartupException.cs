namespace TubbetShop.Services;

/// <summary>The game cannot start here. The message is one sentence for the player that says what to do.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
