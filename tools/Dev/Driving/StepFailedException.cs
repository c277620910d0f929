namespace Zorbel.Dev;

/// <summary>Something that a player was meant to see or do did not happen.</summary>
public sealed class StepFailedException(string message) : Exception(message);
