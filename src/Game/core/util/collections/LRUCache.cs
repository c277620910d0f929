/*
 * Pairs a dictionary, which finds an entry by key, with a linked list that keeps the entries in
 * order of use, newest first. Get and Put both move their entry to the front, so the last node is
 * the next to go. Each key in the map must have exactly one node in the list, so the two change
 * together.
 */
namespace Kelpo.Scripts;

/// <summary>A cache of fixed capacity that drops the entry used longest ago.</summary>
public sealed class LRUCache<TKey, TValue>(int capacity)
    where TKey : notnull
{
    private readonly int _capacity = capacity;
    private readonly LinkedList<LRUCacheItem> _lruList = new();
    private readonly Dictionary<TKey, LinkedListNode<LRUCacheItem>> _cacheMap = new(capacity);

    public TValue? this[TKey key]
    {
        get => Get(key);
        set => Put(key, value!);
    }

    /// <summary>Does not count as a use.</summary>
    public bool ContainsKey(TKey key) => _cacheMap.ContainsKey(key);

    public TValue? Get(TKey key)
    {
        if (!_cacheMap.TryGetValue(key, out var node))
            return default;

        _lruList.Remove(node);
        _lruList.AddFirst(node);
        return node.Value.Value;
    }

    public void Put(TKey key, TValue value)
    {
        // Removing the old entry first keeps a replacement from pushing out another key when the
        // cache is full. With capacity 2, after putting a and b and getting a, putting c drops b.
        Remove(key);
        if (_cacheMap.Count >= _capacity && _lruList.Last is { } oldest)
            Remove(oldest.Value.Key);

        _cacheMap[key] = _lruList.AddFirst(new LRUCacheItem(key, value));
    }

    private void Remove(TKey key)
    {
        if (_cacheMap.Remove(key, out var node))
            _lruList.Remove(node);
    }

    /// <summary>
    /// Carries the key so that the oldest node can lead back to its map entry.
    /// </summary>
    private readonly record struct LRUCacheItem(TKey Key, TValue Value);
}
