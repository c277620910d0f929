namespace Zorbel.Engine;

/// <summary>The graphics driver cannot do what the game needs; the message is fit to show.</summary>
public sealed class GraphicsException(string message) : Exception(message);
