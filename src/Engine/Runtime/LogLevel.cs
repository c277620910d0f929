namespace Zorbel.Engine;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A failure that the game noticed and handled.</summary>
    Error,

    /// <summary>An exception that nothing handled.</summary>
    Exception,
}
