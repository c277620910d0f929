namespace Zorbel.Engine;

/// <summary>
/// Driver resources made on demand and given back when they have gone unused for a number of frames and, if asked, for
/// a number of seconds of the real clock as well.
/// </summary>
internal sealed class RecentlyUsed<TKey, TValue>(Func<TKey, TValue> create, int framesKept, double secondsKept = 0)
    : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long LastUse, double LastUseTime)> _entries = [];
    private long _frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
            {
                entry.Value = create(key);
                Made++;
            }
            _entries[key] = (entry.Value, _frame, Time.RealNow);
            return entry.Value;
        }
    }

    public int Count => _entries.Count;

    /// <summary>How many have been made, in all.</summary>
    public long Made { get; private set; }

    /// <summary>Gives back at once what the frame being drawn has not used, whatever its time to be kept.</summary>
    public void GiveUpUnused()
    {
        foreach (var (key, (value, lastUse, _)) in _entries)
        {
            if (lastUse == _frame)
                continue;
            value.Dispose();
            _entries.Remove(key);
        }
    }

    public void EndFrame()
    {
        _frame++;
        var now = Time.RealNow;
        foreach (var (key, (value, lastUse, lastUseTime)) in _entries)
        {
            // The clock starts again with each boot.
            if (_frame - lastUse <= framesKept || Math.Abs(now - lastUseTime) <= secondsKept)
                continue;
            value.Dispose();
            _entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var (value, _, _) in _entries.Values)
            value.Dispose();
    }
}
