/// <summary>Loads assets and templates for a node, which releases them when it is destroyed.</summary>
public static class AddressableUtils
{
    /// <summary>Creates a template under <paramref name="parent"/>, or at the top of the scene without one.</summary>
    public static AssetHandle<Node> AsyncLoadAsSceneObject(string key, Node? parent)
    {
        var handle = AsyncLoadDontReleaseSceneObject(key, parent);
        WhenSettled(handle, loaded: node => AddressCell.Of(node).Handle = handle, failed: handle.Release).Forget();
        return handle;
    }

    /// <summary>Creates a template and gives the component on its root, or null if it has none.</summary>
    public static async Task<T> AsyncLoadAsSceneObject<T>(string key, Node? parent)
        where T : class => (await AsyncLoadAsSceneObject(key, parent)).Get<T>()!;

    public static AssetHandle<T> AsyncLoadAs<T>(Node owner, string key)
        where T : class
    {
        var handle = Assets.Load<T>(key);
        AddressCell.Of(owner).AddReferenceHandle(key, handle);
        return handle;
    }

    /// <summary>Loads every asset under a label and hands each to <paramref name="callback"/>.</summary>
    public static AssetHandle<IReadOnlyList<T>> AsyncLoadAs<T>(Node owner, string key, Action<T> callback)
        where T : class
    {
        var handle = Assets.LoadAll<T>(key);
        AddressCell.Of(owner).AddReferenceHandle(key, handle);
        WhenSettled(handle, loaded: assets => assets.ToList().ForEach(callback)).Forget();
        return handle;
    }

    /// <summary>The asset stays loaded until the caller releases the handle.</summary>
    public static AssetHandle<T> AsyncLoadDontReleaseAs<T>(string key)
        where T : class => Assets.Load<T>(key);

    public static AssetHandle<Node> AsyncLoadDontReleaseSceneObject(string key, Node? parent) =>
        Assets.Instantiate(key, parent ?? Scenes.Root);

    // The first to await a load is the first to resume, so this runs before the caller, who also gets the failure.
    private static async Task WhenSettled<T>(AssetHandle<T> handle, Action<T> loaded, Action? failed = null)
        where T : class
    {
        await ((Task)handle.Task).ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing
        );
        if (handle.Result is { } result)
            loaded(result);
        else
            failed?.Invoke();
    }
}
