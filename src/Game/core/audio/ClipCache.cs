/// <summary>The sounds of one folder, each loaded on first use and kept until all are released.</summary>
public sealed class ClipCache(string folder)
{
    private readonly Dictionary<string, AssetHandle<SoundClip>> _loads = [];

    public Task<SoundClip> Get(string name)
    {
        if (!_loads.TryGetValue(name, out var load))
            _loads[name] = load = Assets.Load<SoundClip>(folder + name);
        return load.Task;
    }

    public void Release()
    {
        foreach (var load in _loads.Values)
            load.Release();
        _loads.Clear();
    }
}
