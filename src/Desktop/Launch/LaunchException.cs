namespace Zorbel.Desktop;

/// <summary>A reason the game cannot start, worded as the one line that the user is shown.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
