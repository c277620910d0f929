using System.Collections.Concurrent;

namespace Zorbel.Server;

/// <summary>
/// Threads of the database's own, at most one for each connection, on which the queries wait for their answers. A
/// query that waited on a thread of the shared pool would keep that thread from the work that sends another
/// connection's statements and reads its answers: under a crowd every such thread waited, each for an answer to a
/// statement that the next thread was to send, and the transactions sat idle with their connections until they timed
/// out. A thread starts whenever the work waiting outnumbers the threads that wait for it, and stays until the database
/// closes.
/// </summary>
internal sealed class DatabaseThreads(int most) : IDisposable
{
    private readonly BlockingCollection<Action> _work = [];
    private int _threads;
    private int _idle;
    private int _waiting;

    /// <summary>Runs the work on one of the threads; what follows it runs on the shared pool again.</summary>
    public Task<T> RunAsync<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Two pieces of work that came while one thread was idle would otherwise both wait for it, the second behind
        // whatever long step the first is.
        var waiting = Interlocked.Increment(ref _waiting);
        _work.Add(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        });
        if (waiting > Volatile.Read(ref _idle) && TakeThread())
            new Thread(Serve) { IsBackground = true, Name = "Database" }.Start();
        return done.Task;
    }

    /// <summary>Counts one thread more, unless there are as many as there may be.</summary>
    private bool TakeThread()
    {
        while (true)
        {
            var threads = Volatile.Read(ref _threads);
            if (threads >= most)
                return false;
            if (Interlocked.CompareExchange(ref _threads, threads + 1, threads) == threads)
                return true;
        }
    }

    public void Dispose() => _work.CompleteAdding();

    private void Serve()
    {
        while (true)
        {
            Interlocked.Increment(ref _idle);
            var taken = _work.TryTake(out var work, Timeout.Infinite);
            Interlocked.Decrement(ref _idle);
            if (!taken)
                return;
            Interlocked.Decrement(ref _waiting);
            work!();
        }
    }
}
