namespace Gunwagon.Platform;

/// <summary>The game cannot start, and nothing was changed. The message is one line meant for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
