using System.Collections.Concurrent;

namespace Zorbel.Dev;

/// <summary>Keeps what the game logs while it is open, and knows which errors nobody has answered for yet.</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly ConcurrentQueue<string> _lines = [];
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> _errors = [];

    public LogRecorder() => Log.Written += Record;

    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>The errors and unhandled exceptions since the last call.</summary>
    public IEnumerable<(LogLevel Level, string Message)> TakeErrors()
    {
        while (_errors.TryDequeue(out var error))
            yield return error;
    }

    public void Dispose() => Log.Written -= Record;

    private void Record(LogLevel level, string message)
    {
        _lines.Enqueue(message);
        if (level >= LogLevel.Error)
            _errors.Enqueue((level, message));
    }
}
