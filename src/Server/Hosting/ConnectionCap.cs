using Microsoft.AspNetCore.Connections;

namespace Zorbel.Server;

/// <summary>
/// Keeps the open connections under a cap, so that a flood of them cannot use up the files that the process may open.
/// At the cap, each new connection pushes out the one that has been idle longest, so that callers who send requests
/// are still answered while idle ones come and go; only when every connection is busy is a new one turned away.
/// </summary>
internal sealed class ConnectionCap(int max, TimeProvider clock, Action<string> log)
{
    private static readonly TimeSpan LogInterval = TimeSpan.FromMinutes(1);

    private readonly Lock _lock = new();
    private readonly Dictionary<string, Entry> _open = [];
    private readonly LinkedList<Entry> _idle = [];
    private DateTimeOffset _loggedAt = DateTimeOffset.MinValue;

    /// <summary>The connection middleware: admits, or turns away, each connection as it arrives.</summary>
    public ConnectionDelegate Guard(ConnectionDelegate next) =>
        async connection =>
        {
            var entry = Admit(connection);
            if (entry is null)
                return;
            try
            {
                await next(connection);
            }
            finally
            {
                Leave(entry);
            }
        };

    /// <summary>The request middleware: a connection is not idle while one of its requests is answered.</summary>
    public async Task Busy(HttpContext http, RequestDelegate next)
    {
        var entry = Mark(http.Connection.Id, busy: true);
        try
        {
            await next(http);
        }
        finally
        {
            if (entry is not null)
                Mark(entry.Connection.ConnectionId, busy: false);
        }
    }

    private Entry? Admit(ConnectionContext connection)
    {
        Entry? pushedOut = null;
        Entry? admitted = null;
        lock (_lock)
        {
            if (_open.Count >= max)
            {
                pushedOut = _idle.First?.Value;
                if (pushedOut is not null)
                    Remove(pushedOut);
                LogCapReached();
            }
            if (_open.Count < max)
            {
                admitted = new Entry(connection);
                _open.Add(connection.ConnectionId, admitted);
                admitted.IdleNode = _idle.AddLast(admitted);
            }
        }
        pushedOut?.Connection.Abort(new ConnectionAbortedException("Pushed out by a new connection at the cap."));
        return admitted;
    }

    private void Leave(Entry entry)
    {
        lock (_lock)
        {
            if (_open.GetValueOrDefault(entry.Connection.ConnectionId) == entry)
                Remove(entry);
        }
    }

    private Entry? Mark(string connectionId, bool busy)
    {
        lock (_lock)
        {
            if (!_open.TryGetValue(connectionId, out var entry))
                return null;
            entry.Requests += busy ? 1 : -1;
            if (entry.Requests > 0 && entry.IdleNode is not null)
            {
                _idle.Remove(entry.IdleNode);
                entry.IdleNode = null;
            }
            else if (entry.Requests == 0)
                entry.IdleNode = _idle.AddLast(entry);
            return entry;
        }
    }

    private void Remove(Entry entry)
    {
        _open.Remove(entry.Connection.ConnectionId);
        if (entry.IdleNode is not null)
            _idle.Remove(entry.IdleNode);
        entry.IdleNode = null;
    }

    // A flood reaches the cap thousands of times a second; one line a minute says so.
    private void LogCapReached()
    {
        var now = clock.GetUtcNow();
        if (now - _loggedAt < LogInterval)
            return;
        _loggedAt = now;
        log(
            $"{max} connections are open, the most that this server takes: "
                + "each new one pushes out the longest idle, or is turned away while all are busy."
        );
    }

    private sealed class Entry(ConnectionContext connection)
    {
        public ConnectionContext Connection { get; } = connection;

        public int Requests { get; set; }

        public LinkedListNode<Entry>? IdleNode { get; set; }
    }
}
