namespace Zorbel.Engine;

/// <summary>The game's log; the host decides where its lines go.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Logs an unhandled exception; a cancellation is how flows normally end, and is silent.</summary>
    public static void Exception(Exception error)
    {
        if (error is not OperationCanceledException)
            Written?.Invoke(LogLevel.Exception, error.ToString());
    }

    /// <summary>Runs every handler of an event, so that a failing one costs the others nothing.</summary>
    public static void GuardEach(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(handler);
    }

    /// <summary>Runs an action and logs whatever it throws.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
