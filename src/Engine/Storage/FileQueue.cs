using System.Collections.Concurrent;

namespace Zorbel.Engine;

/// <summary>Runs file operations one at a time in call order, whichever thread ends up doing the work.</summary>
internal sealed class FileQueue
{
    private readonly ConcurrentQueue<Action> _pending = new();
    private readonly Lock _gate = new();

    public T Run<T>(Func<T> operation)
    {
        // A step of a running operation must not let later operations overtake the rest of it.
        if (_gate.IsHeldByCurrentThread)
            return operation();
        lock (_gate)
        {
            Flush();
            return operation();
        }
    }

    public Task<T> RunAsync<T>(Func<T> operation)
    {
        var outcome = new TaskCompletionSource<T>();
        _pending.Enqueue(() =>
        {
            try
            {
                outcome.SetResult(operation());
            }
            catch (Exception error)
            {
                outcome.SetException(error);
            }
        });
        return Background.Run(() =>
        {
            Flush();
            return outcome.Task.GetAwaiter().GetResult();
        });
    }

    public void Flush()
    {
        lock (_gate)
        {
            while (_pending.TryDequeue(out var operation))
                operation();
        }
    }
}
