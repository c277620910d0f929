/// <summary>Keeps assets loaded, by a list of their handles, for longer than any one node lives.</summary>
public static class HeldAssets
{
    public static Task Hold<T>(this List<AssetHandle> handles, params IEnumerable<string> keys)
        where T : class
    {
        var loads = keys.Select(Assets.Load<T>).ToList();
        handles.AddRange(loads);
        return Task.WhenAll(loads.Select(load => load.Task));
    }

    public static void ReleaseAll(this List<AssetHandle> handles)
    {
        handles.ForEach(handle => handle.Release());
        handles.Clear();
    }
}
