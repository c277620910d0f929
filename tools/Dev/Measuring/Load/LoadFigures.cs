using System.Collections.Concurrent;
using System.Globalization;

namespace Zorbel.Dev;

/// <summary>The time and status of every request of a load, by the name of what it did.</summary>
internal sealed class LoadFigures
{
    private readonly ConcurrentQueue<(string Name, double Milliseconds, int Status)> _replies = new();

    public void Add(string name, double milliseconds, int status) => _replies.Enqueue((name, milliseconds, status));

    public void Clear() => _replies.Clear();

    /// <summary>One line for the replies of one name, or of all with null: their pace, spread and failures.</summary>
    public string Line(string? name, TimeSpan over)
    {
        var replies = _replies.Where(reply => name is null || reply.Name == name).ToList();
        if (replies.Count == 0)
            return $"{name ?? "all"}: no requests";
        var times = replies.Select(reply => reply.Milliseconds).Order().ToList();
        var failed = replies.Count(reply => reply.Status is 0 or >= 500);
        var refused = replies.Count(reply => reply.Status is >= 400 and < 500);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{name ?? "all", -10} {replies.Count, 7} requests, {replies.Count / over.TotalSeconds, 7:0} a second, "
                + $"p50 {At(times, 0.5), 6:0.0} ms, p99 {At(times, 0.99), 7:0.0} ms, max {times[^1], 7:0.0} ms, "
                + $"{failed} failed (5xx or broken), {refused} refused"
        );
    }

    public IEnumerable<string> Names => _replies.Select(reply => reply.Name).Distinct().Order(StringComparer.Ordinal);

    private static double At(List<double> sorted, double share) =>
        sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(share * sorted.Count) - 1)];
}
