namespace Zorbel.Engine;

/// <summary>
/// Finds assets and templates by key, and the classes that declare themselves; a key is only ever looked up, never used
/// as a path.
/// </summary>
public static class Assets
{
    private static AssetCatalogue Catalogue => World.Current.Catalogue;

    public static bool Exists<T>(string key) => Catalogue.Find(key, typeof(T)) is not null;

    /// <summary>The asset, at once and for good; this is how layouts name their pictures and sounds.</summary>
    public static T Get<T>([AssetKey] string key)
        where T : class => (T)Entry<T>(key).Load(pin: true);

    /// <summary>Starts loading an asset; a missing key fails the handle's task.</summary>
    public static AssetHandle<T> Load<T>([AssetKey] string key)
        where T : class => Hold(Find<T>(key), Fetch<T>(key));

    /// <summary>Starts loading every such asset that has this label or this key.</summary>
    public static AssetHandle<IReadOnlyList<T>> LoadAll<T>(string label)
        where T : class
    {
        AssetEntry[] entries =
        [
            .. Catalogue.Entries.Where(entry => entry.Label == label && entry.Type.IsAssignableTo(typeof(T))),
            .. Find<T>(label),
        ];
        return Hold(entries, FetchAll());

        async Task<IReadOnlyList<T>> FetchAll() =>
            entries.Length == 0
                ? [await Fetch<T>(label)]
                : await Task.WhenAll(entries.Select(entry => Fetch<T>(entry.Key)));
    }

    /// <inheritdoc cref="AssetCatalogue.Declared{T}"/>
    public static IEnumerable<(Type Class, T Declaration)> Declared<T>()
        where T : ClassDeclarationAttribute => Catalogue.Declared<T>();

    /// <summary>A fresh dormant tree of a template, to be set up or placed in another layout.</summary>
    public static Node Build([AssetKey] string key) => Get<Template>(key).Build();

    /// <summary>Builds a template and puts it under a parent at once.</summary>
    public static Node Spawn([AssetKey] string key, Node parent) => parent.AddChild(Build(key));

    /// <summary>Spawns a template on the next frame; the awaiter resumes before the new components start.</summary>
    /// <remarks>The task is cancelled when the parent is destroyed first. Releasing the handle destroys the node.</remarks>
    public static AssetHandle<Node> Instantiate([AssetKey] string key, Node parent)
    {
        Node? node = null;
        return Hold(Find<Template>(key), SpawnNextFrame(), () => node.OrNull()?.Destroy());

        async Task<Node> SpawnNextFrame()
        {
            await Wait.Frame(parent.Lifetime);
            return node = Spawn(key, parent);
        }
    }

    /// <summary>How many unreleased handles there are on a key.</summary>
    public static int HandleCount(string key) =>
        World.Service<HandleCounts>().ByKey.GetValueOrDefault(AssetCatalogue.WithoutExtension(key));

    private static AssetEntry Entry<T>(string key) =>
        Catalogue.Find(key, typeof(T)) ?? throw new MissingAssetException(key, typeof(T));

    private static AssetEntry[] Find<T>(string key) => Catalogue.Find(key, typeof(T)) is { } entry ? [entry] : [];

    private static async Task<T> Fetch<T>(string key)
    {
        // An asset already in memory, perhaps from an earlier boot, arrives at the same point of the next frame as
        // one made on a worker, so that what awaits it never runs a stage apart and a run depends on its seed alone.
        if (Catalogue.Find(key, typeof(T)) is { } entry)
            return (T)
                await (
                    entry.IsLoaded
                        ? Background.Track(Task.FromResult(entry.Load(pin: false)))
                        : Background.Run(() => entry.Load(pin: false))
                );

        await Wait.Frame();
        throw new MissingAssetException(key, typeof(T));
    }

    private static AssetHandle<T> Hold<T>(AssetEntry[] entries, Task<T> task, Action? onRelease = null)
        where T : class
    {
        var counts = World.Service<HandleCounts>().ByKey;
        foreach (var entry in entries)
            counts[entry.Key] = counts.GetValueOrDefault(entry.Key) + 1;
        return new(task, Release);

        void Release()
        {
            onRelease?.Invoke();
            // A headless process boots many times, and would make the same assets again for each boot.
            foreach (var entry in entries)
            {
                if (--counts[entry.Key] == 0 && !App.IsHeadless)
                    entry.Unload();
            }
        }
    }

    private sealed class HandleCounts : EngineService
    {
        public readonly Dictionary<string, int> ByKey = [];
    }
}
