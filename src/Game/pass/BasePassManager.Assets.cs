public abstract partial class BasePassManager
{
    /// <summary>The template that carries the pass screen's reward boxes.</summary>
    public string AssetCacheRefence { get; set; } = PassAssetCache.PATH;

    public PassAssetCache? AssetCache { get; private set; }

    public async Task LoadAssetCache()
    {
        if (AssetCache.IsAlive() || string.IsNullOrEmpty(AssetCacheRefence))
            return;
        // Under the manager, so that it stays while the screen that asked for it is up.
        AssetCache = await AddressableUtils.AsyncLoadAsSceneObject<PassAssetCache>(AssetCacheRefence, Node);
    }

    public void ReleaseAssetCache()
    {
        AssetCache.OrNull()?.Node.Destroy();
        AssetCache = null;
    }
}
