/// <summary>Holds the loads made on behalf of its node and releases them when the node is destroyed.</summary>
public sealed class AddressCell : Component
{
    [NotCloned]
    private readonly Dictionary<string, AssetHandle> _referenceHandles = [];

    /// <summary>The load that made this very node, if it came from a template.</summary>
    public AssetHandle? Handle { get; set; }

    public static AddressCell Of(Node owner) => owner.GetOrAddComponent<AddressCell>();

    /// <summary>One handle keeps an asset loaded, so a second on the same path is given back at once.</summary>
    public void AddReferenceHandle(string path, AssetHandle handle)
    {
        if (IsDestroyed || (!_referenceHandles.TryAdd(path, handle) && _referenceHandles[path] != handle))
            handle.Release();
    }

    public void RemoveReferenceHandle(string path)
    {
        if (_referenceHandles.Remove(path, out var handle))
            handle.Release();
    }

    public AssetHandle? GetReferenceHandle(string path) => _referenceHandles.GetValueOrDefault(path);

    public void ReleaseReferenceAllHandles()
    {
        foreach (var handle in _referenceHandles.Values)
            handle.Release();
        _referenceHandles.Clear();
    }

    protected override void OnDestroyed()
    {
        ReleaseReferenceAllHandles();
        Handle?.Release();
    }
}
