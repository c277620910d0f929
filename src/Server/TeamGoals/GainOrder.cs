namespace Zorbel.Server;

/// <summary>
/// The order in which cups were gained, for ties: the moment that the server took each gain, in microseconds of the
/// machine's clock, and never the same twice in one process. A count kept in the team's event had every report
/// collide with its mates' on PostgreSQL and run again; a moment waits for no one. Servers that share a database order
/// gains of the same few moments by their clocks, which agree that closely.
/// </summary>
internal static class GainOrder
{
    private static long _last;

    public static long Next()
    {
        var now = (TimeProvider.System.GetUtcNow() - DateTimeOffset.UnixEpoch).Ticks / TimeSpan.TicksPerMicrosecond;
        while (true)
        {
            var last = Volatile.Read(ref _last);
            var next = Math.Max(now, last + 1);
            if (Interlocked.CompareExchange(ref _last, next, last) == last)
                return next;
        }
    }
}
