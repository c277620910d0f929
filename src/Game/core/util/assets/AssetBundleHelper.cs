using MessagePack;

/// <summary>Opens the bundles that ship with the game and keeps them open by name.</summary>
public static class AssetBundleHelper
{

    private static readonly Dictionary<string, AssetBundle> _bundleCache = [];

    /// <summary>Null for a missing or unreadable bundle, which the next call tries again.</summary>
    public static AssetBundle? Load(string bundleName) =>
        _bundleCache.GetValueOrDefault(bundleName) ?? Keep(bundleName, LoadWithoutCache(bundleName));

    public static AssetBundle? LoadWithoutCache(string bundleName) => AssetBundle.OpenBuiltIn(bundleName);

    public static async Task LoadAsync(params string[] bundleNames)
    {
        foreach (var name in bundleNames)
        {
            if (Keep(name, await Background.Run(() => LoadWithoutCache(name))) is null)
                Log.Error("Failed to load AssetBundle!");
        }
    }

    /// <param name="unloadAllLoadedObjects">Makes no difference: a bundle hands out bytes, which are the caller's.</param>
    public static bool Unload(string bundleName, bool unloadAllLoadedObjects = false)
    {
        if (!_bundleCache.Remove(bundleName, out var bundle))
            return false;

        bundle.Unload();
        return true;
    }

    /// <summary>Forgets the bundles without unloading them.</summary>
    public static void Clean() => _bundleCache.Clear();

    public static byte[]? LoadMsgPackFromBundle(string bundleName, string assetName)
    {
        if (Load(bundleName) is { } bundle)
            return bundle.Load(assetName);

        Log.Error($"Failed to load AssetBundle : {bundleName}");
        return null;
    }

    public static T? LoadMsgPack<T>(string bundleName, string assetName) =>
        LoadMsgPackFromBundle(bundleName, assetName) is { } bytes ? MessagePackSerializer.Deserialize<T>(bytes) : default;

    private static AssetBundle? Keep(string name, AssetBundle? bundle) => bundle is null ? null : _bundleCache[name] = bundle;
}
