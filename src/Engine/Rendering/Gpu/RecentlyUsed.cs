namespace Zorbel.Engine;

/// <summary>Driver resources made on demand and given back when they have gone unused for a while.</summary>
internal sealed class RecentlyUsed<TKey, TValue>(Func<TKey, TValue> create, int framesKept) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long LastUse)> _entries = [];
    private long _frame;

    public TValue this[TKey key]
    {
        get
        {
            var value = _entries.TryGetValue(key, out var entry) ? entry.Value : create(key);
            _entries[key] = (value, _frame);
            return value;
        }
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (key, (value, lastUse)) in _entries)
        {
            if (_frame - lastUse <= framesKept)
                continue;
            value.Dispose();
            _entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var (value, _) in _entries.Values)
            value.Dispose();
    }
}
